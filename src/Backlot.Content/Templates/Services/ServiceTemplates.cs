using Backlot.Engine.Scenes;
using Backlot.Game.Services.Bundles;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Content.Templates.Services;

/// <summary>The platform services' templates and the loader that fetches templates from bundles.</summary>
public static class ServiceTemplates
{
    public static void Install(Runtime runtime)
    {
        runtime.Services.Set<IAssetBundleLoader>(new BundleTemplateLoader());
    }
}
