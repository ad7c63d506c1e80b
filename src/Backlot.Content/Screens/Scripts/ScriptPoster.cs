using Backlot.Content.Art;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Screens;

namespace Backlot.Content.Screens.Scripts;

/// <summary>
/// The picture on the script card: the script's own cover in its studio's genre, chosen by the script shown, since
/// the film's poster is only drawn when its shoot ends. It changes the sprite only when the script does.
/// </summary>
public sealed class ScriptPoster : Component
{
    public ScriptsGamePanel? panel;
    public UiImage? image;
    int shownScript = -1;

    protected override void OnFrame()
    {
        if (panel == null || image == null || panel.photostudioId < 1 || PhotostudioScriptManager.instance is not { } scripts) return;
        int current = scripts.photostudioCurrentScriptIds[panel.photostudioId - 1].Value;
        int script = current > 0 ? current : panel.pendingScriptId;
        if (script == shownScript) return;
        shownScript = script;
        image.sprite = Cover(panel.photostudioId, script);
    }

    public static Engine.Resources.Sprite? Cover(int studio, int script)
    {
        var genre = studio is >= 1 and <= 4 ? (PosterGenre)studio : PosterGenre.Fallback;
        int variant = (int)((uint)script % ScriptCoverArt.Variants);
        return Runtime.Current?.Resources.Load<Engine.Resources.Sprite>(Templates.StudioManagers.ScriptCoverPath(genre, variant));
    }

    /// <summary>One of the studio's posters, the same for the same key.</summary>
    public static Engine.Resources.Sprite? Pick(int studio, int key)
    {
        if (MovieRecordManager.instance is not { } book || book.spritesByPhotosudios.Length == 0) return null;
        var set = book.spritesByPhotosudios[studio < book.spritesByPhotosudios.Length ? studio : 0].sprites;
        return set.Count == 0 ? null : set[(int)((uint)key % (uint)set.Count)];
    }
}
