using Backlot.Game.Services.Caches;
using Backlot.Game.Services.Remote;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Services.Rating;

/// <summary>Another title of the publisher: its picture and a download button; a tap beside it closes it unless forced.</summary>
public sealed class PromoPanel : BasePanel
{
    public WebImage? webImage;

    protected override void OnStart()
    {
        webImage ??= owner.GetComponentInChildren<WebImage>(includeInactive: true);
        webImage?.Load(VxPromo.promoImage);
        cancelByClickBlank = !VxRemoteConfig.promoForce;
    }

    public void Download()
    {
        OnClick("Download");
        VxPromo.GotoImagePromo();
        Close();
    }
}
