/*
 * Builds the script card and returns its surface, with the parts that change passed out
 * separately. ScriptsPanelTemplate slides the surface's owner across its stage, gives the texts to
 * the panel and the poster to ScriptPoster. Most texts start without a key and the poster without
 * a sprite, because they depend on the script being shown.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Scripts;

/// <summary>The texts and picture of the script card, handed to the panel.</summary>
sealed class ScriptCardParts
{
    /// <summary>
    /// Null until ScriptCard.Build assigns them, which it does before it returns.
    /// </summary>
    public UiText name = null!, value = null!, quality = null!;
    public UiText[] tags = [];
    public UiImage poster = null!;
}

/// <summary>
/// A script as a card: its cover on the left; on the right its title, its quality rank as a coloured
/// seal, the income multiplier large and its three tags as pills of one size, in one size of type.
/// </summary>
static class ScriptCard
{
    public const float PosterWidth = 240, PosterHeight = 360;

    public static UiShape Build(out ScriptCardParts parts)
    {
        parts = new ScriptCardParts();
        var poster = UiBuild.Box("Poster").AddComponent<UiImage>(i =>
        {
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        Sized(poster.owner, PosterWidth, PosterHeight);
        parts.poster = poster;
        parts.name = Label(Type.Title, null, Palette.Ink);
        // A long title shrinks down to size 34 to fit its box of 120, instead of pushing the lines
        // below it.
        parts.name.shrinkToFit = true;
        parts.name.minFontSize = 34;
        parts.name.owner.name = "ScriptName";
        parts.quality = Line(Type.Body, null, Palette.Purple);
        parts.quality.owner.name = "Quality";
        parts.value = Line(Type.Display, "× 1", Palette.GreenDeep);
        parts.value.owner.name = "Value";
        var income = Line(Type.Caption, "Script_Income", Palette.InkSoft);
        var tagRow = Row(Space.S);
        Sized(tagRow, height: 52);
        tagRow.name = "Tags";
        // The panel template reads tags 0, 1 and 2 by index, so there must be at least three, in
        // display order. They have to exist before MatchedLines is given them.
        parts.tags = [Tag(tagRow), Tag(tagRow), Tag(tagRow)];
        tagRow.AddComponent<MatchedLines>().Match(parts.tags);
        var info = Column(Space.S,
            Sized(parts.name.owner, height: 120),
            Row(Space.XS, Icon("star", 44).owner, Fill(parts.quality.owner)),
            Sized(income.owner, height: 40),
            Sized(parts.value.owner, height: 92),
            tagRow);
        var card = Row(Space.L, poster.owner, PanelShellRest(info)).Padded(new Padding(Space.M));
        card.name = "ScriptCard";
        // The poster's height plus the padding above and below, so the cover fills the card from
        // top to bottom.
        card.Anchor(Align.Center, new Vector2(ScriptsPanelTemplate.CardWidth, PosterHeight + 2 * Space.M));
        return Surface(card, Palette.Paper, Radius.L);
    }

    /// <summary>
    /// Lets the column fill the space beside the poster. Its own width is set to 0 so that long
    /// texts do not claim extra room and squeeze the cover.
    /// </summary>
    static SceneObject PanelShellRest(SceneObject child)
    {
        Fill(child);
        Sized(child, width: 0);
        return child;
    }

    static UiText Tag(SceneObject row)
    {
        var text = Line(Type.Caption, null, Palette.Ink, Align.Center);
        var pill = Row(0, Fill(text.owner)).Padded(new Padding(12, 12, 6, 6));
        pill.name = "Tag";
        pill.AddComponent<UiShape>(s =>
        {
            s.color = Palette.CreamDeep;
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        });
        // Each pill asks for the same 140 and then grows, so the three share the row evenly; 52
        // matches the row's height.
        Fill(Sized(pill, 140, 52));
        row.Add(pill);
        return text;
    }
}
