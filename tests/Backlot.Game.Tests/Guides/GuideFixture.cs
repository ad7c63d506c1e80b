using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using Backlot.Game.Tests.Playthrough;

namespace Backlot.Game.Tests.Guides;

/// <summary>A step of a test lesson: done when the test says so; counts the taps it was handed.</summary>
public sealed class FixtureStep : GuideStep
{
    public bool done;
    public int handTaps, dialogTaps;

    public override bool IsCompleted() => done;

    public override void OnClickTarget() => handTaps++;

    public override void OnCliclFullScene() => dialogTaps++;
}

/// <summary>A test lesson that may start while <see cref="may"/> holds.</summary>
public sealed class FixtureGuide : Guide
{
    public bool may = true, asksBase = true;

    public int asks;

    public override bool Check()
    {
        asks++;
        return may && (!asksBase || base.Check());
    }
}

/// <summary>The shipped home with every lesson done, and test lessons put in front of the manager's list.</summary>
public sealed class GuideFixture : IDisposable
{
    public readonly Playthrough.Playthrough game = Playthrough.Playthrough.From(Saves.AfterTutorials);

    int added;

    public Runtime runtime => game.runtime;

    /// <summary>Runs until the lesson has started (the manager polls twice a second).</summary>
    public void UntilRunning(Guide guide) => game.RunUntil(() => guide.owner.activeSelf, guide.name + " starting", 5);
    public GuideManager manager => GuideManager.instance!;

    /// <summary>A lesson of the given steps, each configured by the caller, ahead of every other in the list.</summary>
    public FixtureGuide Lesson(string name, params Action<FixtureStep>[] steps) => Lesson(name, true, steps);

    public FixtureGuide Lesson(string name, bool asksBase, params Action<FixtureStep>[] steps)
    {
        var root = new SceneObject(name, manager.owner);
        root.SetActive(false);
        var guide = root.AddComponent<FixtureGuide>(g => g.asksBase = asksBase);
        foreach (var configure in steps)
        {
            var o = new SceneObject("Step", root);
            o.SetActive(false);
            o.AddComponent(configure);
        }
        guide.CollectSteps();
        manager.guides.Insert(added++, guide);
        manager.allGuides.Add(guide);
        return guide;
    }

    /// <summary>A button on the HUD canvas that counts its clicks.</summary>
    public (SceneObject button, Func<int> clicks) Button(string name, float x, float y, float w = 200, float h = 100)
    {
        var safe = runtime.FindObject("Canvas/UIAdapter/SafeArea")!;
        var o = UiBuild.Box(name, safe).Anchor(Align.BottomLeft, new System.Numerics.Vector2(w, h), new System.Numerics.Vector2(x, y));
        o.AddComponent<UiImage>();
        var b = o.AddComponent<UiButton>();
        int count = 0;
        b.onClick.AddListener(() => count++);
        return (o, () => count);
    }

    public void Dispose() => game.Dispose();
}
