using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Content.Kit;

/// <summary>
/// Lines that are read as a set (a row of pills, a row of buttons) shrink together: each takes the smallest size any
/// of them needs to fit, so a longer word does not leave one pill in smaller type than its neighbours. The sizes are
/// worked out again only when a text or a box changes.
/// </summary>
public sealed class MatchedLines : Component
{
    UiText[] lines = [];
    float[] sizes = [];
    string[] seen = [];
    Vector2[] boxes = [];

    public void Match(params UiText[] group)
    {
        lines = group;
        sizes = Array.ConvertAll(group, l => l.fontSize);
        seen = new string[group.Length];
        boxes = new Vector2[group.Length];
    }

    protected override void OnAfterFrame()
    {
        if (!Changed()) return;
        float shared = float.MaxValue;
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            line.fontSize = sizes[i];
            line.Prepare(boxes[i]);
            if (line.text.Length > 0) shared = MathF.Min(shared, line.fittedFontSize / sizes[i]);
        }
        if (shared == float.MaxValue) return;
        for (int i = 0; i < lines.Length; i++) lines[i].fontSize = MathF.Floor(sizes[i] * shared);
    }

    bool Changed()
    {
        bool changed = false;
        for (int i = 0; i < lines.Length; i++)
        {
            var text = lines[i].text;
            var box = lines[i].owner.Rect().size;
            if (ReferenceEquals(text, seen[i]) && box == boxes[i]) continue;
            seen[i] = text;
            boxes[i] = box;
            changed = true;
        }
        return changed;
    }
}
