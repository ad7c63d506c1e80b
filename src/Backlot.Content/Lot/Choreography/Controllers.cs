using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using static Backlot.Content.People.Keys;

namespace Backlot.Content.Lot.Choreography;

/// <summary>The studio props' little state machines, one of each per runtime: the slate, the on-air sign and its lamp, the clock.</summary>
public static class Controllers
{
    public const string Rest = "Rest", Snap = "Snap", Lit = "Lit", Off = "Off", Pulse = "Pulse", Still = "Still", Racing = "Racing";

    public static AnimatorController Slate(Runtime runtime) => runtime.Services.GetOrAdd(() => new SlateHolder(MakeSlate())).c;
    public static AnimatorController OnAir(Runtime runtime) => runtime.Services.GetOrAdd(() => new OnAirHolder(MakeOnAir())).c;
    public static AnimatorController Blink(Runtime runtime) => runtime.Services.GetOrAdd(() => new BlinkHolder(MakeBlink())).c;
    public static AnimatorController Clock(Runtime runtime) => runtime.Services.GetOrAdd(() => new ClockHolder(MakeClock())).c;

    /// <summary>Hidden; on a start or a cut it pops up, the stick snaps down twice, and it shrinks away.</summary>
    static AnimatorController MakeSlate()
    {
        var c = new AnimatorController("Slate") { defaultState = Rest };
        c.AddState(Rest, new AnimationClip(Rest, 1).Scale("", Hold(1, 0, 0, 0)));
        var snap = new AnimationClip(Snap, 1.6f, loop: false)
            .Scale("", K(0, 0, 0, 0), K(0.25f, 1.15f, 1.15f, 1.15f), K(0.35f, 1, 1, 1), K(1.3f, 1, 1, 1), K(1.6f, 0, 0, 0))
            .Rotation("Board/Arm", K(0, 0, 0, 28), K(0.5f, 0, 0, 28), K(0.6f, 0, 0, 0), K(0.8f, 0, 0, 22), K(0.9f, 0, 0, 0), K(1.6f, 0, 0, 0))
            .Rotation("Board", K(0, 0, 0, 0), K(0.6f, 0, 0, -4), K(0.7f, 0, 0, 0), K(0.9f, 0, 0, -3), K(1.0f, 0, 0, 0), K(1.6f, 0, 0, 0));
        c.AddState(Snap, snap);
        c.AddTransition(null, Snap, 0).OnTrigger(Game.Studio.Areas.Photostudio.FilmStart);
        c.AddTransition(null, Snap, 0).OnTrigger(Game.Studio.Areas.Photostudio.FilmEnd);
        c.AddTransition(Snap, Rest, 0).AfterTime(1);
        return c;
    }

    /// <summary>The "on air" sign swings out and stays while a film runs, and folds back at the end.</summary>
    static AnimatorController MakeOnAir()
    {
        var c = new AnimatorController("OnAir") { defaultState = Off };
        c.AddState(Off, new AnimationClip(Off, 1).Scale("Lamp", Hold(1, 0, 0, 0)));
        c.AddState(Lit, new AnimationClip(Lit, 1).Scale("Lamp", Hold(1, 1, 1, 1)));
        c.AddTransition(null, Lit, 0.2f).OnTrigger(Game.Studio.Areas.Photostudio.FilmStart);
        c.AddTransition(null, Off, 0.2f).OnTrigger(Game.Studio.Areas.Photostudio.FilmEnd);
        return c;
    }

    static AnimatorController MakeBlink()
    {
        var c = new AnimatorController("Blink") { defaultState = Pulse };
        c.AddState(Pulse, new AnimationClip(Pulse, 1.2f).Scale("", K(0, 0.6f, 0.6f, 0.6f), K(0.6f, 1.0f, 1.0f, 1.0f), K(1.2f, 0.6f, 0.6f, 0.6f)));
        return c;
    }

    /// <summary>The hand stands; with "Run" (a shoot being skipped) it races round.</summary>
    static AnimatorController MakeClock()
    {
        var c = new AnimatorController("Clock") { defaultState = Still }.AddBool(Game.Studio.Areas.Photostudio.Run);
        c.AddState(Still, new AnimationClip(Still, 60).Rotation("Hand", K(0, 0, 0, 0), K(60, 0, 0, -360)));
        c.AddState(Racing, new AnimationClip(Racing, 1).Rotation("Hand", K(0, 0, 0, 0), K(0.5f, 0, 0, -180), K(1, 0, 0, -360)));
        c.AddTransition(Still, Racing, 0.1f).When(Game.Studio.Areas.Photostudio.Run);
        c.AddTransition(Racing, Still, 0.1f).When(Game.Studio.Areas.Photostudio.Run, false);
        return c;
    }

    public static AnimatorController Sign(Runtime runtime) => runtime.Services.GetOrAdd(() => new SignHolder(MakeSign())).c;

    /// <summary>The wet-floor sign stands while its studio is cleaned ("On") and is folded away otherwise.</summary>
    static AnimatorController MakeSign()
    {
        const string On = "On", Up = "Up", Down = "Down";
        var c = new AnimatorController("Sign") { defaultState = Down }.AddBool(On);
        c.AddState(Down, new AnimationClip(Down, 1).Scale("Board", Hold(1, 0, 0, 0)));
        c.AddState(Up, new AnimationClip(Up, 1).Scale("Board", Hold(1, 1, 1, 1)));
        c.AddTransition(Down, Up, 0.25f).When(On);
        c.AddTransition(Up, Down, 0.25f).When(On, false);
        return c;
    }

    sealed record SignHolder(AnimatorController c);
    sealed record SlateHolder(AnimatorController c);
    sealed record OnAirHolder(AnimatorController c);
    sealed record BlinkHolder(AnimatorController c);
    sealed record ClockHolder(AnimatorController c);
}
