using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Services.Ads;

/// <summary>
/// Lights an ad button and makes it pulse while a rewarded video is ready; greys it and puts it at rest otherwise,
/// within a frame of the readiness changing.
/// </summary>
public sealed class AdLightImageSupport : Component
{
    public AdLightImage? adLightImage;
    public Transform? rectTransform;
    public float maxScale = 1.05f;
    public float scaleTime = 0.25f;
    public Material lightMaterial = AdLightImage.Look(Color.white, false);
    public Material grayMaterial = AdLightImage.Look(Color.white, true);
    Tween? tweener;

    public bool pulsing => tweener != null;

    protected override void OnFirstFrame()
    {
        adLightImage = GetComponent<AdLightImage>();
        rectTransform = owner.transform;
    }

    protected override void OnFrame()
    {
        if (adLightImage == null || rectTransform == null) return;
        if (VxAds.IsRewardedVideoReady())
        {
            adLightImage.Use(lightMaterial);
            tweener ??= Tweens.Scale(rectTransform, maxScale, scaleTime).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
        else
        {
            adLightImage.Use(grayMaterial);
            rectTransform.localScale = System.Numerics.Vector3.One;
            tweener?.Kill();
            tweener = null;
        }
    }
}
