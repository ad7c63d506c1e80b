/*
 * Builds each registered template in a throwaway runtime and adds a fault to the caller's list for
 * each screen rule it breaks. Run fills that runtime from the catalog and the optional extra
 * callback, then passes the paths one by one to Check, which instantiates the template, tests it
 * and destroys it. CheckPanel holds the rules for objects with a Panel on their root. A build that
 * fails with one of the caught exceptions becomes a fault too, so the remaining templates are
 * still checked.
 */
using Backlot.Content.Checks;
using Backlot.Content.Sounds;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Audio;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Content.Templates.Toolkit;

/// <summary>
/// The authoring rules of screens: a panel template is saved active with a full-screen backdrop that takes the
/// pointer and a canvas group; a base panel has a one-shot clip "Close"; the panel root holds no panel of its own;
/// audio players name sounds the library has.
/// </summary>
public sealed class PanelCheck(Action<Runtime>? extra = null) : IContentCheck
{
    public string name => "panels";

    public void Run(List<ContentFault> faults)
    {
        // Kept so that the caller's runtime can be made current again once the check's own is
        // disposed; null means there was none to restore.
        var outer = Runtime.Current;
        using (var runtime = new Runtime(new RuntimeOptions { store = new MemoryPreferenceStore() }))
        {
            Catalog.Install(runtime);
            extra?.Invoke(runtime);
            // The paths are copied first, so that building a template cannot disturb the
            // enumeration.
            foreach (var path in runtime.Resources.templatePaths.ToList()) Check(runtime, path, faults);
        }
        outer?.MakeCurrent();
    }

    void Check(Runtime runtime, string path, List<ContentFault> faults)
    {
        SceneObject? made;
        try { made = runtime.Resources.Instantiate(path); }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException or ArgumentException)
        {
            faults.Add(new(name, path, "the template does not build: " + e.Message));
            return;
        }
        if (made == null) return;
        if (made.GetComponent<Panel>() is { } panel) CheckPanel(path, made, panel, faults);
        // Inactive children count too, so a panel that is merely hidden under the root is still
        // reported.
        if (made.GetComponent<PanelController>() != null && made.GetComponentInChildren<Panel>(includeInactive: true) != null)
            faults.Add(new(name, path, "something permanent under the panel root is a panel"));
        var players = new List<AudioPlayer>();
        made.GetComponentsInChildren(players, includeInactive: true);
        foreach (var p in players)
            if (p.clipName.Length > 0 && !SoundLibrary.Has(p.clipName)) faults.Add(new(name, path, "no sound is called " + p.clipName));
        made.Destroy();
    }

    void CheckPanel(string path, SceneObject root, Panel panel, List<ContentFault> faults)
    {
        if (!root.activeSelf) faults.Add(new(name, path, "the panel is saved inactive"));
        var rect = root.GetComponent<UiRect>();
        // Only anchors of exactly (0,0) and (1,1) pass: a maximum of (1,0.9) fails, and so does a
        // root without a UiRect.
        bool fills = rect != null && rect.anchorMin == System.Numerics.Vector2.Zero && rect.anchorMax == System.Numerics.Vector2.One;
        if (!fills || root.GetComponent<UiGraphic>() is not { raycastTarget: true })
            faults.Add(new(name, path, "the panel has no full-screen backdrop that takes the pointer"));
        if (root.GetComponent<CanvasGroup>() == null) faults.Add(new(name, path, "the panel has no canvas group"));
        if (panel is not BasePanel) return;
        bool closeClip = false;
        // One matching state is enough. A looping "Close" does not count, and a missing animator
        // or controller leaves the flag false, which gives the fault.
        if (root.GetComponent<Animator>()?.controller is { } controller)
            foreach (var state in controller.allStates)
                closeClip |= state.clip.name == BasePanel.CloseAnimationName && !state.clip.loop;
        if (!closeClip) faults.Add(new(name, path, "the base panel has no one-shot clip \"Close\""));
    }
}
