/*
 * Builds one mission row and hands its texts, bar, button and sprites to a TaskCell, which holds
 * them as references. The badge plate, counter and claim button have fixed widths, while the
 * description and the bar share what is left. The texts and the bar start at empty or zero values,
 * so a row means nothing until a mission is shown in it.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Missions;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Progression;

/// <summary>"TaskCell": a mission row: the goal's badge, what to do over its progress bar, and the claim button with the reward.</summary>
static class TaskCellTemplate
{
    public const string Name = nameof(TaskCell);
    /// <summary>
    /// The panel uses this both as its cell height and to size its list, so a taller row changes
    /// the dialog too.
    /// </summary>
    public const float Height = 210;

    public static SceneObject Build()
    {
        var badge = Icon("tasks", 88);
        var plate = Sized(UiBuild.Box("Plate").With<UiShape>(s =>
        {
            s.color = Palette.CreamDeep;
            s.radius = Radius.M;
            s.raycastTarget = false;
        }), 128, 128);
        badge.owner.Anchor(Align.Center, new Vector2(88, 88));
        plate.Add(badge.owner);
        var description = Text(Type.Body);
        description.owner.name = "Description";
        var bar = Bar(0, Tone.Go, width: 380, height: 36);
        var progress = OneLine(Type.Caption, Palette.InkSoft);
        progress.owner.name = "Progress";
        // The counter keeps a fixed width, so the bar does not change length as the digits do.
        var track = Row(Space.S, Rest(bar.owner.parent!), Sized(progress.owner, ProgressionLook.CounterWidth));
        var claim = Button("0", Tone.Go, out var amount, icon: "coin", height: Size.SmallButton);
        claim.owner.name = "Claim";
        Sized(claim.owner, 230);
        var line = Pinned(Divider());
        line.name = "Line";
        line.Edge(Align.Bottom, 2, -Space.S);
        var row = Row(Space.M, plate, Rest(Column(Space.S, description.owner, track)), claim.owner)
            .Padded(new Padding(Space.M, Space.M, Space.S, Space.S));
        row.name = Name;
        row.Add(line);
        row.AddComponent<TaskCell>(c =>
        {
            c.m_DescriptionText = description;
            c.m_ProgressText = progress;
            c.m_ProgressBar = bar;
            c.m_ReceiveBtn = claim;
            // Without a look on the button the icon stays null and the row is still built.
            c.m_ReceiveButtonRewardIcon = claim.Look()?.icon;
            c.m_ReceiveButtonRewardValueText = amount;
            c.m_LineImg = line;
            // Both currency sprites are supplied because the button is built with the coin, while
            // a reward may be in diamonds.
            c.coinSprite = KitArt.Icon("coin");
            c.diamondSprite = KitArt.Icon("diamond");
        });
        return row;
    }
}
