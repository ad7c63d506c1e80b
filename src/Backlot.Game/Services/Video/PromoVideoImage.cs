using Backlot.Engine.Ui;
using Backlot.Game.Services.Rating;

namespace Backlot.Game.Services.Video;

/// <summary>
/// Plays the next promoted video; once it is ready, a tap on it opens that title's store page. Each enable moves on
/// to the next promotion.
/// </summary>
public sealed class PromoVideoImage : VideoImage
{
    UiButton? button;

    protected override void OnShown()
    {
        if (VxPromo.CheckVideoPromo()) url = VxPromo.promoVideo;
        base.OnShown();
    }

    protected override void OnVideoPrepared()
    {
        base.OnVideoPrepared();
        RemoveButton();
        button = owner.AddComponent<UiButton>();
        button.onClick.AddListener(VxPromo.GotoVideoPromo);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RemoveButton();
    }

    void RemoveButton()
    {
        if (button != null && !button.destroyed) owner.RemoveComponent(button);
        button = null;
    }
}
