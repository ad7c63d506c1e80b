using static Backlot.Content.Lot.Choreography.AnimIds;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// What a genre's actors play: at each seat's mark and at its second spot, the pieces two of them play together
/// (each with the bubble it starts with), what the extras do as they cross the set, and who the extras are.
/// </summary>
public sealed record StudioScript(
    int[] markActs,
    int[] beatActs,
    (int a, int b, string bubbleA, string bubbleB)[] duets,
    int[] extraActs,
    Func<int, People.FigureLook> extra)
{
    public int MarkAct(int seat) => markActs[seat % markActs.Length];

    public int BeatAct(int seat) => beatActs[seat % beatActs.Length];

    /// <summary>The romance: declarations, a waltz on the rug, a quarrel and a swoon.</summary>
    public static readonly StudioScript Feature = new(
        [Act, Happy1, Sad0, Act, Happy0],
        [Amazed0, Sad1, Happy0, Dance1, Act],
        [(Dance1, Dance1, "Heart", "Heart"), (Happy1, Amazed0, "Heart", "Surprise"), (Angry0, Sad0, "Angry", "Tear"), (Dance0, Happy0, "Music", "Music")],
        [Happy0, Amazed0, Act],
        seed => Extras.Guest(seed));

    /// <summary>The mystery: interrogations across the desk, a gasp at the clue, brooding at the blinds.</summary>
    public static readonly StudioScript Suspense = new(
        [Act, Sit, Amazed1, Act],
        [Sad1, Angry1, Amazed0, Act],
        [(Angry0, Sad0, "Angry", "Sweat"), (Amazed1, Act, "Surprise", "Idea"), (Act, Angry1, "Question", "Angry")],
        [Amazed0, Sad1, Act],
        seed => Extras.Detective(seed));

    /// <summary>The prison: inmates pace and sulk in their cells, guards bark at each other on the walkway.</summary>
    public static readonly StudioScript Prison = new(
        [Sad0, Angry1, Sad1, Act, Direct],
        [Angry0, Sad1, Amazed1, Angry1, Act],
        [(Angry0, Angry1, "Angry", "Angry"), (Act, Amazed0, "Question", "Surprise")],
        [Angry1, Act, Sad0],
        seed => Extras.Guard(seed));

    /// <summary>The horror: the undead shamble, the living scream and run.</summary>
    public static readonly StudioScript Zombie = new(
        [Dance2, Amazed1, Dance2, Amazed0],
        [Angry1, Sad0, Angry0, Amazed1],
        [(Dance2, Amazed1, "Skull", "Scream"), (Angry1, Amazed0, "Skull", "Scream"), (Dance2, Dance2, "Skull", "Skull")],
        [Dance2, Angry1, Amazed0],
        seed => Extras.Zombie(seed));

    public static StudioScript Of(int studio) => studio switch
    {
        LotAreas.Studio1 => Feature,
        LotAreas.Studio2 => Suspense,
        LotAreas.Studio3 => Prison,
        _ => Zombie,
    };
}
