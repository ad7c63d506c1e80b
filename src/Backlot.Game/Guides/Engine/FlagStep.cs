namespace Backlot.Game.Guides;

/// <summary>A step that completes when one click flag of the flag store is set.</summary>
public abstract class FlagStep : GuideStep
{
    /// <summary>The flag this step waits for.</summary>
    protected abstract ref bool Flag(GuideStateManager g);

    public override bool IsCompleted() => flags is { } g && Flag(g);

    public override void ClearFlag()
    {
        if (flags is { } g) Flag(g) = false;
    }
}

/// <summary>A dialog step: a tap on the dialog once its text is shown sets the flag.</summary>
public abstract class DialogStep : FlagStep
{
    public override void OnCliclFullScene()
    {
        if (flags is { } g) Flag(g) = true;
    }
}

/// <summary>A pointing-hand step: a tap on the hand sets the flag (and reaches the button beneath).</summary>
public abstract class HandStep : FlagStep
{
    public override void OnClickTarget()
    {
        if (flags is { } g) Flag(g) = true;
    }
}
