using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Templates;

/// <summary>Manager templates: one object named after the manager's type, holding the manager with its authored settings.</summary>
static class ManagerTemplates
{
    public static void RegisterManager<T>(this ResourceCatalog resources, Action<T>? settings = null) where T : Component, new()
    {
        var name = typeof(T).Name;
        resources.RegisterTemplate(name, () =>
        {
            var made = new SceneObject(name);
            made.AddComponent<T>(m => settings?.Invoke(m));
            return made;
        });
    }
}
