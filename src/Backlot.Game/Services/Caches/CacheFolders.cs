using Backlot.Engine.Platform;
using Backlot.Game.Core;

namespace Backlot.Game.Services.Caches;

/// <summary>The caches live in the runtime's data folder (set by the host), else in the user's.</summary>
static class CacheFolders
{
    public static DataFolder folder => CoreServices.runtime.Services.Find<DataFolder>() ?? CoreServices.runtime.Services.GetOrAdd(DataFolder.FromEnvironment);
}
