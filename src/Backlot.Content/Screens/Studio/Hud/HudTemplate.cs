using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Observers;
using Backlot.Game.Core.Smoothing;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Shell.Wallet.Displays;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Audio;
using Backlot.Game.Toolkit.Screen;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// "MainPanel": the HUD over the lot, kept to the edges so the studios in the middle stay free. Across the top the coin
/// and diamond counters and the music and sound switches; along the foot a bar of the main entrances (studios, tasks,
/// collection, audition, festival, awards); under the wallet on the left check-in and quests, and on the right the
/// multiplier, the hint and the wheel. The release strip stands on the left above the bar.
/// </summary>
static class HudTemplate
{
    public const string Name = nameof(MainPanel);
    public const float TopMargin = 36, SideMargin = 28;
    /// <summary>Where the side columns start, below the wallet.</summary>
    const float ColumnTop = 140;
    /// <summary>The right column's height: three buttons.</summary>
    const float ColumnHeight = 600;
    /// <summary>The bottom bar: its height over the foot of the view, and the width its buttons share.</summary>
    public const float BarHeight = 232, BarMargin = 12;
    const float BarRoom = Engine.Input.ScreenInfo.UiWidth - 2 * BarMargin - 2 * Space.M;
    static readonly float LeftColumnHeight = Engine.Input.ScreenInfo.UiHeight - Films.StripTemplate.Bottom - Films.StripTemplate.ViewHeight - Space.M - ColumnTop;

    public static SceneObject Build()
    {
        var root = UiBuild.Canvas(Name, UiOrder.Hud).With<CanvasGroup>();
        var coins = Counter("Coins", "coin", GameHelper.COIN, 360, out var coinIcon, out var coinText);
        coins.Anchor(Align.TopLeft, new Vector2(360, 96), new Vector2(SideMargin + 40, -TopMargin));
        coins.AddComponent<TotalCoins>(c =>
        {
            c.coinIcon = coinIcon;
            c.coinText = coinText;
            c.positiveColor = Palette.Ink;
            c.negativeColor = Palette.CoralDeep;
        });
        var diamonds = Counter("Diamonds", "diamond", GameHelper.DIAMOND, 260, out var diamondIcon, out var diamondText);
        diamonds.Anchor(Align.TopLeft, new Vector2(260, 96), new Vector2(SideMargin + 40 + 360 + 70, -TopMargin));
        diamonds.AddComponent<TotalDiamonds>(d =>
        {
            d.coinIcon = diamondIcon;
            d.coinText = diamondText;
        });
        var sound = Switches().Anchor(Align.TopRight, new Vector2(232, 104), new Vector2(-SideMargin, -TopMargin + 4));
        var left = SideColumn("LeftButtons", LeftColumnHeight).Anchor(Align.TopLeft, new Vector2(150, LeftColumnHeight), new Vector2(SideMargin, -ColumnTop));
        var right = SideColumn("RightButtons", ColumnHeight).Anchor(Align.TopRight, new Vector2(150, ColumnHeight), new Vector2(-SideMargin, -ColumnTop));
        var bar = BottomBar(out var bottom);
        bottom.Add(HudButton("Studios", "building", "Hud_Studios", out var management));
        bottom.Add(HudButton("Tasks", "tasks", "Hud_Tasks", out var tasks));
        bottom.Add(HudButton("Collection", "book", "Hud_Collection", out var collection));
        var audition = HudButton("Audition", "audition", "Hud_Audition", out var auditionButton);
        bottom.Add(audition);
        auditionButton.owner.SetActive(false);
        bottom.Add(HudAwards.Festival(root), HudAwards.Awards(root, out var awards));
        var multiplier = Progression.ProgressionHud.Add(left, right);
        right.Add(Guides.HintButton.Build(root));
        root.Add(coins, diamonds, sound, left, right, bar);
        Guides.HintButton.CollectionHint(root);
        root.AddComponent<MainPanel>(p =>
        {
            p.canvasGroup = root.GetComponent<CanvasGroup>();
            p.m_ManagementBtn = management;
            p.m_Task0Btn = tasks;
            p.m_CollectionBtn = collection;
            p.m_AuditionGameBtn = auditionButton;
            p.m_AwardBtn = awards;
            p.m_MultipleProfitObj = multiplier;
            p.taskButtonImage = tasks.Look()?.icon;
            p.taskButtonIcons = [KitArt.Icon("tasks"), KitArt.Icon("gift")];
        });
        return root;
    }

    /// <summary>
    /// A wallet counter: a soft pill with the amount, its currency icon standing over the pill's left end. The
    /// amount's object is always active and carries the smoothed big number and its observer of the balance.
    /// </summary>
    static SceneObject Counter(string name, string icon, string balance, float width, out UiRect iconRect, out UiText text)
    {
        var pill = UiBuild.Box(name).With<UiShape>(s =>
        {
            s.color = new Engine.Geometry.Color(1, 1, 1, 0.92f);
            s.radius = Radius.Pill;
            s.strokeColor = Palette.Paper;
            s.strokeWidth = 4;
            s.shadowColor = Palette.ShadowDeep;
            s.shadowBlur = 18;
            s.shadowOffset = new Vector2(0, -6);
            s.raycastTarget = false;
        });
        var picture = Icon(icon, 112);
        picture.owner.name = name == "Coins" ? "CoinIcon" : "DiamondIcon";
        picture.owner.Anchor(Align.Left, new Vector2(112, 112), new Vector2(-44 + 56, 0));
        // Pivoted on its centre: the flying coins land on the middle of the icon and it pops about its middle.
        iconRect = picture.owner.Rect();
        iconRect.pivot = new Vector2(0.5f, 0.5f);
        text = Line(Type.Title, "0", Palette.Ink, Align.Center);
        text.owner.name = "Amount";
        text.owner.Stretch(new Padding(76, 24, 6, 10));
        text.owner.With<BigNumberText>().With<ObserverBigNumberText>(o => o.observableName = balance);
        return pill.Add(picture.owner, text.owner);
    }

    static SceneObject Switches()
    {
        var music = IconButton("music_on");
        music.owner.name = "Music";
        music.owner.AddComponent<MusicButton>(m =>
        {
            m.icon = music.Look()?.icon;
            m.on = KitArt.Icon("music_on");
            m.off = KitArt.Icon("music_off");
        });
        var sound = IconButton("sound_on");
        sound.owner.name = "Sound";
        sound.owner.AddComponent<SoundButton>(s =>
        {
            s.icon = sound.Look()?.icon;
            s.on = KitArt.Icon("sound_on");
            s.off = KitArt.Icon("sound_off");
        });
        var row = Row(Space.M, music.owner, sound.owner);
        row.name = "Switches";
        return row;
    }

    /// <summary>
    /// The bar along the foot of the view: a soft paper shelf that takes the taps on it, and over it a row of HUD buttons
    /// that closes up round the hidden ones and stays centred.
    /// </summary>
    static SceneObject BottomBar(out SceneObject row)
    {
        var bar = UiBuild.Box("BottomBar").Anchor(Align.Bottom, new Vector2(Engine.Input.ScreenInfo.UiWidth - 2 * BarMargin, BarHeight), new Vector2(0, BarMargin));
        var shelf = UiBuild.Box("Shelf").Stretch(new Padding(0, 0, 30, 0)).With<UiShape>(s =>
        {
            s.color = Palette.Paper with { a = 0.9f };
            s.radius = Radius.L;
            s.shadowColor = Palette.Shadow;
            s.shadowBlur = 16;
            s.shadowOffset = new Vector2(0, 4);
        });
        row = UiBuild.Box("BottomButtons").Anchor(Align.Top, new Vector2(BarRoom, 176), new Vector2(0, 0)).With<StackLayout>(s =>
        {
            s.vertical = false;
            s.spacing = Space.M;
            s.childAlignment = Align.Center;
            s.controlChildWidth = s.controlChildHeight = true;
        });
        row.AddComponent<SideColumnFit>(f =>
        {
            f.room = BarRoom;
            f.spacing = Space.M;
            f.horizontal = true;
        });
        return bar.Add(shelf, row);
    }

    /// <summary>A column of HUD buttons from the top down; later screens add theirs here.</summary>
    static SceneObject SideColumn(string name, float height)
    {
        var column = UiBuild.Box(name).With<StackLayout>(s =>
        {
            s.vertical = true;
            s.spacing = Space.M;
            s.childAlignment = Align.Top;
            s.controlChildWidth = s.controlChildHeight = true;
        });
        column.AddComponent<SideColumnFit>(f =>
        {
            f.room = height;
            f.spacing = Space.M;
        });
        return column;
    }

    /// <summary>
    /// A round HUD button with its caption on a pill hanging below it (part of the button); the holder goes into a side
    /// column.
    /// </summary>
    public static SceneObject HudButton(string name, string icon, string captionKey, out UiButton button)
    {
        button = IconButton(icon, Tone.Neutral, 124);
        button.owner.name = name + "Button";
        var caption = ShadowedLine(Type.Caption, captionKey, Palette.Paper, Palette.Ink);
        // The caption sits on a soft ink pill, so the light text reads over the light lot.
        var plate = Pinned(UiBuild.Box("Caption"));
        plate.Anchor(Align.Bottom, new Vector2(170, 44), new Vector2(0, -46));
        plate.AddComponent<UiShape>(s =>
        {
            s.color = Palette.Ink with { a = 0.55f };
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        });
        plate.Add(caption.owner.parent!.Stretch(new Padding(6, 6, 0, 2)));
        button.owner.Add(plate);
        var holder = Centered(button.owner);
        holder.name = name;
        return Sized(holder, 150, 176);
    }
}
