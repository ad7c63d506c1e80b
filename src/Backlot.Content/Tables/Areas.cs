namespace Backlot.Content.Tables;

/// <summary>
/// The upgrade groups (every level adds a share to all studios' films), the cleaning area (its second item makes
/// cleaning shorter) and the lounge (comforts for the cast between shoots).
/// </summary>
public static class Areas
{
    static readonly int[] groupMilestones = [0, 10, 25, 40, 50];
    static readonly int[] comfortMilestones = [0, 10, 25, 40, 60];
    static readonly double[] flat = [1, 1, 1, 1, 1];
    static readonly double[] comfortBonus = [1, 2, 3, 5, 8];

    static ItemSource Share(string key, string icon, double price) =>
        new(key, icon, Curve.Fraction(0, 0.02, 1, 51), Curve.Geometric(price, 1.18, 51), groupMilestones, flat);

    static ItemSource Comfort(string key, string icon, double effect, double price, double ratio = 1.15) =>
        new(key, icon, Curve.Linear(effect, effect, 61), Curve.Geometric(price, ratio, 61), comfortMilestones, comfortBonus);

    public static readonly (double unlock, ItemSource editing, ItemSource sound) PostProduction =
        (120_000, Share("PostEditing", "film_reel", 20_000), Share("PostSound", "megaphone", 30_000));

    public static readonly (double unlock, ItemSource workshop, ItemSource wardrobe) Props =
        (3_000_000, Share("PropWorkshop", "hammer", 500_000), Share("PropWardrobe", "curtain", 700_000));

    public static readonly ItemSource CleaningCrew = Comfort("CleanCrew", "cleaner", 10, 2_000, 1.17);

    /// <summary>2% shorter cleaning a level, never more than 90%; the area starts at level 1.</summary>
    public static readonly ItemSource CleaningTools =
        new("CleanTools", "clock", Curve.Fraction(0, 0.02, 0.9, 46), Curve.Geometric(1_500, 1.18, 46), [0, 10, 20, 30, 45], flat);

    public static readonly ItemSource[] Lounge =
    [
        Comfort("LoungeSofa", "lounge", 10, 400),
        Comfort("LoungeCoffee", "popcorn", 20, 1_200),
        Comfort("LoungeArcade", "ticket", 40, 6_000),
        Comfort("LoungeSpa", "star", 80, 30_000),
    ];
}
