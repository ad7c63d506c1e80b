/*
 * Runs the icon check against an in-memory reader and file list, giving it one example of each
 * fault and comparing the exact messages and their order.
 */
using Backlot.Content.Checks;
using Backlot.Content.Kit;

namespace Backlot.Game.Tests.Kit;

public class KitCheckTests
{
    [Fact]
    public void Missing_broken_oblong_and_stray_icons_are_named_with_their_place()
    {
        const string square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128" width="128" height="128"><circle cx="64" cy="64" r="50"/></svg>""";
        const string wide = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100" width="200" height="100"><rect width="200" height="100"/></svg>""";
        // Null stands for an absent file. Names not listed get a valid square icon and so add no
        // fault.
        string? Read(string icon) => icon switch
        {
            "coin" => null,
            "diamond" => "<svg><oops",
            "star" => wide,
            _ => square,
        };
        // The text file lies outside the icon folder and must not be reported as a stray.
        var faults = ContentCheck.Run([new KitCheck(Read, ["Icons/coin.svg", "Icons/moustache.svg", "Localization/EN.txt"])])
            .Select(f => f.ToString()).ToList();
        Assert.Equal(
        [
            "kit: Icons/coin: the icon has no SVG file",
            "kit: Icons/diamond: the SVG does not parse",
            "kit: Icons/star: the icon is 200x100, not square",
            "kit: Icons/moustache.svg: the icon is not in the icon set's names",
        ], faults);
    }
}
