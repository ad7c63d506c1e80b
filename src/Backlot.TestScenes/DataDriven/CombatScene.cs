/*
 * Builds the duel scene in code: two units with bars and a badge list each, shared pools for
 * damage numbers and hit flashes, two skill buttons and a rematch button. Build works from the
 * bottom up, so the order of its steps matters: the managers get their tables, then come the
 * templates, the pools that take them, the units that take the pools, and the buttons that take
 * the units. Unit, Track and SkillKey assemble visible parts and pass them to components in
 * configure callbacks, while Badge, HurtNumber and Flash build the templates. The blows, timers
 * and cooldowns themselves run inside those components.
 */
using System.Numerics;
using Backlot.Content.Art;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.People;
using Backlot.Game.DevTools.TestDataDriven;
using Backlot.Game.Toolkit.Widgets;
using Backlot.TestScenes.Toolkit;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.DataDriven;

/// <summary>
/// The data-driven duel: the stunt double and the rival trade blows on their own timers; Fury makes the double swing
/// faster for a while, Smash knocks the rival out cold for a few seconds. Badges, damage numbers and hit flashes come
/// from pools.
/// </summary>
public static class CombatScene
{
    public const string Name = "duel";
    /// <summary>
    /// The same constants name the rows of Roles and the objects that Unit creates, so a rename
    /// here keeps the two in step.
    /// </summary>
    public const string PlayerName = "StuntDouble", EnemyName = "Rival";

    /// <summary>
    /// The array is created once and handed to RoleManager by reference, so a change made to it
    /// while playing would still be there when the scene is built again. Skills, by contrast, makes
    /// a new table on each call.
    /// </summary>
    public static readonly RoleManager.Datum[] Roles =
    [
        new() { name = PlayerName, healthFactor2 = 120, damageFactor2 = 7, attackInterval = 1.6f },
        new() { name = EnemyName, healthFactor2 = 180, damageFactor2 = 9, attackInterval = 2.2f },
    ];

    /// <summary>
    /// The names are repeated as plain strings in the SkillKey calls in Build, which put them in
    /// SkillButton.observableName. Rename a skill in both places.
    /// </summary>
    public static SkillManager.Datum[] Skills() =>
    [
        new() { name = "Fury", color = Palette.Coral, effecityFactor1 = 0.1f, effecityFactor2 = 1.5f, durationFactor1 = 1, durationFactor2 = 5, cooldownFactor1 = 0, cooldownFactor2 = 9 },
        new() { name = "Smash", color = Palette.Blue, effecityFactor1 = 2, effecityFactor2 = 14, durationFactor1 = 0.5f, durationFactor2 = 3, cooldownFactor1 = 0, cooldownFactor2 = 7 },
    ];

    public static void Build(Runtime runtime)
    {
        // The managers and their tables come before the units and skill buttons, because those are
        // given only a name here and no data row.
        new SceneObject(nameof(RoleManager)).AddComponent<RoleManager>(m => m.roleData = Roles);
        new SceneObject(nameof(SkillManager)).AddComponent<SkillManager>(m => m.skillData = Skills());
        DemoStage.Flat(8, Palette.Cream);

        var canvas = UiBuild.Canvas("Duel", 1);
        UiBuild.Box("Floor", canvas).Anchor(Align.Center, new Vector2(1080, 1160), new Vector2(0, -40))
            .With<UiShape>(s => { s.color = Palette.CreamDeep; s.radius = Radius.L; });
        var badgeTemplate = DemoStage.Template(runtime, "DuelBadge", Badge);
        var textTemplate = DemoStage.Template(runtime, "DuelHurtText", HurtNumber);
        // Flash is wrapped in a lambda because it needs the runtime for its star sprite; Badge and
        // HurtNumber take no argument and can be passed as they are.
        var flashTemplate = DemoStage.Template(runtime, "DuelPunch", () => Flash(runtime));

        var effects = UiBuild.Box("Effects", canvas).Stretch();
        var texts = UiBuild.Box("HurtTexts", effects).Stretch().AddComponent<HurtTextSpawner>(s => s.templateObject = textTemplate);
        var flashes = UiBuild.Box("Punches", effects).Stretch().AddComponent<PunchSpawner>(s => s.templateObject = flashTemplate);
        effects.SetSiblingIndex(canvas.childCount - 1);

        var enemy = Unit<Enemy>(canvas, EnemyName, "The rival", 11, new Vector2(0, 300), badgeTemplate, texts, flashes);
        var player = Unit<Player>(canvas, PlayerName, "Stunt double", 4, new Vector2(0, -400), badgeTemplate, texts, flashes);
        // Each unit needs the other as its target, so the links can only be set once both exist,
        // not in the configure callback inside Unit.
        player.target = enemy;
        enemy.target = player;
        // The units joined the canvas after the effects layer, so the layer is moved back to the
        // last index, childCount - 1, to keep numbers and flashes after both units in sibling
        // order. The skill row is added later still and follows it.
        effects.SetSiblingIndex(canvas.childCount - 1);

        // The first argument is the unit the skill takes effect on, not the one that uses it: Fury
        // works on the double, Smash on the rival.
        var fury = SkillKey(player.owner, "Fury", "lightning", Tone.Alert);
        var smash = SkillKey(enemy.owner, "Smash", "hammer", Tone.Diamonds);
        var rematch = Button("Rematch", Tone.Neutral, "back");
        rematch.onClick.AddListener(() =>
        {
            // A rematch resets the two existing roles instead of rebuilding the scene: the stun is
            // lifted, health returns to the full amount in the role's own datum, and both swing
            // timers start again from zero. The targets and pools stay linked as they were.
            foreach (var r in new Role[] { player, enemy })
            {
                r.freezing = false;
                r.health.Value = r.datum!.health;
                r.attackTime.Value = 0;
            }
        });
        var keys = UiBuild.Box("Skills", canvas).Anchor(Align.Bottom, new Vector2(1000, 220), new Vector2(0, 40));
        keys.Add(Row(Space.L, Fill(fury), Fill(smash), Sized(rematch.owner, 280)));
        // The row just added is the first child of the box, so GetChild(0) reaches it without a
        // variable.
        keys.GetChild(0).Stretch();
        DemoStage.Caption("Duel", "Both swing on a timer. Fury makes the double swing two and a half times as fast for a while; Smash stuns the rival. Each cools down under its cover.");
    }

    static T Unit<T>(SceneObject canvas, string name, string title, int seed, Vector2 at, SceneObject badgeTemplate,
        HurtTextSpawner texts, PunchSpawner flashes) where T : Role, new()
    {
        // T is what makes the unit a Player or an Enemy; the layout is the same for both. Parts
        // are created from back to front: glow, plate with portrait, title, bars, badges.
        var unit = UiBuild.Box(name, canvas).Anchor(Align.Center, new Vector2(420, 470), at);
        // The glow starts disabled and ignores taps. At 560 wide behind a plate of 340, it reaches
        // 110 units beyond the plate on the left and right.
        var holo = UiBuild.Box("Holo", unit).Anchor(Align.Center, new Vector2(560, 560), new Vector2(0, 60))
            .AddComponent<UiImage>(i => { i.sprite = KitArt.Load(KitArt.Glow); i.color = Palette.Coral; i.enabled = false; i.raycastTarget = false; });
        holo.owner.AddComponent<HoloPulse>();
        // A radius of 170 is half of the 340 side, which turns the square plate into a disc.
        var plate = UiBuild.Box("Plate", unit).Anchor(Align.Center, new Vector2(340, 340), new Vector2(0, 70))
            .With<UiShape>(s => { s.color = Palette.Paper; s.radius = 170; s.shadowColor = Palette.Shadow; s.strokeColor = Palette.Line; s.strokeWidth = 6; });
        var portrait = Portrait(Appearance.FromSeed(seed), PortraitRole.Actor, 300);
        portrait.owner.SetParent(plate);
        portrait.owner.Anchor(Align.Center, new Vector2(300, 300));
        Label(Type.Title, title, Palette.Ink, Align.Center).owner.SetParent(unit);
        // The title label was parented on the line before, so it is the last child and childCount
        // - 1 finds it.
        unit.GetChild(unit.childCount - 1).Anchor(Align.Bottom, new Vector2(420, 60), new Vector2(0, 70));
        var health = Track(unit, "Health", Palette.Green, 34, 24);
        var action = Track(unit, "Action", Palette.Gold, 18, 0);
        // The layout does not control child sizes, so each badge keeps the 120 by 120 that Badge
        // gives it.
        var badges = UiBuild.Box("Badges", unit).Anchor(Align.TopRight, new Vector2(130, 340), new Vector2(130, -30))
            .With<StackLayout>(l => { l.vertical = true; l.spacing = Space.L; l.childAlignment = Align.Top; l.controlChildWidth = false; l.controlChildHeight = false; });
        var badgePool = badges.AddComponent<SkillStateSpawner>(s => s.templateObject = badgeTemplate);
        return unit.AddComponent<T>(r =>
        {
            // The body is the plate, which also carries the portrait. The bars, title and badges
            // are siblings of the plate, so moving or scaling the body leaves them where they are.
            r.body = plate;
            r.bodyImage = portrait;
            r.healthBar = health;
            r.actionBar = action;
            r.skillStateSpawner = badgePool;
            r.hurtTextSpawner = texts;
            r.punchSpawner = flashes;
        });
    }

    /// <summary>
    /// Returns the inner fill image rather than the track, because the fill is the part the role
    /// has to change. The radius is half the height for round ends, 17 for the health bar and 9 for
    /// the action bar, and the fill is inset by 4 so the dark track shows as a rim.
    /// </summary>
    static UiImage Track(SceneObject unit, string name, Color colour, float height, float y)
    {
        var track = UiBuild.Box(name, unit).Anchor(Align.Bottom, new Vector2(380, height), new Vector2(0, y))
            .With<UiShape>(s => { s.color = Palette.Ink; s.radius = height / 2; });
        return UiBuild.Box("Fill", track).Stretch(4).AddComponent<UiImage>(i =>
        {
            i.color = colour;
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Horizontal;
        });
    }

    static SceneObject SkillKey(SceneObject target, string skill, string icon, Tone tone)
    {
        var button = Button(skill, tone, out var label, icon);
        var coverBox = UiBuild.Box("Cover", button.owner);
        Pinned(coverBox).Stretch(new Padding(6, 6, 6, 14));
        // The cover lies over the button as a dark tint with an alpha of 0.42, so the icon and
        // label stay readable while a vertical fill shows the cooldown.
        var cover = coverBox.AddComponent<UiImage>(i =>
        {
            i.color = new Color(0.16f, 0.13f, 0.22f, 0.42f);
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Vertical;
        });
        button.owner.AddComponent<SkillButton>(b =>
        {
            b.observableName = skill;
            b.target = target;
            b.text = label;
            b.button = button;
            b.cover = cover;
        });
        return button.owner;
    }

    static SceneObject Badge()
    {
        var badge = UiBuild.Box("Badge").Anchor(Align.Center, new Vector2(120, 120));
        var disc = badge.AddComponent<UiShape>(s => { s.radius = 60; s.color = Palette.Paper; s.strokeColor = Palette.Ink; s.strokeWidth = 6; });
        var face = UiBuild.Box("Face", badge).Stretch(8).AddComponent<UiImage>(i => i.sprite = KitArt.Load(KitArt.Ring));
        // The cover uses the same sprite and inset as the face, so its radial fill darkens exactly
        // the shape beneath it.
        var cover = UiBuild.Box("Cover", badge).Stretch(8).AddComponent<UiImage>(i =>
        {
            i.sprite = KitArt.Load(KitArt.Ring);
            i.color = new Color(0.16f, 0.13f, 0.22f, 0.55f);
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Radial360;
        });
        var time = Label(Type.Label, "", Palette.Ink, Align.Center);
        time.owner.SetParent(badge);
        time.owner.Stretch();
        // FloatText sits on the label's own object and is what SkillState receives as timeText.
        // The format keeps one decimal, so 4.26 is shown as 4.3.
        var seconds = time.owner.AddComponent<FloatText>(t => { t.format = "{0:F1}"; t.changeSpeed = 30; });
        var title = Label(Type.Caption, "", Palette.InkSoft, Align.Center);
        title.owner.SetParent(badge);
        title.owner.Anchor(Align.Bottom, new Vector2(160, 40), new Vector2(0, -36));
        badge.AddComponent<SkillState>(s =>
        {
            s.timeText = seconds;
            s.coverImage = cover;
            s.image = face;
            s.title = title;
        });
        _ = disc;
        return badge;
    }

    static SceneObject HurtNumber()
    {
        var o = UiBuild.Box("HurtText").Anchor(Align.BottomLeft, new Vector2(260, 110));
        // Anchoring to the bottom left makes positions count from that corner, while the centred
        // pivot puts the middle of the number on the given point.
        o.Rect().pivot = new Vector2(0.5f, 0.5f);
        var text = ShadowedLine(Type.Display, "", Palette.Coral, Palette.Ink);
        // ShadowedLine returns a text that may sit inside a holder. Moving the holder when there
        // is one keeps the whole line together; otherwise the text's own object is moved.
        var line = text.owner.parent ?? text.owner;
        line.SetParent(o);
        line.Stretch();
        o.AddComponent<HurtText>(h => { h.text = text; h.rise = 20; });
        return o;
    }

    static SceneObject Flash(Runtime runtime)
    {
        var o = UiBuild.Box("Punch").Anchor(Align.BottomLeft, new Vector2(150, 150));
        o.Rect().pivot = new Vector2(0.5f, 0.5f);
        // A flash must not take taps meant for what lies under it, so it is no raycast target.
        o.AddComponent<UiImage>(i => { i.sprite = DemoArt.Star(runtime); i.color = Palette.GoldLight; i.raycastTarget = false; });
        o.AddComponent<Punch>();
        return o;
    }
}
