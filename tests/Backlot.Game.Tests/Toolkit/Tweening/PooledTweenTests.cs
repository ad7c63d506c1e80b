using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff.Audition;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Tests.Kit;

namespace Backlot.Game.Tests.Toolkit.Tweening;

/// <summary>
/// Finished tweens go back to the pool and are handed to the next caller. A holder that stops its old tween later
/// must not stop the new owner's: a candidate who walked off the audition stage while another figure's walk had
/// taken the pooled tween left the audition waiting for good.
/// </summary>
public class PooledTweenTests
{
    /// <summary>A walk of a box that takes the tween last sent back to the pool.</summary>
    static (SceneObject box, Tween walk) Walk(KitWorld w)
    {
        var box = new SceneObject("Box", runtime: w.runtime);
        var walk = Engine.Animation.Tweens.MoveLocal(box.transform, new Vector3(10, 0, 0), 1f);
        return (box, walk);
    }

    static void WalksToTheEnd(KitWorld w, SceneObject box, Tween walk)
    {
        Assert.True(walk.isActive);
        w.host.RunFor(1.5);
        Assert.Equal(10f, box.transform.localPosition.X, 3);
    }

    [Fact]
    public void A_candidate_walking_off_leaves_the_tween_that_reused_its_walk_in()
    {
        using var w = new KitWorld();
        var candidate = new SceneObject("Candidate", runtime: w.runtime).AddComponent<AuditionActor>();
        candidate.Init(Vector3.Zero, new Vector3(0, 0, 2), new Vector3(5, 0, 2));
        bool arrived = false, left = false;
        candidate.WakeToShow(() => arrived = true);
        w.host.RunFor(3);
        Assert.True(arrived);

        var (box, walk) = Walk(w);
        candidate.Leave(() => left = true);
        WalksToTheEnd(w, box, walk);
        w.host.RunFor(2);
        Assert.True(left);
    }

    [Fact]
    public void A_money_indicator_shown_again_leaves_the_tweens_that_reused_its_last_ones()
    {
        using var w = new KitWorld();
        var indicator = new SceneObject("Indicator", runtime: w.runtime).AddComponent<MoneyIndicator>();
        var text = new SceneObject("Text", indicator.owner);
        text.AddComponent<UiRect>();
        indicator.moneyText = text.AddComponent<UiText>();
        indicator.Setup(120, false);
        w.host.RunFor(3);

        var (box, walk) = Walk(w);
        indicator.Setup(80, false);
        WalksToTheEnd(w, box, walk);
    }
}
