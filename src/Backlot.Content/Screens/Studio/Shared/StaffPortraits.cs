using Backlot.Content.Art;
using Backlot.Content.Tables;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.People;
using Backlot.Game.Staff;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// The portrait of every director and actor at the icon path the staff tables give ("Sprites/Directors/Director7"),
/// drawn from the same appearance as their figure on the lot, and the two temporary actors'. Each is made on first
/// use.
/// </summary>
public static class StaffPortraits
{
    public static void Install(Runtime runtime)
    {
        foreach (var p in Staff.Directors) Register(runtime, StaffDataManager.DirectorIconFolder + "Director" + p.id, p.appearance, PortraitRole.Director);
        foreach (var p in Staff.Actors) Register(runtime, StaffDataManager.AcotrIconFolder + "Actor" + p.id, p.appearance, PortraitRole.Actor);
        Register(runtime, StaffDataManager.AcotrIconFolder + "figurant", Appearance.FromSeed(7001, false), PortraitRole.Extra);
        Register(runtime, StaffDataManager.AcotrIconFolder + "walkinglady", Appearance.FromSeed(7002, true), PortraitRole.Extra);
    }

    static void Register(Runtime runtime, string path, Appearance look, PortraitRole role)
    {
        if (!runtime.Resources.Has(path)) runtime.Resources.RegisterAsset(path, () => Sprite.FromSvg(PortraitArt.Svg(look, role), path));
    }
}
