using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>Copies a source rectangle's size, place (its pivot, or its centre) or turn, when enabled and, with <see cref="syncAlways"/>, every frame.</summary>
public sealed class SyncRectTransform : Component
{
    public UiRect? source;
    public bool syncAlways, syncSize, syncPosition, syncCenter, syncRotation;
    UiRect rect = null!;

    protected override void OnCreate() => rect = owner.Rect();

    protected override void OnShown() => Sync();

    protected override void OnFrame()
    {
        if (syncAlways) Sync();
    }

    public void Sync()
    {
        if (source == null) return;
        if (syncSize)
        {
            var s = source.size * Flat(source.transform.lossyScale) / NonZero(Flat(transform.lossyScale));
            rect.SetSize(0, s.X);
            rect.SetSize(1, s.Y);
        }
        if (syncPosition) Place();
        if (syncRotation) transform.rotation = source.transform.rotation;
    }

    /// <summary>Puts its pivot (or centre) on the source's, both taken in the root canvas's units.</summary>
    void Place()
    {
        var src = source!;
        var at = src.canvasPosition;
        if (syncCenter) at += Centre(src);
        var parent = rect.parentRect;
        if (parent == null)
        {
            rect.anchoredPosition = at - (syncCenter ? Centre(rect) : Vector2.Zero);
            return;
        }
        var ps = parent.size;
        var local = at - parent.canvasPosition;
        if (syncCenter) local -= Centre(rect);
        rect.anchoredPosition = local + parent.pivot * ps - ps * (rect.anchorMin + (rect.anchorMax - rect.anchorMin) * rect.pivot);
    }

    static Vector2 Centre(UiRect r) => (new Vector2(0.5f) - r.pivot) * r.size;

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    static Vector2 NonZero(Vector2 v) => new(v.X == 0 ? 1 : v.X, v.Y == 0 ? 1 : v.Y);
}
