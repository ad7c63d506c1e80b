using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Areas;

namespace Backlot.Game.Studio.Lot;

/// <summary>
/// A mark on the lot's marker canvas, pinned over a point of the lot. Its body shows only while that point is in the
/// shown lot (a locked studio's marks vanish with it), and a tap on it is a tap on the object it marks, through the
/// same gates as a tap on the lot.
/// </summary>
public sealed class LotMark : Component, IPointerClick, ICursorHint
{
    public Transform? follow;
    public UiRect? rectTransform;
    public SceneObject? body;

    /// <summary>The click volume's object a tap answers for: a studio, its script spot or the main building.</summary>
    public SceneObject? marks;

    public bool wantsHand => body is { activeInHierarchy: true };

    protected override void OnAfterFrame()
    {
        bool shown = follow is { owner.activeInHierarchy: true } f && ScenePin.Place(owner, f.position, rectTransform);
        if (body != null && body.activeSelf != shown) body.SetActive(shown);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (marks == null || body is not { activeInHierarchy: true }) return;
        runtime.FindObjectOfType<PhotoStudioOperate>()?.AnswerMarkOf(marks);
    }
}
