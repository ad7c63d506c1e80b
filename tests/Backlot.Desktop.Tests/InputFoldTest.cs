using System.Numerics;
using Backlot.Desktop.Window;

namespace Backlot.Desktop.Tests;

/// <summary>What the game sees, frame by frame, of presses and releases that reached the window between two frames.</summary>
public sealed class InputFoldTest
{
    // Between two frames: "d" a press, "u" a release, each at the x that follows it; frames are split by "|".
    // Seen: the button's state each frame, with the x where it happened, or "-" where the pointer is wherever it is.
    [Theory]
    [InlineData("d1 u1", "d1 u1 u-")]
    [InlineData("d1 u1 d3 u3", "d1 u1 d3 u3 u-")]
    [InlineData("d1 u5", "d1 d5 u5 u-")]
    [InlineData("d1 | | u3", "d1 d- u3 u-")]
    [InlineData("d1 d2 u3 u4", "d1 d3 u3 u-")]
    [InlineData("d1 | u2 d3 |", "d1 u2 d3 d-")]
    [InlineData("u1 | d2 u2", "u- d2 u2 u-")]
    public void Every_press_and_release_holds_a_frame_of_its_own_in_order_and_a_quick_swipe_moves_held(string arrivals, string seen)
    {
        var fold = new ButtonFold();
        var frames = arrivals.Split('|');
        var got = new List<string>();
        for (int f = 0; f < seen.Split(' ').Length; f++)
        {
            if (f < frames.Length)
                foreach (var e in frames[f].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    fold.Add(e[0] == 'd', new Vector2(int.Parse(e[1..], System.Globalization.CultureInfo.InvariantCulture), 0));
            bool down = fold.Next(out var at);
            got.Add((down ? "d" : "u") + (at is { } p ? p.X.ToString(System.Globalization.CultureInfo.InvariantCulture) : "-"));
        }
        Assert.Equal(seen, string.Join(' ', got));
    }

    [Fact]
    public void A_flood_of_clicks_between_two_frames_ends_released_and_drains()
    {
        var fold = new ButtonFold();
        for (int i = 0; i < 100; i++)
        {
            fold.Add(true, Vector2.Zero);
            fold.Add(false, Vector2.Zero);
        }
        int frames = 0, presses = 0;
        bool last = false;
        for (; frames < 200; frames++)
        {
            bool down = fold.Next(out var at);
            if (at == null) break;
            if (down && !last) presses++;
            Assert.NotEqual(last, down);
            last = down;
        }
        Assert.False(last);
        Assert.InRange(presses, 15, 16);
    }

    // Each frame: how many presses the window queued since the last, and whether the key is down now.
    [Theory]
    [InlineData("1u 0u", "1 0")]
    [InlineData("2u 0u 0u 0u", "1 0 1 0")]
    [InlineData("1d 0d 0d 0u", "1 1 1 0")]
    [InlineData("1d 0d 1d 0d", "1 1 0 1")]
    [InlineData("0d 0u", "1 0")]
    public void Every_key_press_is_seen_down_and_each_is_let_go_before_the_next(string frames, string seen)
    {
        var fold = new KeyFold();
        var got = new List<string>();
        foreach (var f in frames.Split(' '))
        {
            for (int i = 0; i < f[0] - '0'; i++) fold.Pressed();
            got.Add(fold.Next(held: f[1] == 'd') ? "1" : "0");
        }
        Assert.Equal(seen, string.Join(' ', got));
    }

    [Fact]
    public void The_window_library_yields_its_hidden_functions_and_a_damaged_copy_yields_none()
    {
        var path = Directory.GetFiles(AppContext.BaseDirectory, "libraylib.so", SearchOption.AllDirectories).FirstOrDefault();
        if (!OperatingSystem.IsLinux() || path == null) return;
        var bytes = File.ReadAllBytes(path);
        string[] names = ["InitWindow", "glfwSetMouseButtonCallback", "glfwGetWindowUserPointer"];
        var values = LocalSymbols.Values(bytes, names);
        Assert.NotNull(values);
        Assert.All(values, v => Assert.NotEqual(0UL, v));
        Assert.Equal(3, values.Distinct().Count());
        Assert.Null(LocalSymbols.Values(bytes.AsSpan(0, bytes.Length / 2), names));
        Assert.Null(LocalSymbols.Values(bytes, ["NoSuchFunctionAnywhere"]));
    }
}
