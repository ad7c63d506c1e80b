using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Screen;

/// <summary>Keeps finished toasts for reuse and makes new ones from the template "Toast".</summary>
public sealed class ToastManager : Component
{
    public const string parentName = "Canvas";
    public const string TemplatePath = "Toast";
    readonly Stack<Toast> toasts = new();

    /// <summary>The manager in use: the one kept, the scene's first, or a new one on the object "Canvas".</summary>
    public static ToastManager? GetInstance()
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime");
        var slot = runtime.Services.Get<Slot>();
        if (slot._instance is { destroyed: false } kept) return kept;
        slot._instance = runtime.FindObjectOfType<ToastManager>() ?? runtime.FindObject(parentName)?.AddComponent<ToastManager>();
        return slot._instance;
    }

    public Toast? Create()
    {
        while (toasts.Count > 0)
        {
            var reused = toasts.Pop();
            if (reused.destroyed) continue;
            reused.owner.SetActive(true);
            reused.owner.SetAsLastSibling();
            return reused;
        }
        var made = runtime.Resources.Instantiate(TemplatePath, owner);
        if (made?.GetComponent<Toast>() is not { } toast)
        {
            Log.Warning("Cannot find toast prefab in resources");
            return null;
        }
        return toast;
    }

    public void Recycle(Toast toast) => toasts.Push(toast);

    sealed class Slot
    {
        public ToastManager? _instance;
    }
}
