using Backlot.Content.People;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// The animation ids the areas' points name, and the figure clip each one plays. A character's animator states are
/// named by the decimal text of these ids; 0 is standing about and -1 walking.
/// </summary>
public static class AnimIds
{
    public const int Walk = -1, Idle = 0;
    public const int Act = 1, Direct = 2, Sweep = 3, Sit = 4;
    public const int Dance0 = 10, Dance1 = 11, Dance2 = 12;
    public const int Happy0 = 20, Happy1 = 21, Angry0 = 22, Angry1 = 23, Sad0 = 24, Sad1 = 25, Amazed0 = 26, Amazed1 = 27;

    /// <summary>Every id and the "Person" clip behind it.</summary>
    public static readonly (int id, string clip)[] Clips =
    [
        (Walk, "Walk"), (Idle, "Idle"), (Act, "Act"), (Direct, "Direct"), (Sweep, "Sweep"), (Sit, "Sit"),
        (Dance0, "Dance0"), (Dance1, "Dance1"), (Dance2, "Dance2"),
        (Happy0, "Happy0"), (Happy1, "Happy1"), (Angry0, "Angry0"), (Angry1, "Angry1"),
        (Sad0, "Sad0"), (Sad1, "Sad1"), (Amazed0, "Amazed0"), (Amazed1, "Amazed1"),
    ];

    public static bool Has(int id) => Array.Exists(Clips, c => c.id == id);
}

/// <summary>
/// The areas' animator controllers: the characters' (states named by animation id over the figure's clips) and the
/// directors' (numbered chair states with their lengths, and "StandShot"). One of each per runtime.
/// </summary>
public static class AreaControllers
{
    public const string RoleName = "AreaRole", DirectorName = "AreaDirector";

    /// <summary>The director's chair states in order: clip and how long it plays.</summary>
    public static readonly (string clip, float seconds)[] DirectorChair = [("Sit", 7), ("Direct", 4), ("Sit", 6), ("Happy0", 2.5f), ("Direct", 3.5f)];

    public static AnimatorController Role(Runtime runtime) => runtime.Services.GetOrAdd(() => new RoleHolder(MakeRole(runtime))).controller;

    public static AnimatorController Director(Runtime runtime) => runtime.Services.GetOrAdd(() => new DirectorHolder(MakeDirector(runtime))).controller;

    public static List<float> DirectorDurations() => [.. DirectorChair.Select(c => c.seconds)];

    static AnimatorController MakeRole(Runtime runtime)
    {
        var person = PersonController.Get(runtime);
        var c = new AnimatorController(RoleName) { defaultState = Name(AnimIds.Idle) };
        foreach (var (id, clip) in AnimIds.Clips) c.AddState(Name(id), person.State(clip)!.clip);
        return c;
    }

    static AnimatorController MakeDirector(Runtime runtime)
    {
        var person = PersonController.Get(runtime);
        var c = new AnimatorController(DirectorName) { defaultState = "0" };
        for (int i = 0; i < DirectorChair.Length; i++) c.AddState(Name(i), person.State(DirectorChair[i].clip)!.clip);
        c.AddState(Backlot.Game.Studio.Areas.Photostudio.StandShot, person.State("Direct")!.clip);
        return c;
    }

    static string Name(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    sealed record RoleHolder(AnimatorController controller);

    sealed record DirectorHolder(AnimatorController controller);
}
