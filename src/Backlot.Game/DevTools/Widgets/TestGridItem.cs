/*
 * Load fills the cell from its current name and Unload drops the picture, so a cell can be loaded
 * repeatedly. The click listener is added just once and reads the name at click time, so it picks
 * whatever the cell shows then.
 */
using Backlot.Engine.Resources;
using Backlot.Engine.Ui;
using Backlot.Game.Services.Social;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.DevTools.Widgets;

/// <summary>A cell of the avatar grid: its number, the thumbnail "thumbs/" + number, and a click that picks it as the player's avatar.</summary>
public sealed class TestGridItem : ScrollListItem
{
    public const string ThumbFolder = "thumbs/";

    public UiText? nameText;
    public UiImage? thumbImage;
    public UiButton? button;

    bool wired;

    public override void Load()
    {
        base.Load();
        if (nameText != null) nameText.text = name;
        if (thumbImage != null)
        {
            thumbImage.sprite = runtime.Resources.Load<Sprite>(ThumbFolder + name);
            thumbImage.preserveAspect = true;
        }
        button ??= GetComponent<UiButton>();
        // A second listener would repeat the pick on each click; without a button the flag stays
        // false and the next Load looks again.
        if (button == null || wired) return;
        wired = true;
        button.onClick.AddListener(OnClick);
    }

    void OnClick()
    {
        // Stores the resource path, such as "thumbs/7", not the sprite.
        if (SocialManager.instance is { } social) social.playerAvatarName.Value = ThumbFolder + name;
    }

    public override void Unload()
    {
        base.Unload();
        if (thumbImage != null) thumbImage.sprite = null;
    }
}
