/*
 * Builds the nomination dialog and shares its widgets between two components. MovieNomineePanel
 * gets the title, the description, the film names and the buttons, while TrophyAtStake gets the
 * trophy image and the festival's name and fills them on its first frame. Film rows are made in a
 * loop, one for each nominee the record manager allows the player.
 */
using Backlot.Content.Art.Trophies;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Awards;

/// <summary>
/// "MovieNomineePanel": the kit's dialog with the trophy at stake glowing over the festival's name, a card per
/// nominated film with a film-reel badge, the typed-out description and a wide OK button.
/// </summary>
static class NomineePanelTemplate
{
    public const string Name = MovieRecordNomineeManager.NomineePanelName;
    /// <summary>
    /// Taken from the record manager so that the number of rows follows its nominee count without a
    /// second number to keep in step.
    /// </summary>
    const int Lines = WallOfFameRecordManager.playerNomineeCount;

    public static SceneObject Build()
    {
        var trophy = UiBuild.Box("Trophy").AddComponent<UiImage>(i =>
        {
            // Path(1, 1) is a starting picture that stays if TrophyAtStake finds no open
            // nomination.
            i.sprite = KitArt.Load(TrophyArt.Path(1, 1));
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        Sized(trophy.owner, 260, 260);
        var festival = Label(Type.Title, null, Palette.GoldDeep, Align.Center);
        var names = new UiText[Lines];
        var rows = new Node[Lines];
        // The two arrays share an index but part ways afterwards: rows go into the layout, names
        // to the panel, and a name that is not written keeps its dashes.
        for (int k = 0; k < Lines; k++)
        {
            names[k] = Label(Type.Body, "-----", Palette.Ink);
            rows[k] = ListRow(Icon("film_reel", 72), Fill(names[k]));
        }
        var desc = Label(Type.Body, "", Palette.InkSoft, Align.Center);
        Sized(desc.owner, height: 130);
        var ok = Button("AwardsOk", Tone.Go);
        ok.owner.name = "OkButton";
        var okRow = Centered(Sized(ok.owner, 520));
        okRow.name = "OkRow";
        var body = Column(Space.L, Centered(trophy.owner), festival, Column(Space.M, rows), desc, okRow);
        var root = Dialog("NominationTittle", body, out var close, width: 900).AsPanel();
        root.name = Name;
        var title = AwardLook.RibbonTitle(root);
        root.AddComponent<MovieNomineePanel>(p =>
        {
            p.titleText = title;
            p.rewardDescText = desc;
            p.nomineeNameTexts = names;
            p.okButton = ok;
            p.closeButton = close;
        });
        root.AddComponent<TrophyAtStake>(t =>
        {
            t.image = trophy;
            t.festival = festival;
        });
        return root;
    }
}
