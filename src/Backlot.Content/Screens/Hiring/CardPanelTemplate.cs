using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff.Hiring;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Hiring;

/// <summary>"CardAbilityPanel": the card: portrait on a glow, stars, name, level, description and skill lines.</summary>
static class CardPanelTemplate
{
    public const string Name = CardAbilityPanel.Name;

    public static SceneObject Build()
    {
        var noticeText = OneLine(Type.Title, Palette.GoldDeep, Align.Center);
        var notice = Centered(noticeText.owner);
        var glow = Sized(UiBuild.Box("Glow").With<UiShape>(s => { s.color = Palette.GoldLight; s.radius = Radius.Pill; s.raycastTarget = false; }), 420, 420);
        var portrait = Sized(UiBuild.Box("Portrait").AddComponent<UiImage>(i => { i.preserveAspect = true; i.raycastTarget = false; }).owner, 380, 380);
        var frame = Stack(glow, portrait);
        frame.AddComponent<Engine.Animation.Animator>(a => a.controller = CardSkillTemplates.PictureMoves(frame.runtime));
        var picture = Centered(frame);
        var stars = new SceneObject?[5];
        var starRow = Centered(Space.S);
        for (int i = 0; i < 5; i++) starRow.Add(stars[i] = Icon("star", 72).owner);
        var name = OneLine(Type.Title, Palette.Ink, Align.Center);
        var level = OneLine(Type.Label, Palette.GoldDeep, Align.Center);
        var description = Text(Type.Body, Palette.InkSoft, Align.Center);
        var skillList = Column(Space.S);
        skillList.name = "AbilityList";
        var abilities = skillList.AddComponent<CardAbilityListController>(l =>
        {
            l.cellTemplate = CardSkillTemplates.Cell;
            l.cellHeight = CardSkillTemplates.CellHeight;
            l.spacing = Space.S;
            l.m_Scroller = skillList;
        });
        var ok = Button("Common_OK", Tone.Go);
        ok.owner.name = "ConfirmButton";
        var body = Column(Space.M, Centered(notice), picture, starRow, name.owner, level.owner, description.owner, skillList, ok.owner);
        var root = Dialog(Name, "Hiring_CardTitle", body, out var close, width: 900);
        close.owner.SetActive(false);
        root.AddComponent<CardAbilityPanel>(p =>
        {
            p.m_CardIcon = portrait.GetComponent<UiImage>();
            p.m_Glow = glow;
            p.m_Notice = noticeText;
            p.m_NoticeObj = notice;
            p.m_CardName = name;
            p.m_LevelText = level;
            p.m_CardDescription = description;
            p.m_Stars = stars;
            p.m_AbilityListController = abilities;
            p.m_Animator = frame.GetComponent<Engine.Animation.Animator>();
            p.m_OkBtn = ok;
        });
        return root;
    }

    static SceneObject Stack(SceneObject back, SceneObject front)
    {
        var box = Sized(UiBuild.Box("Picture"), 420, 420);
        Pinned(back).Anchor(Align.Center, new System.Numerics.Vector2(420, 420), default);
        Pinned(front).Anchor(Align.Center, new System.Numerics.Vector2(380, 380), default);
        return box.Add(back, front);
    }
}
