using System.Numerics;
using Backlot.Engine.Animation;

namespace Backlot.Engine.Tests.Animation;

public sealed class ClipChannelTests
{
    // Keys at 0..3 of a 3-second clip: the ends meet, so a looping clip's curve runs on round the end.
    static readonly ClipChannel channel = new("Arm", ChannelKind.Position,
        [(0, Vector3.Zero), (1, new Vector3(1, 0, 0)), (2, new Vector3(0, 2, 0)), (3, Vector3.Zero)]);

    // Between the first keys the curve's tangents are (p2 - p0) / (t2 - t0) and (p3 - p1) / (t3 - t1): without a loop
    // the key before the first is the first key one span earlier; with one it is the key before the last.
    [Theory]
    [InlineData(1f, false, 1f, 0f)]
    [InlineData(0.5f, false, 0.5625f, -0.125f)]
    [InlineData(0.5f, true, 0.5625f, -0.25f)]
    [InlineData(5f, false, 0f, 0f)]
    public void Values_between_keys_follow_the_curve_of_the_clip_sampled(float time, bool loop, float x, float y)
    {
        var v = channel.Sample(time, 3, loop);
        Assert.Equal(x, v.X, 5);
        Assert.Equal(y, v.Y, 5);
        Assert.Equal(0f, v.Z, 5);
    }

    [Fact]
    public void One_channel_in_a_looping_and_a_one_shot_clip_follows_each_clips_curve()
    {
        var shared = new ClipChannel("Arm", ChannelKind.Position,
            [(0, Vector3.Zero), (1, new Vector3(1, 0, 0)), (2, new Vector3(0, 2, 0)), (3, Vector3.Zero)]);
        for (int i = 0; i < 2; i++)
        {
            Assert.Equal(-0.25f, shared.Sample(0.5f, 3, loop: true).Y, 5);
            Assert.Equal(-0.125f, shared.Sample(0.5f, 3, loop: false).Y, 5);
        }
    }
}
