using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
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
        var live = Sized(UiBuild.Box("ModelView").AddComponent<UiRawImage>(i => i.raycastTarget = false).owner, 420, 420);
        var frame = Stack(glow, portrait, live);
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
        var display = ModelRig(root);
        root.AddComponent<CardAbilityPanel>(p =>
        {
            p.m_CardIcon = portrait.GetComponent<UiImage>();
            p.m_CardIconRaw = live.GetComponent<UiRawImage>();
            p.m_ModelDisplay = display;
            p.m_RenderTex = display.m_Camera!.targetTexture;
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

    static SceneObject Stack(SceneObject back, SceneObject front, SceneObject live)
    {
        var box = Sized(UiBuild.Box("Picture"), 420, 420);
        Pinned(back).Anchor(Align.Center, new Vector2(420, 420), default);
        Pinned(front).Anchor(Align.Center, new Vector2(380, 380), default);
        Pinned(live).Anchor(Align.Center, new Vector2(420, 420), default);
        return box.Add(back, front, live);
    }

    /// <summary>Pixels of the card camera's square picture: about twice what the card shows, so edges come out smooth.</summary>
    const int PictureSize = 640;

    /// <summary>
    /// The card's camera rig, far below the lot and the reveal stage so no other camera sees it: the figure stands in
    /// its container (figures are about one unit tall, here nearly three), filmed from the waist up under a lamp of
    /// its own so the face reads; a warm spotlight disc glows behind the head when the light is on.
    /// </summary>
    static CardAbilityPanel_ModelDisplay ModelRig(SceneObject root)
    {
        var rig = new SceneObject("CardModelDisplay", root);
        rig.transform.localPosition = new Vector3(0, -600, 0);
        var container = new SceneObject("Container", rig);
        container.transform.localScale = new Vector3(2.8f);
        var light = new SceneObject("DirectionLight", rig);
        // The camera sees about 1.07 to 3.07 units up at the disc's depth: the disc stays inside that, so the picture's
        // square edge never cuts its rim.
        var disc = new MeshBuilder()
            .Cylinder(MeshBuilder.Place(new Vector3(0, 2.03f, -1.2f), new Vector3(1.76f, 0.02f, 1.76f), new Vector3(90, 0, 0)), Palette.GoldLight, 32)
            .Cylinder(MeshBuilder.Place(new Vector3(0, 2.03f, -1.1f), new Vector3(1.32f, 0.02f, 1.32f), new Vector3(90, 0, 0)), new Color(1f, 0.97f, 0.86f), 32)
            .Build();
        light.AddComponent<MeshRenderer>(r => { r.mesh = disc; r.unlit = true; r.castShadows = false; r.receiveShadows = false; });
        var eye = new SceneObject("Camera", rig);
        eye.transform.localPosition = new Vector3(0, 2.31f, 6);
        eye.transform.localRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0.06f, 0);
        // The camera carries its own lamp, so the face it films is lit from the front whatever the lot's sun does.
        eye.AddComponent<Light>(l => { l.intensity = 1.0f; l.ambient = new Color(0.7f, 0.66f, 0.72f); l.shadows = false; });
        var camera = eye.AddComponent<Camera>(c =>
        {
            c.clearColor = Color.clear;
            c.depth = 10;
            c.targetTexture = new RenderTexture(PictureSize, PictureSize);
        });
        return eye.AddComponent<CardAbilityPanel_ModelDisplay>(d =>
        {
            d.m_Camera = camera;
            d.m_Container = container;
            d.m_DirectionLight = light;
            d.baseCustomSize = 1.0f;
        });
    }
}
