namespace Backlot.Content.Screens.Studio;

/// <summary>
/// What a milestone does to a drawing: its trim metal goes from wood and steel to gold, and the top milestones gain
/// sparkles and a warm glow.
/// </summary>
static class Tiers
{
    public const string Dark = "#5A5275", Glass = "#9ED8F5", White = "#FFFFFF", Red = "#FF7A6B";

    static readonly string[] trims = ["#C9A27A", "#B8BCC4", "#7FC8F8", "#A98BF0", "#F5B83D", "#FFD24D"];

    public static string Trim(int tier) => trims[Math.Clamp(tier, 0, trims.Length - 1)];

    /// <summary>The glow behind a top milestone, drawn first.</summary>
    public static void Glow(IconPen p, int tier, int top)
    {
        if (tier < top) return;
        p.Soft("M64 8 A56 56 0 1 0 64.1 8 Z", "#FFE9A8", 0.55f);
    }

    /// <summary>The sparkles of the last two milestones, drawn last.</summary>
    public static void Shine(IconPen p, int tier, int top)
    {
        if (tier < top - 1) return;
        p.Sparkle(106, 20, 11);
        if (tier >= top) p.Sparkle(20, 30, 8, "#FFFFFF");
    }
}
