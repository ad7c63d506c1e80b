/*
 * Opens the HUD, the studio list and the studio panel's pages in three languages and passes each
 * to Fits, which checks the texts that are showing at that moment. Each screen therefore needs its
 * own call, made after a wait that lets it settle. Save renders a picture only on request and
 * plays no part in the result.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Screens;

/// <summary>
/// The studio screens in each language: every text of them has its words (no missing key, no missing glyph) and
/// fits its box. With BACKLOT_LOOK_DIR set the pictures are written there to be looked at.
/// </summary>
public class ScreenLookTests
{
    /// <summary>
    /// A language added here runs through both theories.
    /// </summary>
    public static TheoryData<SystemLanguage> Languages =>
        new() { SystemLanguage.English, SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional };

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_hud_and_the_studio_list(SystemLanguage language)
    {
        using var play = new ScreenPlay(language);
        play.Unlock(1).Coins(12_500);
        Fits(play.runtime.FindObject("Canvas/UIAdapter/SafeArea/MainPanel")!);
        // The button is reached by its path because its label changes with the language.
        play.Click("Canvas/UIAdapter/SafeArea/MainPanel/BottomBar/BottomButtons/Studios/StudiosButton").Wait(0.8);
        var list = Panel.GetExist<ManagementPanel>("ManagementPanel")!;
        Fits(list.owner);
        Save(play, "list", language);
        play.Tap(list.owner.Find("Window/Column/Tabs/GroupsTab")!).Wait(0.4);
        Fits(list.owner);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_studio_panel_pages_and_the_selection_list(SystemLanguage language)
    {
        using var play = new ScreenPlay(language);
        play.Unlock(1).Coins(4_800).Level("Scenes1Studio1Config.Upgrade1Effect", 12);
        var panel = play.Studio("Scenes1Studio1Config", 1);
        Fits(panel.owner);
        Save(play, "staff", language);
        // The path goes from the staff page into the selection list and back, since the list has
        // to be left before the upgrade tab is tapped.
        play.Tap(panel.m_StaffController!.detial!.m_ChooseBtn!.owner).Wait(0.6);
        Fits(panel.m_StaffController.selectionController!.owner);
        play.Tap(panel.m_StaffController.selectionController.m_BackBtn!.owner).Wait(0.6);
        play.Tap(panel.owner.Find("Window/Tabs/UpgradeTab")!).Wait(0.4);
        Fits(panel.owner);
        Save(play, "upgrades", language);
        // Other kinds of area fill the same panel from their own tables, so their texts are
        // checked as well. The open panel is shut and given half a second before the next area is
        // shown.
        foreach (var (table, id) in new[] { ("Scenes1Group1Config", 5), ("Scenes1CleanGroupConfig", 7), ("Scenes1LoungeGroupConfig", 8) })
        {
            panel.Shutdown();
            play.Wait(0.5);
            Fits(play.Studio(table, id).owner);
        }
    }

    /// <summary>Every active text under <paramref name="root"/> has its words, draws every glyph and fits its box.</summary>
    static void Fits(SceneObject root)
    {
        var texts = new List<UiText>();
        root.GetComponentsInChildren(texts);
        // Without this check a wrong root with no texts would pass unnoticed.
        Assert.NotEmpty(texts);
        foreach (var t in texts)
        {
            // Hidden, disabled and empty texts draw nothing, so their size and words don't matter
            // here.
            if (!t.owner.activeInHierarchy || !t.enabled || t.text.Length == 0) continue;
            var where = Path(t.owner) + " \"" + t.text + "\"";
            Assert.DoesNotContain(Localization.NoDefine, t.text);
            Assert.True(t.missingGlyphs == 0, where + " misses glyphs");
            var box = t.owner.GetComponent<UiRect>()!.size;
            // Two units of slack are allowed on each axis: in a box 100 wide, a text 102 wide
            // passes and one 103 wide fails.
            Assert.True(t.textSize.X <= box.X + 2 && t.textSize.Y <= box.Y + 2, $"{where} takes {t.textSize} in a box of {box}");
        }
    }

    /// <summary>
    /// Builds the path from the root down, so a failure message names the exact object.
    /// </summary>
    static string Path(SceneObject o) => o.parent == null ? o.name : Path(o.parent) + "/" + o.name;

    static void Save(ScreenPlay play, string name, SystemLanguage language)
    {
        var dir = Environment.GetEnvironmentVariable("BACKLOT_LOOK_DIR");
        // The full name System.IO.Path is needed because the Path method above hides the class.
        // The list in English becomes studio_list_English.png.
        if (!string.IsNullOrEmpty(dir)) UiSnapshot.RenderPng(play.runtime, System.IO.Path.Combine(dir, $"studio_{name}_{language}.png"));
    }
}
