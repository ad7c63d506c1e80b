/*
 * Builds the audition panel's object tree and hands its parts to the AuditionPanel component.
 * Build makes the root and the component first; each section method then creates its own nodes,
 * stores the ones the panel needs in its fields and returns the section's top node to be added to
 * the root. Later children lie over earlier ones, so the order of adding decides what covers what.
 * Sections and windows are left active here, and alternatives such as the male and female icons
 * are stacked in one place, so choosing what shows falls to the panel.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Content.Sounds;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff.Audition;
using Backlot.Game.Staff.Screens;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;


namespace Backlot.Content.Screens.Audition;

/// <summary>
/// "AuditionPanel": over the stage, the casting request across the top with the three résumé slots, the manager's
/// bubble, the swipe tip, and the task, fail and exit windows.
/// </summary>
static class AuditionPanelTemplate
{
    /// <summary>
    /// Taken from the panel's own constant, so template and panel cannot drift apart in name.
    /// </summary>
    public const string Name = AuditionPanel.Name;

    public static SceneObject Build()
    {
        var root = UiBuild.Box(Name).Stretch();
        // Comes before the sections, because each of them writes into this component.
        var p = root.AddComponent<AuditionPanel>(a =>
        {
            a.swipeSound = SoundNames.Swipe;
            a.rightSound = SoundNames.VerdictRight;
            a.wrongSound = SoundNames.VerdictWrong;
            a.markerSound = SoundNames.TapUi;
        });
        // The arguments run from left to right, and each call fills its fields on the panel before
        // anything is added. Their order is also the stacking order, with the windows after the
        // parts they cover.
        root.Add(Request(p), Emotion(p), Resumes(p), Talk(p), Tip(p), TaskDetail(p), TaskDetail2(p), Fail(p));
        // Over the task and fail windows, so that it leaves from any of them; under the exit window it opens.
        var back = IconButton("back", Tone.Neutral, 112);
        back.owner.name = "BackBtn";
        back.owner.SetParent(root);
        back.owner.Anchor(Align.TopLeft, new Vector2(112, 112), new Vector2(28, -36));
        p.BackBtn = back;
        root.Add(Exit(p));
        // Added after the exit window and so above it, but with raycasts off it takes no taps.
        p.ProgressTrans = UiBuild.Box("ProgressTrans", root).Anchor(Align.Bottom, new Vector2(600, 24), new Vector2(0, 120))
            .With<UiShape>(s => { s.color = Palette.Paper; s.radius = Radius.Pill; s.raycastTarget = false; });
        return root;
    }

    /// <summary>
    /// The shared card behind the request and the emotion title. Raycasts are off, so a swipe that
    /// starts on the card is not caught by it.
    /// </summary>
    static SceneObject Plate(string name, Vector2 size, Vector2 offset)
    {
        var plate = UiBuild.Box(name).Anchor(Align.Top, size, offset).With<UiShape>(s =>
        {
            s.color = new Engine.Geometry.Color(1, 0.97f, 0.92f, 0.95f);
            s.radius = Radius.L;
            s.strokeColor = Palette.GoldLight;
            s.strokeWidth = 6;
            s.shadowColor = Palette.ShadowDeep;
            s.shadowBlur = 18;
            s.shadowOffset = new Vector2(0, -6);
            s.raycastTarget = false;
        });
        return plate;
    }

    /// <summary>
    /// Covers the same spot as Emotion's plate, with equal size and offset, so the two would
    /// overlap if shown together.
    /// </summary>
    static SceneObject Request(AuditionPanel p)
    {
        var sex = UiBuild.Box("SexRoot").Anchor(Align.Left, new Vector2(150, 150), new Vector2(190, -10));
        // Each assignment yields the object it stores, so one expression both fills the panel's
        // field and adds the child. The pattern recurs in the sections below.
        sex.Add((p.MaleIcon = Icon("male", 140).owner), (p.FemaleIcon = Icon("female", 140).owner));
        var age = UiBuild.Box("AgeRoot").Anchor(Align.Left, new Vector2(330, 150), new Vector2(380, -10));
        var conditions = UiBuild.Box("Condition", age).Anchor(Align.Left, new Vector2(120, 120), default);
        conditions.Add((p.OverAge = Icon("age_over", 120).owner), (p.UnderAge = Icon("age_under", 120).owner), (p.EqualAge = Icon("age_equal", 120).owner));
        p.AgeText = OneLine(Type.Display, Palette.Ink, Align.Left);
        p.AgeText.owner.SetParent(age);
        // Starts at 136, which leaves 16 after the 120 wide condition icon.
        p.AgeText.owner.Anchor(Align.Left, new Vector2(200, 140), new Vector2(136, 0));
        var title = Line(Type.Label, "Audition_Request", Palette.InkSoft, Align.Center);
        title.owner.Anchor(Align.Top, new Vector2(400, 50), new Vector2(0, -14));
        var plate = Plate("Request", new Vector2(720, 240), new Vector2(60, -24));
        // The groups are handed over whole, so the sex or the age can be switched with everything
        // in it.
        p.SexRoot = sex;
        p.AgeRoot = age;
        return plate.Add(title.owner, sex, age);
    }

    static SceneObject Emotion(AuditionPanel p)
    {
        var plate = Plate("EmotionRoot", new Vector2(720, 240), new Vector2(60, -24));
        var title = Line(Type.Label, "Audition_EmotionTitle", Palette.InkSoft, Align.Center);
        title.owner.Anchor(Align.Top, new Vector2(500, 50), new Vector2(0, -14));
        // Four faces share one square of 160, so whichever is shown sits in the same place.
        var faces = UiBuild.Box("Faces").Anchor(Align.Center, new Vector2(160, 160), new Vector2(0, -20));
        faces.Add((p.Emotion_Happy = Icon("face_happy", 160).owner), (p.Emotion_Angry = Icon("face_angry", 160).owner),
            (p.Emotion_Sad = Icon("face_sad", 160).owner), (p.Emotion_Amaze = Icon("face_amazed", 160).owner));
        p.EmotionRoot = plate;
        return plate.Add(title.owner, faces);
    }

    /// <summary>
    /// Writes into the panel's three arrays by index, so they must already exist with room for
    /// three entries.
    /// </summary>
    static SceneObject Resumes(AuditionPanel p)
    {
        var row = UiBuild.Box("ResumeRoot").Anchor(Align.Top, new Vector2(600, 130), new Vector2(0, -290));
        for (int i = 0; i < 3; i++)
        {
            // "Resume01" with its "Resume01_Tick" and "Resume01_Fork" markers, and so on.
            string name = "Resume0" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Slots start at 40, 230 and 420; the last ends at 550, inside the row's 600.
            var slot = UiBuild.Box(name, row).Anchor(Align.Left, new Vector2(130, 130), new Vector2(40 + i * 190, 0));
            slot.Add(Icon("script", 120).owner);
            var tick = Icon("check", 80).owner;
            tick.name = name + "_Tick";
            // Tick and fork use the same corner, reaching 10 beyond the slot, so they would
            // overlap if both were shown. They are added after the script icon and lie over it.
            tick.Anchor(Align.BottomRight, new Vector2(80, 80), new Vector2(10, -10));
            var fork = Icon("cross", 80).owner;
            fork.name = name + "_Fork";
            fork.Anchor(Align.BottomRight, new Vector2(80, 80), new Vector2(10, -10));
            slot.Add(tick, fork);
            // One index ties a slot to its two markers, so the three arrays have to stay in step.
            p.Resumes[i] = slot;
            p.Ticks[i] = tick;
            p.Forks[i] = fork;
        }
        p.ResumeRoot = row;
        return row;
    }

    static SceneObject Talk(AuditionPanel p)
    {
        var bubble = UiBuild.Box("TalkTrans").Anchor(Align.Top, new Vector2(760, 170), new Vector2(0, -1250)).With<UiShape>(s =>
        {
            s.color = Palette.Paper;
            s.radius = Radius.L;
            s.strokeColor = Palette.Ink;
            s.strokeWidth = 6;
            s.raycastTarget = false;
        });
        // No text key is given, because the words change and reach the label through the panel's
        // field.
        p.TalkText = Label(Type.Title, null, Palette.Ink, Align.Center);
        p.TalkText.owner.SetParent(bubble);
        p.TalkText.owner.Stretch(new Padding(30, 30, 20, 20));
        p.TalkTrans = bubble;
        return bubble;
    }

    static SceneObject Tip(AuditionPanel p)
    {
        var tip = UiBuild.Box("GuidRoot").Anchor(Align.Bottom, new Vector2(700, 220), new Vector2(0, 300));
        tip.AddComponent<Engine.Animation.Animator>();
        var hand = Icon("hand_pointer", 200).owner;
        hand.Anchor(Align.Center, new Vector2(200, 200), default);
        tip.Add(hand);
        p.GuidRoot = tip;
        // The panel gets the hand's rectangle apart from the tip's root, so the hand can move
        // while the tip stays anchored.
        p.GuidHand = hand.Rect();
        return tip;
    }

    /// <summary>
    /// Fixed widths keep the text's left edge in place whichever icon shows. The text goes out
    /// separately, since the row hides it from the caller.
    /// </summary>
    static SceneObject IconLine(SceneObject icons, out UiText text)
    {
        text = Text(Type.Title, Palette.Ink);
        return Row(Space.M, Sized(icons, 120, 120), Sized(text.owner, width: 600));
    }

    static SceneObject TaskDetail(AuditionPanel p)
    {
        var sexIcons = UiBuild.Box("SexIcons");
        sexIcons.Add((p.DetailMaleIcon = Icon("male", 120).owner), (p.DetailFemaleIcon = Icon("female", 120).owner));
        var ageIcons = UiBuild.Box("AgeIcons");
        ageIcons.Add((p.DetailOverAge = Icon("age_over", 120).owner), (p.DetailUnderAge = Icon("age_under", 120).owner), (p.DetailEqualAge = Icon("age_equal", 120).owner));
        // The out argument writes straight into the panel, which works because the target is a
        // field; C# does not accept a property there.
        p.DetailSexRoot = Well(IconLine(sexIcons, out p.DetailSexDescText!));
        p.DetailAgeText = OneLine(Type.Headline, Palette.GoldDeep, Align.Center);
        p.DetailAgeRoot = Well(Row(Space.M, IconLine(ageIcons, out p.DetailAgeDescText!)));
        // The line beside the icon already gives the age, so the bare number stays hidden; it lives in the panel's
        // tree all the same, or every panel built would leave it behind at the top of the scene.
        p.DetailAgeText.owner.SetActive(false);
        p.DetailAgeRoot.Add(p.DetailAgeText.owner);
        var go = Button("Audition_GotIt", Tone.Go);
        go.owner.name = "TaskDetailCloseBtn";
        p.TaskDetailCloseBtn = go;
        var body = Column(Space.L, p.DetailSexRoot, p.DetailAgeRoot, Label(Type.Body, "Audition_TaskHint", Palette.InkSoft, Align.Center).owner, go.owner);
        var dialog = Windowed("TaskDetail", "Audition_TaskTitle", body, out var close, width: 900);
        // The dialog brings its own close button, hidden here so that the window is left through
        // the confirming button. TaskDetail2 does the same.
        close.owner.SetActive(false);
        p.TaskDetailTrans = dialog;
        return dialog;
    }

    /// <summary>
    /// The emotion round's counterpart to TaskDetail, with its own button and root fields; the 2 in
    /// the object names keeps the two windows apart.
    /// </summary>
    static SceneObject TaskDetail2(AuditionPanel p)
    {
        var faces = UiBuild.Box("DetailEmotionRoot2");
        faces.Add((p.DetailHappyIcon = Icon("face_happy", 220).owner), (p.DetailAngryIcon = Icon("face_angry", 220).owner),
            (p.DetailSadIcon = Icon("face_sad", 220).owner), (p.DetailAmazeIcon = Icon("face_amazed", 220).owner));
        p.DetailEmotionRoot2 = faces;
        p.DetailEmotionDescText = Label(Type.Headline, null, Palette.Ink, Align.Center);
        var go = Button("Audition_GotIt", Tone.Go);
        go.owner.name = "TaskDetailCloseBtn2";
        p.TaskDetailCloseBtn2 = go;
        // The stacked faces get one size of 220, so the column keeps its height whichever face
        // shows.
        var body = Column(Space.L, Centered(Sized(faces, 220, 220)), p.DetailEmotionDescText.owner,
            Label(Type.Body, "Audition_EmotionHint", Palette.InkSoft, Align.Center).owner, go.owner);
        var dialog = Windowed("TaskDetail2", "Audition_EmotionTitle", body, out var close, width: 900);
        close.owner.SetActive(false);
        p.TaskDetailTrans2 = dialog;
        return dialog;
    }

    static SceneObject Fail(AuditionPanel p)
    {
        // The picture has no sprite yet, but its box is sized below, so the layout does not wait
        // for it.
        p.HeadImg = UiBuild.Box("HeadImg").AddComponent<UiImage>(i => { i.preserveAspect = true; i.raycastTarget = false; });
        var stars = Centered(Space.S);
        stars.name = "StarRating";
        for (int i = 0; i < 5; i++) stars.Add(Star());
        // The rating is given just the container, so the stars' order as children is what it has
        // to count by.
        p.StarRating = stars.AddComponent<StarRating>(s => s.m_Container = stars);
        p.TipText = Label(Type.Body, null, Palette.InkSoft, Align.Center);
        // The caption starts empty, and its text object is kept so the panel can word the offer
        // itself.
        var watch = Button("", Tone.Go, out var watchText, "video", height: 150);
        watch.owner.name = "WatchBtn";
        watchText.owner.name = "WatchAdvText";
        p.WatchBtn = watch;
        p.WatchAdvText = watchText;
        // Is null when the button has no look, so code that swaps the icon has to allow for that.
        p.WatchBtnIcon = watch.Look()?.icon;
        // Both sprites for the watch button's icon are fetched here, so the panel can swap them
        // without reaching for the kit's art.
        p.rewardIcon = KitArt.Icon("video");
        p.replacedIcon = KitArt.Icon("film_reel");
        var ok = Button("Audition_FailClose", Tone.Neutral);
        ok.owner.name = "OKBtn";
        p.OKBtn = ok;
        var body = Column(Space.M, Centered(Sized(p.HeadImg.owner, 300, 300)), stars, p.TipText.owner, watch.owner, ok.owner);
        var dialog = Windowed("FailWindow", "Audition_FailTitle", body, out var close, width: 860);
        // With the corner button hidden, the window offers two ways on: watch or OK.
        close.owner.SetActive(false);
        p.FailWindow = dialog;
        return dialog;
    }

    static SceneObject Exit(AuditionPanel p)
    {
        var stay = Button("Audition_ExitCancel", Tone.Go);
        stay.owner.name = "ExitCancelBtn";
        var leave = Button("Audition_ExitConfirm", Tone.Alert);
        leave.owner.name = "ExitConfirmBtn";
        var body = Column(Space.L, Label(Type.Body, "Audition_ExitText", Palette.InkSoft, Align.Center).owner,
            Row(Space.L, Sized(leave.owner, width: 340), Sized(stay.owner, width: 340)));
        var dialog = Windowed("ExitWindowRoot", "Audition_ExitTitle", body, out var close, width: 860);
        // Closing counts as staying. The call is made at the moment of the click, so listeners the
        // panel adds to the stay button later run as well.
        close.onClick.AddListener(() => stay.onClick.Invoke());
        p.ExitCancelBtn = stay;
        p.ExitConfirmBtn = leave;
        p.ExitWindowRoot = dialog;
        return dialog;
    }

    /// <summary>
    /// Gives the kit's dialog the object name the panel expects and passes its close button out, so
    /// each caller decides whether to hide it or wire it.
    /// </summary>
    static SceneObject Windowed(string name, string titleKey, Node body, out UiButton close, float width)
    {
        var dialog = UiKit.Dialog(titleKey, body, out close, width);
        dialog.name = name;
        return dialog;
    }

    static SceneObject Star()
    {
        var box = Sized(UiBuild.Box("Star"), 72, 72);
        var lit = Icon("star", 72);
        // The lit star goes over the empty one and doubles as the toggle's checkmark, so switching
        // the toggle off uncovers the empty star.
        box.Add(Icon("star_empty", 72).owner, lit.owner);
        box.AddComponent<UiToggle>(t =>
        {
            // The toggle serves as a display, so a tap must not change the rating.
            t.interactable = false;
            t.checkmark = lit;
        });
        return box;
    }
}
