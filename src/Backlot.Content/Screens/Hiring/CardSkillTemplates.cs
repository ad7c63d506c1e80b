/*
 * Supplies the parts that CardPanelTemplate refers to: the skill line and level cell as named
 * resource templates, and the animator controller for the card's picture. Install must run before
 * either template is instantiated by name. The two templates are linked by name only: the skill
 * line's level bar is told Grid and given an empty container for the cells. PictureMoves builds
 * its controller on the first call and keeps it in the runtime's services, so later calls for that
 * runtime share it.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff.Hiring;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Hiring;

/// <summary>
/// The card's skill line (icon, text and level bar of little cells) and one level cell; and the card picture's
/// moves: a spinning pop for a new face, a double pulse for a level gained.
/// </summary>
static class CardSkillTemplates
{
    public const string Cell = "CardAbilityCell", Grid = "CardAbilityLevelGrid";
    /// <summary>
    /// CardPanelTemplate gives this same height to the list that places the lines, so the built
    /// cell and its slot agree.
    /// </summary>
    public const float CellHeight = 150;

    public static void Install(Runtime runtime)
    {
        runtime.Resources.RegisterTemplate(Cell, BuildCell);
        runtime.Resources.RegisterTemplate(Grid, BuildGrid);
    }

    static SceneObject BuildCell()
    {
        var icon = Icon("upgrade", 64);
        var text = Text(Type.Body, Palette.Ink);
        var cells = Row(6);
        cells.name = "Progress";
        var level = OneLine(Type.Label, Palette.GoldDeep, Align.Left);
        var arrow = Icon("upgrade", 44).owner;
        arrow.name = "UpgradeIndicator";
        // The fixed width of 90 keeps the arrow from shifting as the level text gets longer or
        // shorter.
        var bar = Row(Space.S, cells, Sized(level.owner, width: 90), arrow);
        bar.name = "LevelProgress";
        var progress = bar.AddComponent<CardAbilityPanel_LevelProgress>(p =>
        {
            p.m_GridTemplate = Grid;
            p.m_LevelText = level;
            p.m_UpgradeIndicator = arrow;
            p.m_ProgressContainer = cells;
        });
        var cell = Well(Row(Space.M, icon.owner, Column(Space.XS, Sized(text.owner, width: 600), bar)));
        cell.name = Cell;
        Sized(cell, height: CellHeight);
        cell.AddComponent<CardAbilityCell>(c =>
        {
            c.m_Icon = icon;
            c.m_AbilityText = text;
            c.m_LevelProgress = progress;
        });
        return cell;
    }

    static SceneObject BuildGrid()
    {
        // No colour is set here because CardAbilityPanel_LevelGrid holds the active and inactive
        // ones. With the row's gap of 6, five cells take 5 * 40 + 4 * 6 = 224.
        var g = Sized(UiBuild.Box(Grid).With<UiShape>(s => { s.radius = 8; s.raycastTarget = false; }), 40, 22);
        g.AddComponent<CardAbilityPanel_LevelGrid>(c => { c.m_ActiveCol = Palette.Green; c.m_InactiveCol = Palette.Line; });
        return g;
    }

    /// <summary>Rests until "New" (a spinning pop) or "Upgrade" (a double pulse); either ends at rest.</summary>
    public static AnimatorController PictureMoves(Runtime runtime)
    {
        // A controller already made for this runtime is returned as it is, so a change made to it
        // reaches every picture using it.
        if (runtime.Services.Find<Holder>() is { } held) return held.controller;
        var c = new AnimatorController("CardPicture");
        c.AddState("Rest", new AnimationClip("Rest", 1, loop: false).Scale("", People.Keys.Hold(1, 1, 1, 1)).Rotation("", People.Keys.Hold(1, 0, 0, 0)));
        // The picture starts at a fifth of its size and tilted by 30 degrees, overshoots to 1.18
        // at half time, dips to 0.95 and settles. No transition leads back to "Rest", so the last
        // keys must equal the resting scale of 1 and zero rotation.
        c.AddState(CardAbilityPanel.NewTrigger, new AnimationClip(CardAbilityPanel.NewTrigger, 0.7f, loop: false)
            .Scale("", K(0, 0.2f), K(0.35f, 1.18f), K(0.55f, 0.95f), K(0.7f, 1))
            .Rotation("", (0, new Vector3(0, 0, -30)), (0.35f, new Vector3(0, 0, 8)), (0.7f, Vector3.Zero)));
        c.AddState(CardAbilityPanel.UpgradeTrigger, new AnimationClip(CardAbilityPanel.UpgradeTrigger, 0.8f, loop: false)
            .Scale("", K(0, 1), K(0.2f, 1.15f), K(0.4f, 1), K(0.6f, 1.12f), K(0.8f, 1)));
        c.defaultState = "Rest";
        // A null source lets the trigger start its move from whichever state is playing, and the
        // zero duration skips any blend.
        c.AddTransition(null, CardAbilityPanel.NewTrigger, 0).OnTrigger(CardAbilityPanel.NewTrigger);
        c.AddTransition(null, CardAbilityPanel.UpgradeTrigger, 0).OnTrigger(CardAbilityPanel.UpgradeTrigger);
        runtime.Services.Set(new Holder(c));
        return c;
    }

    static (float, Vector3) K(float t, float s) => (t, new Vector3(s, s, 1));

    /// <summary>
    /// Services are looked up by type, so this private wrapper keeps the card's controller apart
    /// from any other AnimatorController.
    /// </summary>
    sealed class Holder(AnimatorController controller)
    {
        public AnimatorController controller { get; } = controller;
    }
}
