using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Screens;

namespace Backlot.Content.Screens.Scripts;

/// <summary>
/// The poster on the script card: one of the studio's posters, chosen by the script shown, so each script keeps its
/// own picture. It changes the sprite only when the script does.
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
        image.sprite = Pick(panel.photostudioId, script);
    }

    public static Engine.Resources.Sprite? Pick(int studio, int key)
    {
        if (MovieRecordManager.instance is not { } book || book.spritesByPhotosudios.Length == 0) return null;
        var set = book.spritesByPhotosudios[studio < book.spritesByPhotosudios.Length ? studio : 0].sprites;
        return set.Count == 0 ? null : set[(int)((uint)key % (uint)set.Count)];
    }
}
