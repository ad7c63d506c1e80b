using Backlot.Engine.Events;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Motion;

/// <summary>Drives one value from <see cref="from"/> to <see cref="to"/>, handed to <see cref="OnValueUpdate"/> at every update.</summary>
public abstract class TweenValue<T> : TweenBase
{
    public T? from;
    public T? to;

    public override string Type() => "value";

    public override void PlayNow()
    {
        var args = Args(onUpdateName: "OnValueUpdate");
        args["from"] = from;
        args["to"] = to;
        TableTweens.ValueTo(owner, args);
    }

    public abstract void OnValueUpdate(T value);
}

/// <summary>A float value tween that raises <see cref="onValueUpdate"/> with the value.</summary>
public class TweenFloat : TweenValue<float>
{
    public sealed class OnValueUpdateEvent : EngineEvent<float> { }

    public OnValueUpdateEvent? onValueUpdate = new();

    public override void OnValueUpdate(float value) => onValueUpdate?.Invoke(value);
}

/// <summary>A float value tween that also fills the UI image on its object by the value.</summary>
public sealed class TweenFillAmount : TweenFloat
{
    public UiImage? image;

    protected override void OnCreate() => image = GetComponent<UiImage>();

    public override void OnValueUpdate(float value)
    {
        base.OnValueUpdate(value);
        if (image != null) image.fillAmount = value;
    }
}
