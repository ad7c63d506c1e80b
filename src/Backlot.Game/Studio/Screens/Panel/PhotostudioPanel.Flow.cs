/*
 * Connects the panel to the guides and handles its closing. Opening rules set guide flags and the
 * default page from the area and guide progress; a close by the player goes through
 * OnCloseListener to Shutdown, while OnClose stops the camera selection and reports the
 * full-screen panel closed.
 */
using Backlot.Game.Guides;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Studio.Screens;

public sealed partial class PhotostudioPanel
{
    static GuideStateManager? guides => GuideStateManager.instance;

    void SetTutorialFlags(int id)
    {
        if (guides is not { } g) return;
        if (id == 8) g.guideRestRoomStepOpenPanelClick = true;
        if (id != 1) return;
        g.upDirGuidaeHide2Click = true;
        // Set only once the director's rest guide has finished, and only for area 1.
        if (g.guideFollowDirectorRestFinish.Value) g.guide6Hint0_5Click = true;
    }

    /// <summary>The page the panel opens on; each later rule overrides the earlier ones, and with none the template's stays.</summary>
    void ChooseDefaultPage(string configName)
    {
        if (m_ToggleControl == null) return;
        int? page = null;
        var studios = PhotostudioStatesManager.instance;
        // Stays 0 for anything but a studio, which switches off the empty-slot rule below.
        int studioId = m_MetaData is StudioConfig && studios != null ? studios.StudioConfigNameToPhotostudioId(configName, false) : 0;
        var g = guides;
        // A studio with an unfilled actor slot opens on page 1; only otherwise can the guide rule
        // choose page 0.
        if (studioId > 0 && !studios!.AllActorSlotIfFilled(studioId)) page = 1;
        else if (g != null && g.Guide5.Value && !g.guide6Finish.Value && !configName.Contains("Clean", StringComparison.Ordinal)) page = 0;
        if (g != null)
        {
            if (g.guide7Finish.Value && g.guide8Hint1Click && !g.guide8Hint2Click)
            {
                page = 1;
                // Marks the hint as used, so this rule applies to one opening only.
                g.guide8Hint2Click = true;
            }
            if (g.firstStartGuide6) page = 0;
            if (g.guideRestRoomFinish.Value && !g.guide6Finish.Value) page = 0;
        }
        // Changes only the toggle's default, so it must be set before the toggle turns that
        // default on.
        if (page is { } p) m_ToggleControl.turnOnByDefault = p;
    }

    /// <summary>The close of both close controls and of the staff page; refused while a hire is on screen.</summary>
    public void OnCloseListener()
    {
        // Without a guide manager the comparison is false and closing goes ahead.
        if (guides?.isOpenCard == true) return;
        ScreenSounds.Play(ScreenSounds.Click);
        Lot.CameraMoverAndZoomer.instance?.NarrowCamera();
        Shutdown();
    }

    public override void Shutdown()
    {
        // Set here rather than in the click handler, so that a direct call to Shutdown records it
        // too.
        if (guides is { } g) g.guide2Hint9Click = true;
        base.Shutdown();
        Interactive(true);
    }

    protected override void OnClose()
    {
        base.OnClose();
        Lot.CameraMoverAndZoomer.instance?.StopSelectCamera();
        FullScreenPanels.Closed();
    }
}
