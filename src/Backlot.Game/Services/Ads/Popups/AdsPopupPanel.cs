using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Services.Ads;

/// <summary>A panel of offer buttons: every one under <see cref="container"/>, hidden ones included.</summary>
public sealed class AdsPopupPanel : Panel
{
    public SceneObject? container;
    readonly List<AdsPopup> m_Popups = [];

    public IReadOnlyList<AdsPopup> popups => m_Popups;

    protected override void OnCreate()
    {
        base.OnCreate();
        container?.GetComponentsInChildren(m_Popups, includeInactive: true);
    }
}
