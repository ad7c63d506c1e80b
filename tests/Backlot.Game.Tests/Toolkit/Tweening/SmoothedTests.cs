/*
 * Checks values that glide to a target with the runtime's clock: writing smoothValue sets the
 * target, and reading it gives the place reached so far.
 */
using System.Numerics;
using Backlot.Game.Tests.Core;
using Backlot.Game.Toolkit.Tweening;

namespace Backlot.Game.Tests.Toolkit.Tweening;

public class SmoothedTests
{
    [Fact]
    public void A_smoothed_vector_follows_each_new_target_from_where_it_stands()
    {
        using var t = new TestRuntime();
        VxSmoothedVector3 v = new Vector3(1, 2, 3);
        Assert.Equal(new Vector3(1, 2, 3), v.smoothValue);
        v.smoothValue = new Vector3(3, 2, 3);
        t.runtime.Frame(0.1);
        Assert.Equal(2f, v.smoothValue.X, 4);
        // Halfway from 1 to 3 the target becomes 2, where the value already stands, so it must
        // neither go on to 3 nor jump back to 1.
        v.smoothValue = new Vector3(2, 2, 3);
        Assert.Equal(2f, v.x, 4);
        t.runtime.Frame(0.1);
        Assert.Equal(2f, v.x, 4);
        t.runtime.Frame(0.1);
        Assert.Equal(new Vector3(2, 2, 3), v.smoothValue);
        // Writing one component changes the target in that component and keeps the others.
        v.y = 9;
        Assert.Equal(new Vector3(2, 9, 3), v.targetValue);
    }

    [Fact]
    public void A_smoothed_rotation_stands_still_while_time_is_stopped()
    {
        using var t = new TestRuntime();
        var q = new VxSmoothedQuaternion(Quaternion.Identity);
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        q.smoothValue = turned;
        t.runtime.Clock.timeScale = 0;
        // A whole second passes unscaled, but at scale 0 the rotation mustn't move.
        t.runtime.Frame(1);
        Assert.Equal(Quaternion.Identity, q.smoothValue);
        t.runtime.Clock.timeScale = 1;
        t.runtime.Frame(0.25);
        Assert.True(Quaternion.Dot(turned, q.smoothValue) > 0.99999f);
    }
}
