using Backlot.Content.Art;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Templates.Toolkit;

/// <summary>Each icon of the set as a sprite at "Sprites/Icons/{name}", made on first load.</summary>
public static class IconSprites
{
    public const string Folder = "Sprites/Icons/";

    public static void Install(Runtime runtime)
    {
        foreach (var name in Icons.Names)
            if (!runtime.Resources.Has(Folder + name))
                SpriteLoader.RegisterSvg(runtime.Resources, Folder + name, typeof(Icons).Assembly, Icons.ResourcePath(name));
    }

    public static Sprite? Get(Runtime runtime, string name) => runtime.Resources.Load<Sprite>(Folder + name);
}
