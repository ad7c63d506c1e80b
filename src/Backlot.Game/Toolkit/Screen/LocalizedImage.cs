using Backlot.Engine.Rendering;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Toolkit.Screen;

/// <summary>A sprite for one language (codes compare in upper case).</summary>
public sealed record LocalSprite(string language, Sprite sprite);

/// <summary>
/// Puts the current language's sprite on the UI image of its object at its first frame, or on its sprite renderer where
/// it has no UI image; other languages keep the authored one.
/// </summary>
public sealed class LocalizedImage : Component
{
    public List<LocalSprite> localSprites = new();
    Dictionary<string, Sprite> sprites = new();

    protected override void OnFirstFrame()
    {
        sprites = new Dictionary<string, Sprite>();
        foreach (var s in localSprites) sprites[s.language.ToUpperInvariant()] = s.sprite;
        if (!sprites.TryGetValue(Localization.GetLanguage(), out var sprite)) return;
        if (GetComponent<UiImage>() is { } image) image.sprite = sprite;
        else if (GetComponent<SpriteRenderer>() is { } sr) sr.sprite = sprite;
    }
}

/// <summary>Keeps its object only in the listed languages; it decides once, at its first frame.</summary>
public sealed class ActiveByLanguage : Component
{
    public List<string> languages = new();

    protected override void OnFirstFrame()
    {
        var code = Localization.GetLanguage();
        owner.SetActive(languages.Exists(l => l.ToUpperInvariant() == code));
    }
}
