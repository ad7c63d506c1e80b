using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Screens;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Scripts;

/// <summary>
/// "ScriptsGamePanel": the kit's dialog around a stage in which the script card slides out to the left and the next
/// one in from the right. Under the stage the change button (free, or for diamonds) and the button that keeps the
/// script; when the script is already among the best, a note and that button alone, centred.
/// </summary>
static class ScriptsPanelTemplate
{
    public const string Name = ScriptsGamePanel.Name;
    public const float StageWidth = 820, StageHeight = 560, CardWidth = 780, ButtonsHeight = 130;

    public static SceneObject Build()
    {
        var stage = Sized(UiBuild.Box("Stage").With<RectMask>(), height: StageHeight);
        var card = ScriptCard.Build(out var parts);
        card.owner.SetParent(stage);
        var left = Place(stage, "LeftPos", -StageWidth - 100);
        var right = Place(stage, "RightPos", StageWidth + 100);
        var center = Place(stage, "CenterPos", 0);
        var best = Label(Type.Body, null, Palette.GreenDeep, Align.Center);
        best.owner.name = "BestNote";
        var buttons = Sized(UiBuild.Box("Buttons"), height: ButtonsHeight);
        var free = Button(" ", Tone.Go, out var freeLabel);
        free.owner.name = "FreeChangeButton";
        var paid = DiamondButton(out var diamond, out var price, out var paidLabel, out var paidBest);
        var keep = Button("Script_Keep", Tone.Coins, out _, "clapperboard");
        keep.owner.name = "KeepButton";
        var keepAt = Slot(buttons, "KeepPos", 200);
        var keepCenter = Slot(buttons, "KeepPosCenter", 0);
        Slot(buttons, "ChangePos", -220).owner.Add(free.owner.Stretch(), paid.owner.Stretch());
        keep.owner.Anchor(Align.Center, new Vector2(380, Size.Button), new Vector2(200, 0));
        buttons.Add(keep.owner);
        var body = Column(Space.L, stage, Sized(best.owner, height: 50), buttons);
        var root = Dialog("Script_Title", body, out var close, width: 960).AsPanel();
        root.name = Name;
        var panel = root.AddComponent<ScriptsGamePanel>(p =>
        {
            (p.scriptNameText, p.valueText, p.qualityText) = (parts.name, parts.value, parts.quality);
            (p.tag1Text, p.tag2Text, p.tag3Text) = (parts.tags[0], parts.tags[1], parts.tags[2]);
            p.bestScriptText = best;
            p.valueTextHigh = Palette.GreenDeep;
            p.valueTextLow = Palette.CoralDeep;
            p.qualitys = [1, 2, 3, 4, 5];
            p.qualityColors = [Palette.GreyDeep, Palette.Teal, Palette.Blue, Palette.Purple, Palette.GoldDeep];
            p.closeButton = keep;
            p.freeChangeScriptButton = free;
            p.freeChangeScriptButtonText = freeLabel;
            p.adChangeScriptButton = paid;
            (p.adChangeScriptDiamondIcon, p.adChangeScriptDiamondPriceText) = (diamond, price);
            (p.adChangeScriptButtonText, p.adChangeScriptBestText) = (paidLabel, paidBest);
            (p.closeButtonPos, p.closeButtonPosCenter) = (keepAt, keepCenter);
            (p.innerPanel, p.leftPos, p.rightPos, p.centerPos) = (card.owner.Rect(), left, right, center);
        });
        // The dialog's own close control keeps the script too, under the same rules as the keep button.
        close.onClick.AddListener(panel.OnClickedCloseButton);
        card.owner.AddComponent<ScriptPoster>(s =>
        {
            s.panel = panel;
            s.image = parts.poster;
        });
        return root;
    }

    /// <summary>The diamond change: its label, then the diamond and the price on a darker pill.</summary>
    static UiButton DiamondButton(out UiImage diamond, out UiText price, out UiText label, out UiText bestText)
    {
        var button = Button(" ", Tone.Diamonds, out label);
        button.owner.name = "DiamondChangeButton";
        diamond = Icon("diamond", 44);
        price = Line(Type.Label, "20", Palette.Paper, Align.Left);
        var pill = Row(Space.XS, diamond.owner, Sized(price.owner, width: 48)).Padded(new Padding(10, 14, 4, 4));
        pill.name = "Price";
        pill.AddComponent<UiShape>(s =>
        {
            s.color = Palette.BlueShadow;
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        });
        button.owner.Add(pill);
        bestText = Line(Type.Body, null, Palette.Paper, Align.Center);
        bestText.owner.name = "BestText";
        button.owner.Add(bestText.owner);
        bestText.owner.SetActive(false);
        return button;
    }

    static UiRect Place(SceneObject stage, string name, float x) =>
        UiBuild.Box(name, stage).Anchor(Align.Center, new Vector2(10, 10), new Vector2(x, 0)).Rect();

    static UiRect Slot(SceneObject buttons, string name, float x) =>
        UiBuild.Box(name, buttons).Anchor(Align.Center, new Vector2(380, Size.Button), new Vector2(x, 0)).Rect();
}
