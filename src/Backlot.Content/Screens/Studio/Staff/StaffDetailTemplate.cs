using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff.Screens;
using Backlot.Game.Studio.Screens;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// The slot detail of the staff page: the portrait (or the silhouette the slot wants) with the stars under it; the
/// slot's role and the person's name, their story, level and skills; and the button to choose or change, or to buy
/// the slot with diamonds.
/// </summary>
static class StaffDetailTemplate
{
    /// <summary>The picture's side, and the column that holds it with the stars under it.</summary>
    const float PictureSide = 320, PictureColumn = 330;

    /// <summary>The sheet's inner width, less the card's padding, the picture column and the gap.</summary>
    public const float TextWidth = 952 - 2 * Space.L - PictureColumn - Space.L;

    public static SceneObject Build(out StaffDetial detail)
    {
        var frame = Sized(UiBuild.Box("Picture").With<UiShape>(s =>
        {
            s.color = Palette.CreamDeep;
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        }), PictureSide, PictureSide);
        // The silhouette is cut square at the shoulders: inset far enough that its corners stay inside the round frame.
        var placeholder = UiBuild.Box("Placeholder", frame).Stretch(44).AddComponent<UiImage>(i =>
        {
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        var holder = UiBuild.Box("Staff", frame).Stretch();
        var face = UiBuild.Box("Face", holder).Stretch(6).AddComponent<UiImage>(i =>
        {
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        var stars = RatingStars.Row(large: true);
        var left = Column(Space.S, frame, Centered(stars.owner));
        Sized(left, PictureColumn);
        var category = OneLine(Type.Caption, Palette.InkSoft);
        category.owner.name = "Role";
        var name = OneLine(Type.Title);
        name.owner.name = "Name";
        var description = Text(Type.Body, Palette.InkSoft);
        description.owner.name = "Story";
        var level = OneLine(Type.Label, Palette.Ink);
        var levelLine = Row(Space.S, Line(Type.Caption, "StaffLevel", Palette.InkSoft), level.owner);
        levelLine.name = "LevelLine";
        var profit = OneLine(Type.Label, Palette.GreenDeep);
        var profitLine = Row(Space.S, Icon("coin", 40).owner, profit.owner);
        profitLine.name = "ProfitLine";
        var skills = SkillRow(3, 96);
        // A column of wrapped text is given its width outright: a row measures its children at their preferred widths.
        var right = Sized(Column(Space.S, category.owner, name.owner, description.owner, Row(Space.L, levelLine, profitLine), skills.owner), TextWidth);
        var choose = Button("", Tone.Go, out var chooseText, icon: "actor");
        choose.owner.name = "Choose";
        var unlock = Button("", Tone.Diamonds, out var cost, icon: "diamond");
        unlock.owner.name = "Unlock";
        var actions = Centered(Sized(choose.owner, 420), Sized(unlock.owner, 420));
        // The card takes the page's height below the tiles: the person at the top, the action at the foot.
        var card = Card(Row(Space.L, left, right), Spacer(), actions);
        card.name = "StaffDetail";
        detail = card.AddComponent<StaffDetial>(d =>
        {
            d.m_SkillDisplay = skills;
            d.m_PlaceHolderIcon = placeholder;
            d.m_StaffIcon = face;
            d.m_StarRating = stars;
            d.m_LevelText = level;
            d.m_StaffCategoryText = category;
            d.m_NameText = name;
            d.m_DescriptionText = description;
            d.m_ProfitText = profit;
            d.m_ChooseBtnText = chooseText;
            d.m_ChooseBtn = choose;
            d.m_UnlockBtnCostText = cost;
            d.m_UnlockBtn = unlock;
            d.diractorSpr = KitArt.Load(ScreenArt.SlotFolder + "/Director");
            d.maleActorSpr = KitArt.Load(ScreenArt.SlotFolder + "/ActorMan");
            d.femalActorSpr = KitArt.Load(ScreenArt.SlotFolder + "/ActorWoman");
        });
        return card;
    }

    /// <summary>A row of <paramref name="count"/> skill badges; the display hides those it has no skill for.</summary>
    public static PhotostudioPanel_SkillDisplay SkillRow(int count, float size)
    {
        var row = Row(Space.S);
        row.name = "Skills";
        Sized(row, height: size);
        for (int i = 0; i < count; i++)
        {
            var badge = UiBuild.Box("Skill" + i).AddComponent<UiImage>(b =>
            {
                b.preserveAspect = true;
                b.raycastTarget = false;
            });
            Sized(badge.owner, size, size);
            badge.owner.Rect().sizeDelta = new Vector2(size, size);
            row.Add(badge.owner);
        }
        return row.AddComponent<PhotostudioPanel_SkillDisplay>();
    }
}
