using Backlot.Engine.Scenes;

namespace Backlot.Content;

/// <summary>Everything a designer authored, registered into a runtime: scenes, templates, art, tables, texts and sounds.</summary>
public static class Catalog
{
    public static void Install(Runtime runtime)
    {
        EmbeddedAssets.Install(runtime);
        Localization.LanguageFiles.Install(runtime);
        Templates.Ads.HouseReelTemplate.Register(runtime);
    }
}
