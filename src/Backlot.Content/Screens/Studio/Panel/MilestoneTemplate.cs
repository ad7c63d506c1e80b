/*
 * Builds one cell of the milestone strip, whose parts overlap on purpose: the connecting line runs
 * out of the cell towards the next one. Build places each part by offset, adds them in the order
 * they are to be drawn, and passes them to PhotoStudioUpgradeItem together with the three line
 * pictures. Those pictures and the sparkle are registered by ScreenArt.Install unless the
 * catalogue already has them, so Install belongs before Build.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Screens;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// "UpgradeMilestone": one milestone on the item detail's strip, 150 wide so that six fit its width: its picture on a plate, the level it is
/// reached at, the multiplier it brings, and the segment that runs on to the next milestone.
/// </summary>
static class MilestoneTemplate
{
    public const string Name = "UpgradeMilestone";
    public const float Pitch = 150;

    public static SceneObject Build()
    {
        var root = UiBuild.Box(Name).Size(Pitch, 200);
        Sized(root, Pitch, 200);
        // Runs from 108 to 108 + 84 = 192, which is 42 past the cell's 150. It starts under this
        // cell's plate, which ends at 8 + 118 = 126, and ends under the next one, which begins at
        // 150 + 8 = 158. A new Pitch or plate size needs these numbers worked out again.
        var line = UiBuild.Box("Line").Anchor(Align.Left, new Vector2(84, 20), new Vector2(108, 24)).AddComponent<UiImage>(i =>
        {
            i.sprite = Load(ScreenArt.LineGray);
            i.raycastTarget = false;
        });
        var plate = UiBuild.Box("Plate").Anchor(Align.Left, new Vector2(118, 118), new Vector2(8, 24)).With<UiShape>(s =>
        {
            s.color = Palette.Paper;
            s.radius = Radius.Pill;
            s.shadowColor = Palette.Shadow;
            s.shadowBlur = 12;
            s.shadowOffset = new Vector2(0, -4);
            s.raycastTarget = false;
        });
        var icon = Icon(null, 98);
        icon.owner.name = "Icon";
        icon.owner.Anchor(Align.Center, new Vector2(98, 98));
        plate.Add(icon.owner);
        var lv = OneLine(Type.Label, Palette.Ink, Align.Center);
        lv.owner.name = "Level";
        lv.owner.Anchor(Align.BottomLeft, new Vector2(134, 44), new Vector2(0, -4));
        // Spans 70 to 150, so it ends at the cell's right edge while overlapping the plate's upper
        // right.
        var badge = UiBuild.Box("Multiplier").Anchor(Align.TopLeft, new Vector2(80, 44), new Vector2(70, 4)).With<UiShape>(s =>
        {
            s.color = Palette.Coral;
            s.radius = Radius.Pill;
            s.strokeColor = Palette.Paper;
            s.strokeWidth = 4;
            s.raycastTarget = false;
        });
        // With hands back the object rather than the component, so the shape is fetched again for
        // the mulIcon field.
        var mulIcon = badge.GetComponent<UiShape>()!;
        var mul = OneLine(Type.Body, Palette.Paper, Align.Center);
        mul.owner.Stretch(new Padding(6, 6, 2, 2));
        badge.Add(mul.owner);
        // Its middle, 62 + 5 = 67, is the plate's middle, 8 + 118 / 2 = 67, so the sparkles start
        // from behind no edge but the centre of the picture.
        var burst = UiBuild.Box("Burst").Anchor(Align.Left, new Vector2(10, 10), new Vector2(62, 24)).AddComponent<UiBurst>(b =>
        {
            b.sparkle = Load(ScreenArt.Sparkle);
            b.colours = [Palette.GoldLight, Palette.Gold, Palette.Paper];
        });
        // Order matters: the line comes first so that the plate covers its start, and the burst
        // last so that it shows over the rest.
        root.Add(line.owner, plate, lv.owner, badge, burst.owner);
        root.AddComponent<PhotoStudioUpgradeItem>(m =>
        {
            m.icon = icon;
            m.lv = lv;
            m.line = line;
            m.grayLine = Load(ScreenArt.LineGray);
            m.normalLine = Load(ScreenArt.LineNormal);
            m.completeLine = Load(ScreenArt.LineComplete);
            m.iconUpPs = burst;
            m.mulText = mul;
            m.mulIcon = mulIcon;
        });
        return root;
    }

    /// <summary>
    /// A picture that is not found comes back as null and is passed on as null.
    /// </summary>
    static Sprite? Load(string path) => KitArt.Load(path);
}
