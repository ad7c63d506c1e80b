using Backlot.Content.Screens.Studio;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression;
using Backlot.Game.Progression.CheckIn;
using Backlot.Game.Progression.Quests;
using Backlot.Game.Progression.Spin;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Progression;

/// <summary>
/// The progression's entrances on the HUD: check-in and daily quests on the left, each with a badge while something
/// waits there, and the multiplier and the wheel (with its badge) on the right. The watchers sit on
/// the columns, which stay active while the entrances wait for the sixth guide.
/// </summary>
static class ProgressionHud
{
    /// <summary>Adds the entrances; returns the multiplier's, which the HUD shows once the sixth guide is done.</summary>
    public static SceneObject Add(SceneObject left, SceneObject right)
    {
        var checkIn = Entrance(left, "CheckIn", "calendar", "Hud_CheckIn", out var checkInButton, out var checkInBadge);
        left.AddComponent<CheckInButton>(c =>
        {
            c.button = checkInButton;
            c.entrance = checkIn;
            c.target = checkInBadge;
        });
        Watch(left, "Quests", "star", "Hud_Quests", QuestManager.ClaimableName, DailyQuestPanel.PanelName);
        var multiplier = HudTemplate.HudButton("Multiplier", "multiplier", "Hud_Multiplier", out var mulButton);
        MultiplierTemplates.BuildButton(mulButton);
        right.Add(multiplier);
        Watch(right, "Wheel", "wheel", "Hud_Wheel", LuckyDrawManager.CooldownName, LuckySpinPanel.PanelName);
        return multiplier;
    }

    static void Watch(SceneObject column, string name, string icon, string caption, string flag, string panel)
    {
        var entrance = Entrance(column, name, icon, caption, out var button, out var badge);
        column.AddComponent<HudEntrance>(e =>
        {
            e.observableName = flag;
            e.panelName = panel;
            e.button = button;
            e.entrance = entrance;
            e.target = badge;
        });
    }

    static SceneObject Entrance(SceneObject column, string name, string icon, string caption, out UiButton button, out SceneObject badge)
    {
        var holder = HudTemplate.HudButton(name, icon, caption, out button);
        badge = Badge(1);
        badge.name = "Badge";
        // Hidden until its flag says otherwise.
        badge.SetActive(false);
        if (badge.GetComponentInChildren<UiText>(true) is { } mark) mark.text = "!";
        button.owner.Add(badge);
        column.Add(holder);
        return holder;
    }
}
