/*
 * Checks what the player sees in a studio area: a progress bar, the director's countdown circle,
 * an extra leaving the set and staff characters joining it. Each test builds its own AreaWorld
 * with just the components it needs, then runs game time or changes a level and reads transforms,
 * fills and active flags. The circle gets its numbers from Board, a stub whose fields a test
 * changes between runs.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Tests.Areas;

public class DisplayTests
{
    [Fact]
    public void A_half_full_bar_is_filled_from_its_left_end_and_reads_fifty_percent()
    {
        using var w = new AreaWorld();
        var bar = new SceneObject("Bar");
        var fill = new SceneObject("Fill", bar);
        var text = bar.AddComponent<Backlot.Engine.Rendering.WorldText>();
        var p = bar.AddComponent<Progress3D>(b => { b.fill = fill; b.rateText = text; });
        p.SetProgressFill(0.5f);
        // Half of a bar 4.9 wide is 2.45. With its centre at -1.225, the fill reaches from -2.45,
        // the left end of the full bar, to 0.
        Assert.Equal(2.45f, fill.transform.localScale.X, 4);
        Assert.Equal(-1.225f, fill.transform.localPosition.X, 4);
        Assert.Contains("50", text.text);
    }

    /// <summary>
    /// Only the time remaining and the script state vary. The total time is fixed at 10, so the
    /// fill can be worked out by hand.
    /// </summary>
    sealed class Board : IStudioBoard
    {
        public float remain = 4;
        public int script;
        public float GetStateRate(int photostudioId) => 0;
        public float GetDiractorChangeScriptCountRemain(int photostudioId) => remain;
        public float photostudioDiractorChangeScriptTime => 10;
        public int GetDiractorChangeScriptCountCircleType(int photostudioId) => 0;
        public void SetShowDiractorChangeScriptCountCircle(int photostudioId, Action show) { }
        public int GetScriptState(int photostudioId) => script;
    }

    [Fact]
    public void A_director_circle_fills_with_the_countdown_keeps_its_fill_while_suspended_and_closes_on_a_script()
    {
        var board = new Board();
        DiractorChangeScriptCountCircle circle = null!;
        using var w = new AreaWorld(boot: rt =>
        {
            rt.Services.Set<IStudioBoard>(board);
            rt.Services.Set<IStudioCycle>(new TestCycle());
            new SceneObject("Camera") { tag = "MainCamera" }.AddComponent<Backlot.Engine.Rendering.Camera>();
            var follow = new SceneObject("Stand");
            circle = UiBuild.Box("Circle").AddComponent<DiractorChangeScriptCountCircle>(c => c.fill = c.owner.AddComponent<UiImage>());
            circle.SetPhotostudioIdAndFollow(1, follow.transform, 1e10f);
        });
        w.Run(0.1);
        // With 4 of 10 remaining, the fill is 1 - 4 / 10 = 0.6.
        Assert.Equal(0.6f, circle.fill!.fillAmount, 3);
        // A huge remaining time stands for a suspended countdown. Put through the same formula it
        // would give a large negative fill, so the unchanged 0.6 shows that the circle skips it.
        board.remain = 4e9f;
        w.Run(0.1);
        Assert.Equal(0.6f, circle.fill.fillAmount, 3);
        board.script = 1;
        w.Run(0.5);
        Assert.False(circle.owner.activeSelf);
    }

    [Fact]
    public void An_extra_on_the_recycle_point_stands_for_half_the_time_sinks_and_is_gone_at_five_seconds()
    {
        Role extra = null!;
        using var w = new AreaWorld(x =>
        {
            // The stay of 1000 s far outlasts the test, so the extra can't leave because its time
            // at the point ran out.
            x.Point(40, new Vector3(0, 0, 0), s => s.keepDuration = 1000);
            var poolBase = new SceneObject("Extras", x.area.owner);
            extra = x.Character(501, Vector3.Zero);
            extra.owner.SetParent(poolBase);
            x.area.owner.AddComponent<WalkOnRoleController>(c =>
            {
                c.photostudio = x.area;
                c.walkOnRolePoolsBase = poolBase;
                c.recycleStuffId = 40;
                c.generateIntervals = [1000];
            });
        });
        w.area.AddWalkOnRole(extra, 40);
        // Of the five seconds the first 2.5 are spent standing, so the height is still 0 at 2.4 s.
        // At 3.7 s the extra has been sinking for 1.2 s and is about one unit down, and at 5.1 s
        // it is gone.
        w.Run(2.4);
        Assert.Equal(0, extra.transform.position.Y);
        w.Run(1.3);
        Assert.InRange(extra.transform.position.Y, -1.2f, -0.8f);
        w.Run(1.4);
        Assert.False(extra.owner.activeSelf);
        // Being hidden isn't enough: the area must also have dropped the role from its register.
        Assert.Null(w.area.GetRole(501));
    }

    [Fact]
    public void Staff_characters_join_by_steps_all_at_once_and_stay_when_the_level_falls()
    {
        const string level = "Scenes1CleanGroupConfig.Upgrade1Effect";
        var roles = new List<Role>();
        using var w = new AreaWorld(x =>
        {
            Backlot.Game.Core.Properties.ObservableProperty<double>.Register(level, new(0, level, false));
            x.Point(70, Vector3.Zero, s => s.keepDuration = 1000);
            var groups = new List<StaffRoleGroup>();
            for (int g = 0; g < 3; g++)
            {
                var r = x.Character(700 + g, Vector3.Zero);
                // Roles start inactive, so an active one has been brought in by StaffRoles.
                r.owner.SetActive(false);
                roles.Add(r);
                groups.Add(new StaffRoleGroup { roles = [r] });
            }
            x.area.owner.AddComponent<StaffRoles>(s =>
            {
                s.photostudio = x.area;
                s.staffRoleGroups = groups;
                s.staffRoleGroupLevelStr = level;
                // Group i joins at level i of this list. Level 0 admits the first group only, and
                // a jump to 12 passes both 5 and 10 in one change.
                s.staffRoleUnlockLevels = [0, 5, 10];
                s.staffRoleIdByGroupSeq = [700, 701, 702];
                // There is one starting point for three groups, and the test expects all the roles
                // at point 70.
                s.staffRoleInitStuffIdBySeq = [70];
            });
        });
        w.Run(0.1);
        Assert.Equal([true, false, false], roles.Select(r => r.owner.activeSelf));
        Backlot.Game.Core.Properties.ObservableProperty<double>.SetValue(level, 12);
        // Checked without running a frame, because the groups join inside the SetValue call.
        Assert.Equal([true, true, true], roles.Select(r => r.owner.activeSelf));
        Assert.All(roles, r => Assert.Equal(70, r.currentTriggerId));
        Backlot.Game.Core.Properties.ObservableProperty<double>.SetValue(level, 0);
        Assert.Equal([true, true, true], roles.Select(r => r.owner.activeSelf));
    }
}
