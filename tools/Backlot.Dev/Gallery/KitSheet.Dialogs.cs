/*
 * Adds two overlay pages to the kit gallery, a reward dialog and a bottom sheet. Each method first
 * builds an ordinary page from the helpers shared across the partial class, then adds the overlay
 * to that page and starts its opening motion. The overlay's title, text and button labels are
 * passed as keys, while amounts are passed as literal text.
 */
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.Dev.Gallery;

static partial class KitSheet
{
    public static void Dialog(HeadlessHost host)
    {
        // The ordinary page comes first so that the dialog has real content behind it.
        var screen = Screen(Header("gift", "Kit_Dialog", "Kit_DialogNote"), Rows(), ProgressCard());
        var dialog = UiKit.Dialog("Kit_DailyReward",
            Column(gap: Space.L,
                Label(Type.Body, "Kit_DailyRewardBody", Palette.InkSoft, Align.Center),
                Row(gap: Space.M,
                    Fill(RewardTile(1, "coins_pile", "+5K", done: true)),
                    Fill(RewardTile(2, "diamonds_pile", "+20", done: false)),
                    Fill(RewardTile(3, "gift", "x1", done: false))),
                Button("Kit_Claim", Tone.Go),
                Button("Kit_DoubleIt", Tone.Diamonds, icon: "video")),
            out _);
        screen.Add(dialog);
        // Runs after the dialog has joined the screen, so the motion plays on a node that is
        // already in place.
        KitMotion.Open(dialog);
    }

    /// <summary>
    /// The day text is a localized format filled with the number, so the translation must keep its
    /// {0} placeholder. The check mark is added last and only when done, pinned to the tile's top
    /// right corner over the content.
    /// </summary>
    static SceneObject RewardTile(int day, string icon, string amount, bool done)
    {
        var tile = Well(
            Line(Type.Caption, string.Format(Backlot.Game.Shell.Languages.Localization.GetText("Kit_Day"), day), align: Align.Center),
            Centered(Icon(icon, 112)),
            Line(Type.Label, amount, align: Align.Center));
        if (done) tile.Add(Pinned(Icon("check", 64).owner.Anchor(Align.TopRight, new System.Numerics.Vector2(64, 64), new System.Numerics.Vector2(12, 12))));
        return tile;
    }

    public static void Sheet(HeadlessHost host)
    {
        var screen = Screen(Header("tasks", "Kit_Sheet", "Kit_SheetNote"), Rows());
        var tabs = Tabs(("actor", "Kit_Tab_Actors"), ("director", "Kit_Tab_Directors"));
        // Index 1 is the second tab, the directors, which agrees with the empty state shown below
        // the tabs.
        tabs.turnOnByDefault = 1;
        var sheet = UiKit.Sheet("Kit_HireStaff",
            Column(gap: Space.L, tabs, EmptyState("director_chair", "Kit_NoDirectors")),
            out _);
        screen.Add(sheet);
        var toast = Toast("Kit_NewScript", "script");
        var holder = Centered(toast);
        // The toast sits in a strip 1080 wide and 120 high, offset 520 from the top edge, and is
        // added after the sheet.
        holder.Anchor(Align.Top, new System.Numerics.Vector2(1080, 120), new System.Numerics.Vector2(0, -520));
        screen.Add(holder);
        KitMotion.Open(sheet);
    }
}
