using Backlot.Game.Core.Util;

namespace Backlot.Game.Toolkit.Panels;

/// <summary>The screens reach the panel controller only through these.</summary>
public partial class Panel
{
    static PanelController? controller => PanelController.instance;

    public static Panel? Open(string name, Action<string>? onClick = null, Action? onClose = null) =>
        controller?.OpenPanel(name, onClick, onClose);

    public static T? Open<T>(string name, Action<string>? onClick = null, Action? onClose = null) where T : Panel =>
        Open(name, onClick, onClose) as T;

    /// <summary>Opens now when <paramref name="condition"/> holds and (with <paramref name="singleTop"/>) nothing is on top; else queues it.</summary>
    public static void OpenPending(string name, Func<bool>? condition = null, bool singleTop = true, float delay = 0,
        bool allowDup = false, Action<string>? onClick = null, Action? onClose = null) =>
        controller?.OpenPendingPanel(name, condition, singleTop, delay, allowDup, onClick, onClose);

    /// <summary>The T on the root's child of that name (a "/" path is followed), open or not; opens nothing.</summary>
    public static T? GetExist<T>(string name) where T : class => controller?.rootTransform.Find<T>(name);

    public static void Close(string name) => controller?.ClosePanel(name);

    public static void Cancel(string name) => controller?.CancelPanel(name);

    public static bool CancelByBack() => controller?.CancelPanelByBack() ?? false;

    public static void CheckBackButton(Action? finalAction) => controller?.CheckBackButton(finalAction);

    public static bool IsOpened(string name) => controller?.IsPanelOpened(name) ?? false;

    /// <summary>The last active panel under the root, or none.</summary>
    public static Panel? top => controller?.topPanel;
}
