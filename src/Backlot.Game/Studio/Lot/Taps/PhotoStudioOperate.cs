using System.Numerics;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Studio.Lot;

/// <summary>
/// Answers short taps on the lot: the sponsor figure, the main building, a studio's script spot, a scene area. A tap
/// is a press released within <see cref="maxAnswerClickTime"/> and <see cref="maxAnswerDistance"/> pixels of where it
/// began; a press that began on the interface is none, even when the interface is gone at its release. Tutorial flags
/// let a running tutorial through only the taps it asks for.
/// </summary>
public sealed partial class PhotoStudioOperate : Component
{
    /// <summary>Rays reach this far.</summary>
    public const float RayLength = 2147483648f;

    public EventSystem? eventSystem;
    public Vector3 clickDownPos;
    public float totalPushDownTime;
    public float maxAnswerClickTime = 0.5f;
    public float maxAnswerDistance = 3;

    /// <summary>The sponsor hint figure; a tap on its layer calls it.</summary>
    public ISponsorBuffHinter? sponsorBuffHinter;

    public int sponsorBuffHinterLayer = 13;
    public int mainBuildLayer = 11;
    public int scriptResponserLayer = 12;
    public int photoStudioLayer = Layers.Building;

    /// <summary>
    /// How far above the middle of the view, as a share of its height, an area whose panel opens is shown: the middle
    /// of what the panel leaves free. 0 shows it in the middle.
    /// </summary>
    public float panelViewShift;

    bool pressOnLot;
    bool handShown;

    ITutorialFlags? guide => LotLinks.Guide(runtime);
    ILotScreens screens => LotLinks.Screens(runtime);

    public bool WillAnswerClick() =>
        pressOnLot && totalPushDownTime <= maxAnswerClickTime &&
        Vector2.Distance(new Vector2(clickDownPos.X, clickDownPos.Y), runtime.Input.pointerPosition) <= maxAnswerDistance;

    protected override void OnFrame()
    {
        eventSystem ??= EventSystem.For(runtime);
        if (!handShown) ShowHandOverTappables();
        var input = runtime.Input;
        if (eventSystem.IsPointerOverUi())
        {
            if (input.pointerPressed) pressOnLot = false;
            return;
        }
        if (input.pointerPressed)
        {
            clickDownPos = new Vector3(input.pointerPosition, 0);
            totalPushDownTime = 0;
            pressOnLot = !eventSystem.pressBeganOverUi;
        }
        if (input.pointerHeld) totalPushDownTime += (float)runtime.Clock.unscaledDeltaTime;
        if (guide?.isOpenCard == true || !input.pointerReleased || Camera.main is not { } camera) return;
        Route(camera.ScreenPointToRay(input.pointerPosition));
    }

    bool Hit(Ray ray, int layer, out RaycastHit hit)
    {
        hit = default;
        return layer is >= 0 and < 32 && runtime.Services.Get<VolumeRegistry>().Raycast(ray, out hit, RayLength, 1 << layer);
    }

    /// <summary>The hand cursor shows over what a tap would reach, once the camera's drag catcher is there.</summary>
    void ShowHandOverTappables()
    {
        if (runtime.FindObjectOfType<CameraDragCatcher>() is not { } catcher) return;
        catcher.tappableUnderPointer = () => IsTappable(runtime.Input.pointerPosition);
        handShown = true;
    }

    /// <summary>Whether a tap at <paramref name="screen"/> would reach something: the hand cursor shows there.</summary>
    public bool IsTappable(Vector2 screen)
    {
        if (Camera.main is not { } camera) return false;
        var ray = camera.ScreenPointToRay(screen);
        return Hit(ray, sponsorBuffHinterLayer, out _) || Hit(ray, mainBuildLayer, out _) || Hit(ray, scriptResponserLayer, out _) ||
               Hit(ray, photoStudioLayer, out _);
    }
}
