/*
 * Builds the row that the staff selection list repeats, with four alternative cells laid over one
 * another. Build makes each cell through its own method, adds them all to one box and hands them
 * to StaffSelectionRow. Each cell method creates its controls first, arranges them with Cell,
 * which gives the shared card look, and then passes the live controls to the cell's component.
 * Captions that are fixed by a text key stay out of that last step.
 */
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff.Screens;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// "StaffSelectionRow": a row of the staff selection list, holding one cell of each kind: a candidate, the hire row,
/// the temporary actor and the way to the script choice; the list shows the one its item needs.
/// </summary>
static class SelectionRowTemplate
{
    /// <summary>
    /// StudioScreens registers Build under this name and StaffPageTemplate gives it to the list as
    /// its row template, so both must go on using this constant.
    /// </summary>
    public const string Name = "StaffSelectionRow";

    /// <summary>
    /// The row sets no size of its own; the list's cellHeight of 230, set in StaffPageTemplate, has
    /// to leave room for the 180 unit portraits and the cell's padding.
    /// </summary>
    public static SceneObject Build()
    {
        var row = UiBuild.Box(Name);
        var staff = StaffCell();
        var hire = HireCell();
        var temp = TempCell();
        var script = ScriptCell();
        row.Add(staff.owner, hire.owner, temp.owner, script.owner);
        row.AddComponent<StaffSelectionRow>(r =>
        {
            r.staffCell = staff;
            r.hireCell = hire;
            r.tempCell = temp;
            r.scriptCell = script;
        });
        return row;
    }

    /// <summary>
    /// The children are laid out from left to right in the order given. The cell is then stretched
    /// over the whole row, which is why the four can share one place.
    /// </summary>
    static SceneObject Cell(string name, params Node[] children)
    {
        var cell = Row(Space.M, children).Padded(new Padding(Space.M, Space.M, Space.S, Space.S));
        cell.name = name;
        cell.Stretch();
        cell.AddComponent<UiShape>(s =>
        {
            s.color = Palette.Paper;
            s.radius = Radius.M;
            s.shadowColor = Palette.Shadow;
            s.shadowBlur = 16;
            s.shadowOffset = new System.Numerics.Vector2(0, -6);
        });
        return cell;
    }

    /// <summary>
    /// Takes no pointer hits, so a press or drag on the face goes to what lies beneath it. The
    /// picture itself is left unset here; the cell's component receives the image.
    /// </summary>
    static UiImage Portrait(float size)
    {
        var face = UiBuild.Box("Face").AddComponent<UiImage>(i =>
        {
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        Sized(face.owner, size, size);
        return face;
    }

    static StaffSelectionCell StaffCell()
    {
        var face = Portrait(180);
        var name = OneLine(Type.Title);
        var stars = RatingStars.Row();
        var story = Text(Type.Caption, Palette.InkSoft);
        // Three badges of 56 units are made up front, so a candidate's skills have three places in
        // this row.
        var skills = StaffDetailTemplate.SkillRow(3, 56);
        var profit = OneLine(Type.Caption, Palette.GreenDeep);
        var price = OneLine(Type.Caption, Palette.InkSoft);
        // The caption comes from the StaffChoose key and needs no later change, so the label is
        // discarded.
        var choose = Button("StaffChoose", Tone.Go, out _, height: Size.SmallButton);
        choose.owner.name = "Choose";
        Sized(choose.owner, 220);
        var cell = Cell("Candidate", face.owner,
            Rest(Column(Space.XS, Row(Space.M, name.owner, stars.owner), story.owner, Row(Space.M, skills.owner, profit.owner, price.owner))),
            choose.owner);
        return cell.AddComponent<StaffSelectionCell>(c =>
        {
            c.m_Icon = face;
            c.m_NameText = name;
            c.m_DescriptionText = story;
            c.m_ProfitText = profit;
            c.m_PriceText = price;
            c.m_SkillDisplay = skills;
            c.m_StarRating = stars;
            c.m_ChooseBtn = choose;
        });
    }

    static StaffAcquireCell HireCell()
    {
        var picture = Icon("cards", 150);
        var tip = Text(Type.Body, Palette.InkSoft);
        tip.owner.name = "Tip";
        // Here the label is kept, since the cell's component is handed it as normalBtnText.
        var hire = Button("", Tone.Go, out var label, icon: "cards", height: Size.SmallButton);
        hire.owner.name = "Hire";
        Sized(hire.owner, 320);
        var lockIcon = Icon("lock", 56);
        lockIcon.owner.name = "Lock";
        // The lock is a child of the button, beside the button's own icon, and the component gets
        // a reference to each.
        hire.owner.Add(lockIcon.owner);
        // May be null; then normalBtn stays null and the lockedLook callback below does nothing.
        var look = hire.Look();
        var cell = Cell("Hire", picture.owner, Rest(tip.owner), hire.owner);
        return cell.AddComponent<StaffAcquireCell>(c =>
        {
            c.m_TitleText = tip;
            c.m_Btn = hire;
            c.normalBtn = look?.icon;
            c.lockBtn = lockIcon;
            c.normalBtnText = label;
            // Hands the component a way to recolour the button without knowing the kit's tones:
            // true gives Unavailable, false gives Go, so it can be called repeatedly in either
            // direction.
            c.lockedLook = locked =>
            {
                if (look != null) look.tone = locked ? Tone.Unavailable : Tone.Go;
            };
        });
    }

    static StaffTempCell TempCell()
    {
        var face = Portrait(180);
        // The name is a fixed text by key, so it isn't passed to StaffTempCell, which gets only
        // the picture, the story and the button.
        var name = Line(Type.Title, "BackgroundActorName");
        var story = Text(Type.Caption, Palette.InkSoft);
        var choose = Button("StaffChoose", Tone.Go, out _, height: Size.SmallButton);
        choose.owner.name = "Choose";
        Sized(choose.owner, 220);
        var cell = Cell("Temporary", face.owner, Rest(Column(Space.XS, name.owner, story.owner)), choose.owner);
        return cell.AddComponent<StaffTempCell>(c =>
        {
            c.m_Icon = face;
            c.m_DescriptionText = story;
            c.m_ChooseBtn = choose;
        });
    }

    /// <summary>
    /// Nothing here depends on a candidate: the picture and tip are fixed, and the component needs
    /// only the button.
    /// </summary>
    static GoToScriptCell ScriptCell()
    {
        var go = Button("StaffToScripts", Tone.Go, out _, icon: "script", height: Size.SmallButton);
        go.owner.name = "Scripts";
        Sized(go.owner, 300);
        var cell = Cell("Script", Icon("script", 150).owner, Rest(Label(Type.Body, "StaffNoDirectorTip", Palette.InkSoft).owner), go.owner);
        return cell.AddComponent<GoToScriptCell>(c => c.goToScriptButton = go);
    }
}
