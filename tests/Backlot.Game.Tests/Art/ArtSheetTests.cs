/*
 * Renders the art sheet to the path in BACKLOT_ART_SHEET, or else beside the test binaries, and
 * requires over 10,000 bytes.
 */
using Backlot.Content.Art;

namespace Backlot.Game.Tests.Art;

public sealed class ArtSheetTests
{
    [Fact]
    public void The_contact_sheet_renders_to_a_png()
    {
        string path = Environment.GetEnvironmentVariable("BACKLOT_ART_SHEET")
            ?? Path.Combine(AppContext.BaseDirectory, "art-sheet.png");
        ArtSheet.RenderPng(path);
        Assert.True(new FileInfo(path).Length > 10_000);
    }
}
