using Backlot.Engine.Scenes;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Tests.Playthrough;

/// <summary>A save the game starts from: what is written to the store before the first scene loads.</summary>
public sealed record Save(string name, Action<Runtime> write)
{
    public override string ToString() => name;
}

/// <summary>The saves the game-level tests start from.</summary>
public static class Saves
{
    /// <summary>The tutorial flags, as the flag store keeps them.</summary>
    public static string[] TutorialFlags => TestScenes.Saves.TutorialsDone.Flags;

    /// <summary>A first start: nothing written.</summary>
    public static readonly Save Fresh = new("fresh", _ => { });

    /// <summary>Every tutorial flag set, no studio bought and nobody on the roster.</summary>
    public static readonly Save AfterTutorials = new("tutorial flags set, no studio, no staff", _ =>
    {
        foreach (var flag in TutorialFlags) VxPrefs.SetBool(flag, true, true);
    });

    /// <summary>What a player has after the tutorials: every flag set, the hiring tutorial's actress and director, no studio.</summary>
    public static readonly Save TutorialsDone = new("tutorials done, no studio", _ => TestScenes.Saves.TutorialsDone.Write());
}
