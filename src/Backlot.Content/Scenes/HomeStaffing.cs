using Backlot.Engine.Scenes;
using Backlot.Game.Staff;
using Backlot.Game.Staff.XRandomUtility;

namespace Backlot.Content.Scenes;

/// <summary>
/// The scene components of Home that are not listed managers: the card draw with its two weight tables and
/// countdowns, the box office, and the offline earnings that greet a returning player.
/// </summary>
static class HomeStaffing
{
    /// <summary>Ratings 1 to 5 of a free draw, and of a diamond draw.</summary>
    static readonly StaffProbability[] Free = [new(1, 50), new(2, 30), new(3, 14), new(4, 5), new(5, 1)];
    static readonly StaffProbability[] Diamond = [new(1, 10), new(2, 30), new(3, 35), new(4, 18), new(5, 7)];

    public static void Build()
    {
        new SceneObject("DrawCardManager").AddComponent<DrawCardManager>(m =>
        {
            m.freeCardConfig.probabilities = [.. Free];
            m.freeCardConfig.countdownSeconds = 600;
            m.diamondCardConfig.probabilities = [.. Diamond];
            m.diamondCardConfig.countdownSeconds = 1800;
            m.background3dTemplate = "DrawCard3DBackground";
        });
        Instantiate("BoxOfficeManager");
        Instantiate("OfflineEarnings");
    }

    static void Instantiate(string template)
    {
        var runtime = Runtime.Current!;
        if (runtime.Resources.Instantiate(template) == null)
            Backlot.Engine.Diagnostics.Log.Warning($"Home has no template {template}");
    }
}
