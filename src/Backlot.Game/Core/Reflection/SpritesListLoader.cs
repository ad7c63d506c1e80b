using Backlot.Engine.Resources;

namespace Backlot.Game.Core.Reflection;

/// <summary>The numbered sprites of a format ("Hints/Icons/{0}"), from 0 up to the first one missing.</summary>
public sealed class SpritesListLoader : ListLoader<Sprite, Sprite>
{
    public static List<Sprite> LoadSprites(string nameFormaterWithPath) => new SpritesListLoader().LoadList(nameFormaterWithPath, ConvertSpriteToSprite);

    public static Sprite ConvertSpriteToSprite(Sprite sprite) => sprite;
}
