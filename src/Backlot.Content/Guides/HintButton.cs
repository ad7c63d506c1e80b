using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Content.Screens.Studio;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using Backlot.Game.Guides.PlayerUiHinter;

namespace Backlot.Content.Guides;

/// <summary>
/// The HUD's hint button ("Hint" in the left column: a round button with the suggestion's icon in a glowing gold
/// ring, and "TipsCheckIn" below it) and the collection button's one-time unlock flight.
/// </summary>
public static class HintButton
{
    /// <summary>
    /// The button's holder for a HUD column. Its controller goes on <paramref name="hud"/>, which stays live: the column
    /// folds a holder away while its button is hidden, and a controller there would stop and never show it again.
    /// </summary>
    public static SceneObject Build(SceneObject hud)
    {
        var holder = HudTemplate.HudButton("Hint", "actor", PlayerUiHinterModel.Text, out var button);
        var look = button.Look();
        var glow = UiBuild.Box("Glow").Stretch(-14).AddComponent<UiImage>(i =>
        {
            i.sprite = KitArt.Load(KitArt.Ring);
            i.color = Palette.GoldLight;
            i.raycastTarget = false;
        });
        button.owner.Add(glow.owner);
        var caption = button.owner.GetComponentInChildren<UiText>();
        hud.AddComponent<PlayerUiHinterController>(c =>
        {
            c.hinterButton = button;
            c.hinterIcon = look?.icon;
            c.hinterText = caption;
            c.iconFrame = glow;
        });
        return holder;
    }

    public static void CollectionHint(SceneObject hud)
    {
        var begin = UiBuild.Box("CollectionHintStart", hud).Anchor(Align.Center, new Vector2(260, 260), new Vector2(0, 200));
        var flying = UiBuild.Box("CollectionHintIcon", hud).Anchor(Align.Center, new Vector2(260, 260)).AddComponent<UiImage>(i =>
        {
            i.sprite = KitArt.Icon("cards");
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        hud.AddComponent<CollectionBtnUnlockHinter>(h =>
        {
            h.iconBeginPos = begin.Rect();
            h.icon = flying;
            h.iconSpr = KitArt.Icon("cards");
            h.blankSpr = KitArt.Icon("slot_empty");
            h.duration = 1.2f;
        });
    }
}
