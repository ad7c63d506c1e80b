/*
 * Plays the combat scene with one player and one enemy, casting skills by clicking their buttons
 * and then stepping game time past each effect. A cast puts a skill component on the unit it
 * affects, and that component goes when the duration ends, while the button's cover stays until
 * the cooldown ends. The waits are computed from the skill's own data, so most checks follow a
 * change of duration or cooldown.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.DevTools.TestDataDriven;
using Backlot.Game.Tests.Toolkit;
using Backlot.TestScenes.DataDriven;

namespace Backlot.Game.Tests.Developer;

public class DuelTests
{
    /// <summary>
    /// The short wait lets the scene start before its units are looked up. The caller owns the
    /// returned game and must dispose it.
    /// </summary>
    static (ToolkitGame game, Player player, Enemy enemy) Duel()
    {
        var game = new ToolkitGame(CombatScene.Build);
        game.Wait(0.2);
        return (game, game.runtime.FindObjectOfType<Player>()!, game.runtime.FindObjectOfType<Enemy>()!);
    }

    /// <summary>
    /// Single throws when no button, or more than one, carries the skill's name.
    /// </summary>
    static SceneObject Key(ToolkitGame game, string skill) =>
        game.runtime.FindObjectsOfType<SkillButton>().Single(b => b.observableName == skill).owner;

    [Fact]
    public void Fury_speeds_the_unit_up_for_its_duration_then_cools_down_and_expires()
    {
        var (game, player, _) = Duel();
        // A deconstructed tuple cannot be declared with using, so this second name exists to
        // dispose the game.
        using var _g = game;
        var fury = SkillManager.instance!.skills["Fury"];
        float speed = player.datum!.atkSpd;

        game.Click(Key(game, "Fury")).Wait(0.1);
        Assert.NotNull(player.GetComponent<SkillFury>());
        // The effect is a fraction added to the speed: 0.5 would turn a speed of 2 into 3. The
        // last argument compares to three decimals.
        Assert.Equal(speed * (1 + fury.effecity), player.datum.atkSpd, 3);
        Assert.True(player.owner.Find("Holo")!.GetComponent<Engine.Ui.UiImage>()!.enabled);
        var badges = new List<SkillState>();
        player.owner.Find("Badges")!.GetComponentsInChildren(badges);
        var badge = Assert.Single(badges);
        Assert.Same(fury, badge.datum);
        var cover = Key(game, "Fury").Find("Cover")!;
        Assert.True(cover.activeSelf);

        // The skill is still cooling down, so this click must not cast again. With 0.1 seconds
        // already gone, waiting the full duration ends just after the first cast expires.
        game.Click(Key(game, "Fury")).Wait(fury.duration);
        Assert.Null(player.GetComponent<SkillFury>());
        Assert.Equal(speed, player.datum.atkSpd, 3);
        Assert.False(player.owner.Find("Holo")!.GetComponent<Engine.Ui.UiImage>()!.enabled);
        Assert.False(badge.owner.activeSelf);
        Assert.True(cover.activeSelf);

        // The cooldown counts from the cast, not from the end of the effect. About duration + 0.1
        // has passed, so this wait ends some 0.2 seconds after the cooldown.
        game.Wait(fury.cooldown - fury.duration + 0.1);
        Assert.False(cover.activeSelf);
        Assert.True(fury.ready);
    }

    [Fact]
    public void Smash_hits_and_stuns_the_target_until_it_wears_off()
    {
        var (game, _, enemy) = Duel();
        using var _g = game;
        var smash = SkillManager.instance!.skills["Smash"];
        float health = enemy.health.Value;

        game.Click(Key(game, "Smash")).Wait(0.1);
        Assert.True(enemy.freezing);
        Assert.Equal(health - smash.effecity, enemy.health.Value, 3);
        float charge = enemy.attackTime.Value;
        game.Wait(smash.duration - 0.5);
        // A stunned unit's attack timer stands still, hence the exact comparison. The stun has
        // about 0.4 seconds left here.
        Assert.Equal(charge, enemy.attackTime.Value);

        // This brings the total to duration + 0.2 since the cast.
        game.Wait(0.6);
        Assert.False(enemy.freezing);
        Assert.Null(enemy.GetComponent<SkillSmash>());
        game.Wait(0.5);
        Assert.True(enemy.attackTime.Value > charge);
    }

    [Fact]
    public void Units_trade_blows_on_their_timers_and_a_killing_blow_leaves_zero()
    {
        var (game, player, enemy) = Duel();
        using var _g = game;
        float full = enemy.health.Value;
        // A unit strikes every attackInterval / atkSpd seconds. The extra 0.6 gives the blow time
        // to land, and must stay too short for a second one, as exactly one damage is expected.
        game.Wait(player.datum!.attackInterval / player.datum.atkSpd + 0.6);
        Assert.Equal(full - player.datum.damage, enemy.health.Value, 3);
        Assert.True(HurtTextSpawner.instance!.root.childCount > 0 && PunchSpawner.instance!.root.childCount > 0);

        // Far more damage than health: the value stops at 0 instead of going negative, and the
        // dead enemy's timer no longer advances.
        enemy.OnHit(10_000);
        Assert.Equal(0, enemy.health.Value);
        float charge = enemy.attackTime.Value;
        game.Wait(3);
        Assert.Equal(charge, enemy.attackTime.Value);
    }

    [Fact]
    public void An_unknown_skill_is_logged_and_changes_nothing()
    {
        var (game, player, _) = Duel();
        using var _g = game;
        Assert.Null(Skill.Cast(player.owner, "Teleport"));
        Assert.Null(player.GetComponent<Skill>());
        Assert.True(game.host.log.Contains("No skill called Teleport"));
    }
}
