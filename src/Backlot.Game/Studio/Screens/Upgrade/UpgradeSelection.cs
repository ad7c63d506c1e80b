using Backlot.Game.Core.Properties;

namespace Backlot.Game.Studio.Screens;

/// <summary>The shared selection of the upgrade page: the item number the detail shows and the cards mark, from 1.</summary>
public static class UpgradeSelection
{
    public const string Name = "currentPhotoStudioUpgradeItemDetailId";

    /// <summary>The global selection, made (at 1) when nothing has registered it.</summary>
    public static ObservableProperty<int> Get() =>
        ObservableProperty<int>.GetGlobal(Name) ?? new IntObservableProperty(1, Name, true);

    /// <summary>What a closing screen does: nobody follows the selection any more, and the next opening starts at item 1.</summary>
    public static void Reset()
    {
        if (ObservableProperty<int>.GetGlobal(Name) is not { } selection) return;
        selection.RemoveAllObservers();
        selection.Value = 1;
    }
}
