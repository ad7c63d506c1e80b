using System.Globalization;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Screen;

namespace Backlot.Game.Shell.Saves;

/// <summary>
/// Tells the player, at Home, what became of the save at this start (restored from a kept copy, values recovered or
/// reset, a new game over an unreadable one, and where the damaged files were kept), and while playing, when saving
/// starts failing and when it works again. The log says the same in more words.
/// </summary>
public sealed class SaveWatch : Component
{
    /// <summary>How long a toast about saving stays, and how often it comes back while saving still fails.</summary>
    public float toastSeconds = 6;
    public double repeatSeconds = 120;

    /// <summary>The text of the start's notice, or none when the save opened as it was.</summary>
    public string? notice { get; private set; }

    bool failing;
    double failingToastAt;

    protected override void OnFirstFrame()
    {
        if (runtime.store is not SqlitePreferenceStore store) return;
        notice = StartNotice(store.OpenResult);
        if (notice != null) Panel.OpenPending(SaveNoticePanel.PanelName);
    }

    protected override void OnFrame()
    {
        if (runtime.store is not SqlitePreferenceStore store) return;
        bool nowFailing = store.LastError != null;
        double now = runtime.Clock.unscaledTime;
        if (nowFailing && (!failing || now - failingToastAt >= repeatSeconds))
        {
            failingToastAt = now;
            Toast.Show(Localization.GetMultilineText("Save_Failing"), toastSeconds);
        }
        else if (!nowFailing && failing)
        {
            Toast.Show(Localization.GetMultilineText("Save_Resumed"), toastSeconds);
        }
        failing = nowFailing;
    }

    /// <summary>The player's notice for how the store opened, in the player's language; none for a store opened as it was.</summary>
    public static string? StartNotice(OpenResult result)
    {
        var head = result.Status switch
        {
            OpenStatus.Restored when result.SetAsidePath is null => "Save_Missing",
            OpenStatus.Restored => "Save_Restored",
            OpenStatus.RestoredFailed => "Save_NewGame",
            OpenStatus.Repaired => "Save_Repaired",
            _ => null,
        };
        if (head == null) return null;
        var lines = new List<string> { Localization.GetMultilineText(head) };
        if (result.Recovered.Count + result.Reset.Count > 0)
            lines.Add(Format("Save_Entries", result.Recovered.Count, result.Reset.Count));
        if (result.SetAsidePath != null)
            lines.Add(Format("Save_SetAside", result.SetAsidePath));
        return string.Join("\n", lines);
    }

    static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Localization.GetMultilineText(key), values);
}
