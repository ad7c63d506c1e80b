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

    protected override void OnEnabled()
    {
        if (VxPromo.CheckVideoPromo()) url = VxPromo.promoVideo;
        base.OnEnabled();
    }

    protected override void OnVideoPrepared()
    {
        base.OnVideoPrepared();
        RemoveButton();
        button = owner.AddComponent<UiButton>();
        button.onClick.AddListener(VxPromo.GotoVideoPromo);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        RemoveButton();
    }

    void RemoveButton()
    {
        if (button != null && !button.destroyed) owner.RemoveComponent(button);
        button = null;
    }
}
