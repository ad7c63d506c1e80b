/*
 * Builds the dialog for a completed mission and passes its parts to MissionCompletePanel, which is
 * attached last because its fields refer to the finished pieces. Build keeps no state, and each
 * call returns a new root.
 */
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Game.Progression.Missions;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Progression.ProgressionLook;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Progression;

/// <summary>"MissionCompletePanel": the reached goal under its badge, the reward in a pill and the claim button.</summary>
static class MissionCompleteTemplate
{
    public const string Name = MissionCompletePanel.PanelName;

    public static SceneObject Build()
    {
        var badge = Glowing(Icon("tasks", 160), 240);
        var description = Note();
        description.owner.name = "Description";
        // The coin and the amount "0" are only what the pill is built with; its picture and text
        // go to the panel.
        var reward = Amount("coin", out var icon, out var amount, 80);
        var claim = Button("Missions_Claim", Tone.Go);
        claim.owner.name = "Claim";
        Sized(claim.owner, 420);
        var body = Column(Space.L, Centered(badge), description.owner, reward, Centered(claim.owner));
        var root = Dialog(Name, "MissionComplete_Title", body, out var close, width: 860);
        root.AddComponent<MissionCompletePanel>(p =>
        {
            p.closeButton = close;
            p.m_DescriptionText = description;
            p.m_RewardValueText = amount;
            p.m_RewardIcon = icon;
            p.m_ClaimBtn = claim;
            // Both currency pictures are supplied along with the icon, so the panel can show
            // either kind of reward in the same pill.
            p.coinSprite = KitArt.Icon("coin");
            p.diamondSprite = KitArt.Icon("diamond");
        });
        return root;
    }
}
