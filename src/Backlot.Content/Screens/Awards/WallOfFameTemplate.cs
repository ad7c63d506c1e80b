using Backlot.Content.Art.Trophies;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Awards;

/// <summary>
/// "WallOfFamePanel": the kit's dialog with the festival's notice in a well, then a card per festival with its name
/// and its five trophy slots, the metal of each rank on its tile.
/// </summary>
static class WallOfFameTemplate
{
    public const string Name = MovieRecordNomineeManager.WallOfFamePanelName;

    /// <summary>Slot faces per rank, from bronze to platinum: pale washes of the trophies' metals.</summary>
    static readonly Color[] faces =
    [
        Color.FromHex("F6DDC6"), Color.FromHex("D8E4F4"), Color.FromHex("FFEBB0"), Color.FromHex("F9D9D6"), Color.FromHex("E2F1F4"),
    ];

    public static SceneObject Build()
    {
        var notice = Label(Type.Body, "", Palette.Ink, Align.Center);
        Sized(notice.owner, height: 110);
        var bases = new SceneObject[TrophyArt.Festivals];
        var cards = new Node[TrophyArt.Festivals];
        for (int f = 0; f < TrophyArt.Festivals; f++)
        {
            bases[f] = Row(Space.S);
            bases[f].name = "Festival" + (f + 1) + "Slots";
            cards[f] = Card(Line(Type.Body, "Festival" + (f + 1), Palette.GoldDeep), Centered(Space.S, bases[f]));
        }
        var body = Column(Space.M, [Well(notice), .. cards]);
        var root = Dialog("WallOfFameTitle", body, out var close, width: 960).AsPanel();
        root.name = Name;
        var prototype = Backlot.Engine.Scenes.Runtime.Current!.Resources.Instantiate(WallSlotTemplate.Path, bases[0]);
        var page = WallInfoPageTemplate.Build(root);
        root.AddComponent<WallOfFamePanel>(p =>
        {
            p.wallOfFameInfoPage = page;
            p.closeButton = close;
            p.nextNomineNotifineText = notice;
            p.rewardButtonBases = bases;
            p.rewardButtonPrototype = prototype;
            p.bgSprites = [.. Enumerable.Range(1, TrophyArt.Festivals).Select(f => new RewardSpriteByRewardType
            {
                bgs = faces,
                icons = [.. Enumerable.Range(1, TrophyArt.Ranks).Select(r => KitArt.Load(TrophyArt.Path(f, r)))],
                grayIcons = [.. Enumerable.Range(1, TrophyArt.Ranks).Select(r => KitArt.Load(TrophyArt.Path(f, r, grey: true)))],
            })];
        });
        return root;
    }
}
