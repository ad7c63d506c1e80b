using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Managers;

namespace Backlot.Game.Toolkit.Panels;

/// <summary>
/// Owns the panel root: every open panel is a direct child named after its template. It opens panels by name
/// (reusing a live child, else copying the template), answers which is on top, and opens queued requests one at a
/// time from its frame step.
/// </summary>
public sealed partial class PanelController : Singleton<PanelController>
{
    public SceneObject? root;
    public string[] excludeInTopNames = [];
    HashSet<string>? _excludeInTop;
    readonly List<Panel> scratch = new();

    public SceneObject rootTransform => root is { destroyed: false } r ? r : owner;

    public HashSet<string> excludeInTop => _excludeInTop ??= new HashSet<string>(excludeInTopNames);

    public Panel? topPanel
    {
        get
        {
            CollectActive();
            var top = scratch.Count > 0 ? scratch[^1] : null;
            scratch.Clear();
            return top;
        }
    }

    /// <summary>The top panel not listed in <see cref="excludeInTopNames"/>.</summary>
    public Panel? topPanelWithoutIgnore
    {
        get
        {
            CollectActive();
            Panel? found = null;
            for (int i = scratch.Count - 1; i >= 0 && found == null; i--)
                if (!excludeInTop.Contains(scratch[i].name)) found = scratch[i];
            scratch.Clear();
            return found;
        }
    }

    void CollectActive()
    {
        scratch.Clear();
        rootTransform.GetComponentsInChildren(scratch);
    }

    public bool IsPanelOpened(string name) => GetPanel(name)?.IsOpened() ?? false;

    public Panel? GetPanel(string name) => rootTransform.Find(name)?.GetComponent<Panel>();

    /// <summary>Opens the live child of that name (a destroyed one does not count), or a fresh copy of its template.</summary>
    public Panel? OpenPanel(string name, Action<string>? onClick, Action? onClose)
    {
        var child = rootTransform.Find(name);
        if (child != null) child.SetAsLastSibling();
        else
        {
            child = runtime.Resources.Instantiate(name, rootTransform);
            if (child == null)
            {
                Log.Warning("Cannot find " + name + " prefab!");
                return null;
            }
            child.name = name;
        }
        var panel = child.GetComponent<Panel>();
        if (panel == null)
        {
            Log.Warning(name + " has no panel");
            return null;
        }
        child.SetActive(false);
        panel.Open(onClick, onClose);
        return panel;
    }

    public void ClosePanel(string name) => GetPanel(name)?.Close();

    public void CancelPanel(string name) => GetPanel(name)?.Cancel();

    public void CloseAllPanel()
    {
        var list = new List<Panel>();
        rootTransform.GetComponentsInChildren(list);
        foreach (var p in list) p.Close();
    }

    /// <summary>Cancels the topmost active panel that allows it; one that does not is passed over.</summary>
    public bool CancelPanelByBack()
    {
        var list = new List<Panel>();
        rootTransform.GetComponentsInChildren(list);
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (!list[i].cancelByBack) continue;
            list[i].Cancel();
            return true;
        }
        return false;
    }

    /// <summary>For a screen that wants the back key its own way; call it every frame.</summary>
    public void CheckBackButton(Action? finalAction)
    {
        if (!runtime.Input.WasKeyPressed(Engine.Input.Key.Escape)) return;
        if (!CancelPanelByBack()) finalAction?.Invoke();
    }

    protected override void OnFrame()
    {
        StepQueue();
        RouteBackKey();
    }
}
