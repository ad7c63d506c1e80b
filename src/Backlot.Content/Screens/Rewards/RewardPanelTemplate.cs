using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Rewards;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Rewards;

/// <summary>
/// "RewardPanel": the kit's dialog with the rewards as tiles popping in one after another, and a claim button. The
/// claim button, the close control and Escape all end it the same way: the panel's close, which pays once.
/// </summary>
static class RewardPanelTemplate
{
    public const string Name = RewardPanel.Name;
    public const string RowPath = "Rewards/RewardTile";
    public const float TileWidth = 196, TileHeight = 250;

    public static SceneObject Build()
    {
        var tiles = Centered(Space.M);
        tiles.name = "Rewards";
        Sized(tiles, height: TileHeight);
        Runtime.Current?.Resources.Instantiate(RowPath, tiles);
        var claim = Button("Kit_Claim", Tone.Go, out _, "check");
        claim.owner.name = "ClaimButton";
        var body = Column(Space.L,
            Label(Type.Body, "Reward_Body", Palette.InkSoft, Align.Center).owner,
            tiles,
            Centered(Sized(claim.owner, width: 420)));
        var root = Dialog("Reward_Title", body, out var close, width: 900).AsPanel();
        root.name = Name;
        var pack = tiles.AddComponent<RewardPackItem>();
        var panel = root.AddComponent<RewardPanel>(p =>
        {
            p.rewardPackItem = pack;
            p.closeButton = close;
        });
        close.onClick.AddListener(panel.Close);
        claim.onClick.AddListener(panel.Close);
        return root;
    }

    /// <summary>One reward: its icon on a soft glow in a white tile, the amount below.</summary>
    public static SceneObject Row()
    {
        var tile = Sized(UiBuild.Box("Reward"), TileWidth, TileHeight);
        Surface(tile, Palette.Paper, Radius.M, 0.6f);
        var glow = UiBuild.Box("Glow", tile).Anchor(Align.Top, new Vector2(190, 190), new Vector2(0, 4));
        glow.AddComponent<UiImage>(i =>
        {
            i.sprite = KitArt.Load(KitArt.Glow);
            i.color = new Engine.Geometry.Color(1, 0.85f, 0.45f, 0.8f);
            i.raycastTarget = false;
        });
        var icon = Icon("coin", 120);
        icon.owner.Anchor(Align.Top, new Vector2(120, 120), new Vector2(0, -30));
        var count = Line(Type.Title, "0", Palette.Ink, Align.Center);
        count.owner.name = "Count";
        count.owner.Edge(Align.Bottom, 70, 18).Size(-24, 70);
        tile.Add(icon.owner, count.owner);
        tile.AddComponent<RewardItem>(r =>
        {
            r.iconImage = icon;
            r.countText = count;
        });
        return tile;
    }
}
