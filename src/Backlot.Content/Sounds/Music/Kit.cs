namespace Backlot.Content.Sounds.Music;

/// <summary>One bar of brushed lo-fi drums: which hits fall where, and how hard.</summary>
static class Kit
{
    /// <summary>Kick on one and the swung "and" of three.</summary>
    public const string Kick = "0:F1:1:0.9 2.5:F1:1:0.7";

    /// <summary>The bar before the turn, with a pick-up into the next phrase.</summary>
    public const string KickTurn = "0:F1:1:0.9 2.5:F1:1:0.7 3.5:F1:1:0.5";

    /// <summary>Backbeat on two and four.</summary>
    public const string Backbeat = "1:G5:1 3:G5:1";

    /// <summary>Eighths, the off-beats leaning forward.</summary>
    public const string Shaker = "0:C4:1:0.55 0.5:C4:1:0.9 1:C4:1:0.5 1.5:C4:1:0.85 2:C4:1:0.55 2.5:C4:1:0.9 3:C4:1:0.5 3.5:C4:1:1";
}
