/*
 * Plays a scripted game twice and compares the end states as text. Play boots a director that
 * spawns walkers from a timer and from pointer presses, feeds it a fixed run of input, and has
 * Describe print the result. Director and Walker both draw from the runtime's one random source,
 * so an extra draw or a changed hook order shifts what follows.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Backlot.Engine.Input;
using Backlot.Engine.Routines;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;

namespace Backlot.Engine.Tests.Scenes;

/// <summary>The same seed and the same input give the same game.</summary>
public class DeterminismTests
{
    [Fact]
    public void Two_runtimes_with_the_same_seed_and_input_play_the_same_game()
    {
        var first = Play(seed: 5);

        Assert.Equal(first, Play(seed: 5));
        Assert.NotEqual(first, Play(seed: 6));
        // Rules out two games that match only because nothing was ever spawned.
        Assert.Contains("walker", first);
    }

    static string Play(int seed)
    {
        using var host = new HeadlessHost(new HostOptions
        {
            seed = seed,
            boot = rt =>
            {
                rt.Resources.RegisterTemplate("Walker", () => new SceneObject("walker").AddComponent<Walker>().owner);
                new SceneObject("Director").AddComponent<Director>();
            },
        });
        // The script reaches the director's branches: presses spawn, the drag holds the pointer,
        // the wheel scales the zoom and Escape destroys a walker.
        host.Click(100, 200).RunFor(1).Drag(new Vector2(10, 10), new Vector2(300, 400), 8).Wheel(2).Key(Key.Escape).RunFor(2)
            .Click(50, 60).RunFor(1);
        return Describe(host.runtime);
    }

    static string Describe(Runtime rt)
    {
        // Floats are printed in round-trip form and invariant culture, so the smallest difference
        // shows and the machine's locale does not.
        var text = new StringBuilder();
        foreach (var root in rt.Scenes.activeScene.rootObjects)
            text.AppendLine(CultureInfo.InvariantCulture, $"{root.name} {root.transform.localPosition:R} {root.destroyed}");
        // The next draw is part of the state: it can reveal a differing number of draws even where
        // the positions agree.
        text.AppendLine(CultureInfo.InvariantCulture, $"zoom {rt.FindObjectOfType<Director>()!.zoom:R} next {rt.Random.Range(0, int.MaxValue)}");
        return text.ToString();
    }

    sealed class Director : Component
    {
        public float zoom = 1;

        protected internal override void OnCreate() =>
            runtime.Timers.Every(0.3, () => Spawn(new Vector2(runtime.Random.Range(0f, 540f), runtime.Random.Range(0f, 960f))), owner);

        protected internal override void OnFrame()
        {
            var input = runtime.Input;
            if (input.pointerPressed) Spawn(input.pointerPosition);
            if (input.pointerHeld) zoom += runtime.Random.Range(-0.01f, 0.01f);
            // A wheel of 0 leaves the factor at 1 but still takes a draw in that frame; a wheel of
            // 2 gives a factor between 1.2 and 1.4.
            zoom *= 1 + input.wheel * runtime.Random.Range(0.1f, 0.2f);
            if (input.WasKeyPressed(Key.Escape)) runtime.FindObjectOfType<Walker>()?.owner.Destroy();
        }

        void Spawn(Vector2 at)
        {
            var walker = runtime.Resources.Instantiate("Walker")!;
            // The view point's Y becomes the world's Z, since walkers move on the plane where Y is
            // 0.
            walker.transform.localPosition = new Vector3(at.X + runtime.Random.Range(-1f, 1f), 0, at.Y);
        }
    }

    sealed class Walker : Component
    {
        protected internal override void OnFirstFrame() => StartRoutine(Wander());

        IEnumerator<object?> Wander()
        {
            while (true)
            {
                yield return Wait.Seconds(runtime.Random.Range(0.05f, 0.4f));
                // These are int ranges, which exclude their top, so a step is -1, 0 or 1 on each
                // axis.
                transform.localPosition += new Vector3(runtime.Random.Range(-1, 2), 0, runtime.Random.Range(-1, 2));
            }
        }
    }
}
