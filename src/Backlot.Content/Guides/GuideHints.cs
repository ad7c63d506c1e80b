using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Guides;

/// <summary>
/// The two hints every lesson uses: the guide's dialog ("GuideDialogHint": Penny beside a speech box along the bottom
/// of the view, her name on a gold tab, the text typing in) and the pointing hand ("GuideTargetHint": a gold ring on
/// the target and a hand pointing at its middle), and that hand without its ring and without taking the tap, for the
/// places of the lot a lesson taps through ("GuidePlaceHint").
/// </summary>
public static class GuideHints
{
    public const float BoxWidth = 1000, BoxHeight = 360, BoxBottom = 150;

    public static void Install(Runtime runtime)
    {
        runtime.Resources.RegisterTemplate(GuideStep.DialogHintPath, Dialog);
        runtime.Resources.RegisterTemplate(GuideStep.TargetHintPath, () => Hand(GuideStep.TargetHintPath, tappable: true));
        runtime.Resources.RegisterTemplate(GuideStep.PlaceHintPath, () => Hand(GuideStep.PlaceHintPath, tappable: false));
    }

    static SceneObject Dialog()
    {
        var root = UiBuild.Box(GuideStep.DialogHintPath).Stretch().With<UiImage>(i => i.color = Color.clear);
        var button = root.AddComponent<UiButton>();
        var label = UiBuild.Box("Label", root).Stretch();
        var start = UiBuild.Box("DialogStartPos", label).Anchor(Align.Bottom, new Vector2(BoxWidth, BoxHeight), new Vector2(0, BoxBottom - 60));
        var end = UiBuild.Box("DialogEndPos", label).Anchor(Align.Bottom, new Vector2(BoxWidth, BoxHeight), new Vector2(0, BoxBottom));
        var man = UiBuild.Box("People", label).Anchor(Align.Bottom, new Vector2(400, 480), new Vector2(-300, BoxBottom + BoxHeight - 70))
            .AddComponent<UiImage>(i =>
            {
                i.sprite = KitArt.Load(GuideArt.Host);
                i.preserveAspect = true;
                i.raycastTarget = false;
            });
        var box = UiBuild.Box("Dialog", label).Anchor(Align.Bottom, new Vector2(BoxWidth, BoxHeight), new Vector2(0, BoxBottom))
            .AddComponent<UiShape>(s =>
            {
                s.color = Palette.Cream;
                s.radius = Radius.L;
                s.strokeColor = Palette.Paper;
                s.strokeWidth = 6;
                s.shadowColor = Palette.ShadowDeep;
                s.shadowBlur = 40;
                s.shadowOffset = new Vector2(0, -14);
                s.raycastTarget = false;
            });
        var tab = UiBuild.Box("NameText", box.owner).Anchor(Align.TopLeft, new Vector2(250, 76), new Vector2(56, 38))
            .AddComponent<UiShape>(s =>
            {
                s.color = Palette.Gold;
                s.radius = Radius.Pill;
                s.shadowColor = Palette.Shadow;
                s.raycastTarget = false;
            });
        var name = Line(Type.Title, "GuideName", Palette.Paper, Align.Center);
        name.owner.Stretch(new Padding(16, 6, 16, 6));
        tab.owner.Add(name.owner);
        var rule = UiBuild.Box("Line", box.owner).Anchor(Align.Top, new Vector2(BoxWidth - 120, 4), new Vector2(0, -64))
            .AddComponent<UiShape>(s =>
            {
                s.color = Palette.Line;
                s.radius = 2;
                s.raycastTarget = false;
            });
        var text = Label(Type.Body, null, Palette.Ink);
        text.owner.name = "Text";
        text.owner.SetParent(box.owner);
        text.owner.Stretch(new Padding(60, 92, 60, 70));
        var more = Line(Type.Caption, "GuideTapToGo", Palette.InkSoft, Align.Right);
        more.owner.name = "TapToGo";
        more.owner.SetParent(box.owner);
        more.owner.Anchor(Align.BottomRight, new Vector2(420, 48), new Vector2(-48, 22));
        root.AddComponent<HintDialogAnim>(d =>
        {
            d.fullScreen = button;
            d.dialogBox = box;
            d.dialogBoxStartPos = start.Rect();
            d.dialogBoxEndPos = end.Rect();
            d.man = man;
            d.npcNameText = name;
            d.line = rule;
            d.dialogText = text;
            d.continueMark = more.owner;
        });
        return root;
    }

    static SceneObject Hand(string name, bool tappable)
    {
        var root = UiBuild.Box(name).Stretch();
        var area = UiBuild.Box("Hand", root).AddComponent<UiImage>(i =>
        {
            i.color = Color.clear;
            i.raycastTarget = tappable;
        });
        var put = UiBuild.Box("Put", root);
        // A place's hole has a rim of its own.
        if (tappable) UiBuild.Box("Ring", put).Stretch(-10).AddComponent<UiShape>(s =>
        {
            s.color = Color.clear;
            s.radius = Radius.M;
            s.strokeColor = Palette.GoldLight;
            s.strokeWidth = 8;
            s.shadowColor = new Color(1, 0.8f, 0.3f, 0.45f);
            s.shadowBlur = 24;
            s.shadowOffset = Vector2.Zero;
            s.raycastTarget = false;
        });
        // The icon's fingertip lies a little left of its middle and 3/8 of its size above: the pivot puts it on the centre.
        var pivot = UiBuild.Box("FingerPivot", put).Anchor(Align.Center, new Vector2(150, 150), new Vector2(6, -56));
        var finger = Icon("hand_pointer", 150);
        finger.raycastTarget = false;
        finger.owner.name = "Finger";
        finger.owner.SetParent(pivot);
        finger.owner.Anchor(Align.Center, new Vector2(150, 150));
        // The finger taps at the target, down to the right and back.
        Motions.Poke(finger.owner, new Vector2(18, -18), 0.35f);
        root.AddComponent<GuideUiTargetHint>(h =>
        {
            h.put = put;
            h.handImage = area;
        });
        return root;
    }
}
