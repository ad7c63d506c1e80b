using System.Reflection;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Shell.Upgrades;

/// <summary>On a field: a persistent global double named <see cref="skillName"/>, made with <see cref="initNum"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ObserAttribute(string skillName, double initNum) : Attribute
{
    public string skillName { get; } = skillName;
    public double initNum { get; } = initNum;
}

/// <summary>On a button field: its click calls the component's public parameterless method named <see cref="skillName"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ButtonAttribute(string skillName) : Attribute
{
    public string skillName { get; } = skillName;
}

public sealed partial class GameData
{
    const BindingFlags Fields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Creates the global doubles that the type's fields mark; a field that can hold one receives it.</summary>
    public void RegeditObser(Type type, object? target = null)
    {
        foreach (var field in type.GetFields(Fields))
        {
            if (field.GetCustomAttribute<ObserAttribute>() is not { } mark) continue;
            var property = Core.Properties.ObservableProperty<double>.GetGlobal(mark.skillName)
                ?? new DoublePersistentProperty(mark.skillName, mark.initNum, true);
            if (field.IsInitOnly || !field.FieldType.IsInstanceOfType(property)) continue;
            if (field.IsStatic) continue; // no static state outside the runtime
            if (target != null) field.SetValue(target, property);
        }
    }

    /// <summary>Binds each marked button of the component to the component's method of the mark's name.</summary>
    public void RegeditImage(Component component)
    {
        RegeditObser(component.GetType(), component);
        foreach (var field in component.GetType().GetFields(Fields & ~BindingFlags.Static))
        {
            if (field.GetCustomAttribute<ButtonAttribute>() is not { } mark || field.GetValue(component) is not UiButton button) continue;
            var method = component.GetType().GetMethod(mark.skillName, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
            if (method != null) button.onClick.AddListener(() => method.Invoke(component, null));
        }
    }
}
