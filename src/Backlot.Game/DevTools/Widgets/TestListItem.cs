using System.Globalization;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.DevTools.Widgets;

/// <summary>A row of thumbnails: row i shows "thumbs/" followed by j + 1 + i × (thumbnails per row) in its place j, and hides a place with no such picture.</summary>
public sealed class TestListItem : ScrollListItem
{
    public UiText? nameText;
    public SceneObject? thumbsTransform;
    public UiImage[] thumbs = [];

    protected override void OnCreate()
    {
        if (thumbsTransform == null) return;
        var found = new List<UiImage>();
        foreach (var child in thumbsTransform.children)
            if (child.GetComponent<UiImage>() is { } image) found.Add(image);
        thumbs = [.. found];
    }

    public override void Load()
    {
        base.Load();
        if (nameText != null) nameText.text = name;
        for (int j = 0; j < thumbs.Length; j++)
        {
            var sprite = runtime.Resources.Load<Sprite>(TestGridItem.ThumbFolder + (j + 1 + index * thumbs.Length).ToString(CultureInfo.InvariantCulture));
            thumbs[j].sprite = sprite;
            thumbs[j].owner.SetActive(sprite != null);
        }
    }

    public override void Unload()
    {
        base.Unload();
        foreach (var thumb in thumbs) thumb.sprite = null;
    }
}
