using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// An item of a <see cref="ScrollList"/>: a subclass fills itself for <see cref="index"/> in <see cref="Load"/> and lets
/// go of what it holds (observers, listeners) in <see cref="Unload"/>, which also runs when the list puts it away.
/// </summary>
public class ScrollListItem : Component
{
    /// <summary>The item of the list it shows; negative: none.</summary>
    public int index = -1;

    UiRect? rect;
    CanvasGroup? group;
    bool loaded;

    public UiRect rectTransform => rect ??= owner.Rect();
    public CanvasGroup canvasGroup => group ??= owner.GetComponent<CanvasGroup>() ?? owner.AddComponent<CanvasGroup>();

    /// <summary>Shows item <paramref name="index"/>: the object is named by its place counted from 1, and loads when it shows one.</summary>
    public void Init(int index)
    {
        Release();
        this.index = index;
        owner.name = (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (index < 0) return;
        Load();
        loaded = true;
    }

    public virtual void Load() { }

    public virtual void Unload() { }

    protected override void OnHidden() => Release();

    void Release()
    {
        if (!loaded) return;
        loaded = false;
        Unload();
    }
}
