/*
 * Handles the book's buttons, each of which plays the click sound and leaves through Back, which
 * shuts the book down. The hire buttons first open CardAcquirePanel and set it up with a staff
 * type and a sexy value. A missing panel or guide manager is skipped, and the book still closes.
 */
using Backlot.Game.Guides;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Staff.Hiring;

public sealed partial class StaffCollectionPanel
{
    public void BackButtonClick()
    {
        PlaySound(Click);
        Back();
    }

    void Back()
    {
        if (GuideStateManager.instance is { upDirGuidaeHide9Click: true } g) g.upDirGuidaeHide13Click = true;
        Shutdown();
    }

    public void HireDirectorClick()
    {
        PlaySound(Click);
        Panel.Open<CardAcquirePanel>(CardAcquirePanel.Name)?.Setup(StaffType.Director, 1, null);
        Back();
        if (GuideStateManager.instance is { } g) g.guide7Hint4Click = true;
    }

    public void HireManClick() => HireActor(1);

    public void HireWomanClick() => HireActor(0);

    void HireActor(int sexy)
    {
        PlaySound(Click);
        Panel.Open<CardAcquirePanel>(CardAcquirePanel.Name)?.Setup(StaffType.Actor, sexy, null);
        Back();
    }
}
