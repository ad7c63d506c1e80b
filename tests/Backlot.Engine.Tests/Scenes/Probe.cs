using Backlot.Engine.Scenes;

namespace Backlot.Engine.Tests.Scenes;

/// <summary>The story a test reads back: one line per hook or step, in the order they happened.</summary>
sealed class Trace
{
    readonly List<string> lines = new();

    public void Add(string line) => lines.Add(line);

    public IReadOnlyList<string> all => lines;

    public void Clear() => lines.Clear();

    /// <summary>The lines that start with <paramref name="prefix"/>.</summary>
    public string[] Of(string prefix) => lines.Where(l => l.StartsWith(prefix, StringComparison.Ordinal)).ToArray();
}

/// <summary>A component that writes every hook it gets into a trace as "label.hook", and can act in any of them.</summary>
class Probe : Component
{
    public Trace trace = null!;
    public string label = "probe";
    public int setting;
    public Action<Probe>? onCreate, onFirstFrame, onFrame;

    protected internal override void OnCreate() => Hook("create", onCreate);
    protected internal override void OnShown() => Hook("enabled", null);
    protected internal override void OnHidden() => Hook("disabled", null);
    protected internal override void OnFirstFrame() => Hook("first", onFirstFrame);
    protected internal override void OnFrame() => Hook("frame", onFrame);
    protected internal override void OnRemoved() => Hook("removed", null);

    void Hook(string hook, Action<Probe>? act)
    {
        trace.Add($"{label}.{hook}");
        act?.Invoke(this);
    }
}

/// <summary>A probe whose frame hooks run before those of scene components.</summary>
sealed class ManagerProbe : Probe
{
    public override bool IsManager => true;
}

static class ProbeExtensions
{
    public static T Probe<T>(this SceneObject o, Trace trace, string label, Action<T>? configure = null) where T : Probe, new() =>
        o.AddComponent<T>(p =>
        {
            p.trace = trace;
            p.label = label;
            configure?.Invoke(p);
        });

    public static Probe Probe(this SceneObject o, Trace trace, string label, Action<Probe>? configure = null) =>
        o.Probe<Probe>(trace, label, configure);
}
