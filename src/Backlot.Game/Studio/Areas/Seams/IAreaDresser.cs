namespace Backlot.Game.Studio.Areas;

/// <summary>
/// Puts a staff member's own figure into a studio's slot (its idle model and its acting role), so that a person looks
/// the same walking, waiting and acting. The content supplies it; without one the authored figures stay.
/// </summary>
public interface IAreaDresser
{
    void DressSeat(Photostudio area, int slot, int staffType, int staffId);
}
