using Backlot.Dev.Gallery.Studio;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Staff;
using Backlot.Game.Staff.Hiring;
using Backlot.Game.Staff.XRandomUtility;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Dev.Gallery.Hiring;

/// <summary>The hire screen and the card in the states a player meets them in.</summary>
static class HiringSheets
{
    public static void Boot(HeadlessHost host)
    {
        StudioStage.Boot(host, coins: 52_000, diamonds: 18);
        new SceneObject("DrawCardManager").AddComponent<DrawCardManager>(m =>
        {
            m.freeCardConfig.countdownSeconds = 600;
            m.freeCardConfig.probabilities = [new StaffProbability(1, 50), new(2, 30), new(3, 14), new(4, 5), new(5, 1)];
            m.diamondCardConfig.countdownSeconds = 1800;
            m.background3dTemplate = "DrawCard3DBackground";
        });
    }

    public static void HirePanel(HeadlessHost host) => OnStage(host, StaffType.Actor, 0, freeDrawn: true);

    /// <summary>
    /// The hire screen as the game shows it: on its stage, so without the lot, which would stand in front of
    /// the stage.
    /// </summary>
    static void OnStage(HeadlessHost host, StaffType type, int sexy, bool freeDrawn = false)
    {
        Boot(host);
        StudioStage.WithoutLot(host);
        if (freeDrawn) DrawCardManager.instance!.ResetConfig(false);
        Panel.Open<CardAcquirePanel>(CardAcquirePanel.Name)?.Setup(type, sexy, null);
    }

    /// <summary>A draw of the rating at its best moment: the gift bursting open as the new face steps out.</summary>
    public static Action<HeadlessHost> Reveal(int rating) => Reveal(rating, 0.55);

    /// <summary>The same a moment later: the gift gone, its lid flying, the new face walking out.</summary>
    public static Action<HeadlessHost> Revealed(int rating) => Reveal(rating, 1.5);

    static Action<HeadlessHost> Reveal(int rating, double seconds) => host =>
    {
        Boot(host);
        StudioStage.WithoutLot(host);
        var draw = DrawCardManager.instance!;
        Panel.Open<CardAcquirePanel>(CardAcquirePanel.Name)?.Setup(StaffType.Director, 1, null);
        host.Step();
        var staff = StaffDataManager.instance!.GetStaffs(StaffType.Director, rating)![0];
        HiringCovers.HidePanels(true);
        host.runtime.FindObjectOfType<DrawCard3DBackground>()!.PlayAnimation(staff.modelPath, rating);
        host.RunFor(seconds);
    };

    /// <summary>A draw's card over the hire screen it was drawn from.</summary>
    public static void NewCard(HeadlessHost host)
    {
        OnStage(host, StaffType.Director, 1);
        DrawCardManager.instance!.DrawCardAndDisplay(StaffType.Director, 24);
    }

    /// <summary>A new woman among the actors, announced as an actress.</summary>
    public static void NewActress(HeadlessHost host)
    {
        OnStage(host, StaffType.Actor, 0);
        var actress = StaffDataManager.instance!.GetStaffs(StaffType.Actor, 2)!.First(s => s.sexy == 0 && !s.isUnlocked);
        DrawCardManager.instance!.DrawCardAndDisplay(StaffType.Actor, actress.id);
    }

    public static void LockedPreview(HeadlessHost host)
    {
        Boot(host);
        DrawCardManager.instance!.CardPreview(StaffType.Actor, 9);
    }
}
