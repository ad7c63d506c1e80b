/*
 * Builds figures from a fixed list of looks, checks their triangle counts, bones and animator
 * states, and draws them in rows to PNG files. Sheet does the drawing: it builds one figure per
 * cell, puts it in a state at a given time, draws it into a shared MeshPreview, then adds the
 * labels and writes the file. One runtime serves all figures of a test and goes with Dispose.
 */
using System.Numerics;
using Backlot.Content.People;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Core.People;
using SkiaSharp;

namespace Backlot.Game.Tests.People;

/// <summary>Builds figures in every look and pose and draws contact sheets of them to look at.</summary>
public sealed class FigureSheetTests : IDisposable
{
    readonly Runtime runtime = new(new RuntimeOptions { store = new VolatileStore(), rethrowHookExceptions = true });

    public void Dispose() => runtime.Dispose();

    static Color Hex(string h) => Color.FromHex(h);

    /// <summary>
    /// The order matters: the faces sheet takes the first five, the walking and sitting poses use
    /// the first, and nine looks fill the looks sheet's single row of nine.
    /// </summary>
    readonly FigureLook[] Looks =
    [
        new(Hex("F5C7A6"), FigureHair.Short, Hex("4B3328"), Hex("4AA3F0"), Hex("2F3A56")),
        new(Hex("9A5A37"), FigureHair.Curly, Hex("2E2A36"), Hex("F5B83D"), Hex("3F5E9C"), FigureBuild.Broad, 1.05f),
        new(Hex("FBD7BF"), FigureHair.Long, Hex("EFC15E"), Hex("FF7A6B"), Hex("3A3350"), FigureBuild.Slim, 0.95f),
        new(Hex("D59063"), FigureHair.Bun, Hex("2E2A36"), Hex("4CC26B"), Hex("8A6A4B"), glasses: true),
        new(Hex("E2A477"), FigureHair.Bald, Hex("6E4630"), Hex("F2E3C6"), Hex("6B7280"), FigureBuild.Broad, 1.1f),
        new(Hex("703C25"), FigureHair.Ponytail, Hex("B8502E"), Hex("8C6FE0"), Hex("2E7A6E"), FigureBuild.Slim, 0.92f),
        new(Hex("FFE6D6"), FigureHair.Short, Hex("DD7A3A"), Hex("FFFFFF"), Hex("C9B48A"), hat: FigureHat.Cap),
        new(Hex("B06A42"), FigureHair.Long, Hex("2E2A36"), Hex("3CC2B4"), Hex("2F3A56"), FigureBuild.Regular, 1f, FigureHat.Beret),
        new(Hex("EDB68E"), FigureHair.Short, Hex("C9C6CF"), Hex("5D5A73"), Hex("2F3A56"), FigureBuild.Regular, 1.08f, FigureHat.Topper, true),
    ];

    /// <summary>
    /// The folder named by the variable must exist, because File.Create makes the file but not its
    /// folder.
    /// </summary>
    static string OutPath(string file) =>
        Path.Combine(Environment.GetEnvironmentVariable("BACKLOT_FIGURE_SHEETS") ?? AppContext.BaseDirectory, file);

    [Fact]
    public void Every_look_builds_a_cheap_jointed_figure_that_plays_every_person_state()
    {
        foreach (var look in Looks)
        {
            var figure = FigureBuilder.Build(look, runtime: runtime);
            var renderers = new List<MeshRenderer>();
            figure.GetComponentsInChildren(renderers);
            int triangles = renderers.Sum(r => r.mesh!.triangleCount);
            // Both ends of the range pass, and the total covers all parts; the message lists each
            // part's share so that a heavy one can be found.
            Assert.True(triangles is >= 300 and <= 600, $"{look.hair} {look.hat}: {triangles} triangles, " +
                string.Join(", ", renderers.Select(r => $"{r.name} {r.mesh!.triangleCount}")));
            var animator = figure.GetComponent<Animator>()!;
            Assert.Equal("Idle", animator.currentStateName);
            foreach (var state in PersonController.Actions.Concat(["Walk", "Sit"]))
                Assert.True(animator.HasState(state), state);
            Assert.NotNull(figure.Find(FigureBones.Megaphone));
            Assert.NotNull(figure.Find(FigureBones.FootR));
        }
    }

    [Fact]
    public void The_contact_sheets_render()
    {
        Sheet("figures-looks.png", Looks.Select(l => (l, "Idle", 0.3f)).ToArray(), cell: 170, columns: 9);
        Sheet("figures-faces.png", Looks.Take(5).Select(l => (l, "Idle", 0.3f)).ToArray(), cell: 300, columns: 5, zoom: 2.4f, anchorY: 0.8f);
        var poses = new List<(FigureLook, string, float)>
        {
            (Looks[0], "Walk", 0f), (Looks[0], "Walk", 0.25f), (Looks[0], "Walk", 0.5f), (Looks[0], "Sit", 0.2f),
        };
        // The looks repeat when there are more actions than looks: action 9 gets look 0 again.
        for (int i = 0; i < PersonController.Actions.Length; i++) poses.Add((Looks[i % Looks.Length], PersonController.Actions[i], 0.3f));
        Sheet("figures-poses.png", poses.ToArray(), cell: 150, columns: 6);
        Sheet("figures-small.png", poses.ToArray(), cell: 44, columns: 18, labels: false);
        // Skips the four walking and sitting poses and the first six actions, so both emotion
        // sheets depend on the order of PersonController.Actions.
        Sheet("figures-emotions.png", poses.Skip(10).ToArray(), cell: 220, columns: 4, zoom: 0.85f);
        Sheet("figures-emotion-faces.png", poses.Skip(10).ToArray(), cell: 160, columns: 8, zoom: 1.8f, anchorY: 0.75f);
        // The seed also sets the time, so the crowd is out of step: seed 6 is at 0.25 and seed 24
        // at 1.
        Sheet("figures-crowd.png", Enumerable.Range(1, 24).Select(seed => (FigureLook.From(Appearance.FromSeed(seed)), "Idle", seed / 24f)).ToArray(), cell: 110, columns: 12);
        // File.Create empties an older file, so the length is that of this run's sheet.
        Assert.True(new FileInfo(OutPath("figures-poses.png")).Length > 10_000);
    }

    void Sheet(string file, (FigureLook look, string state, float time)[] cells, int cell, int columns, bool labels = true, float zoom = 0.8f, float anchorY = 0.5f)
    {
        // Rounds up so that a part-filled row gets its space: 9 cells in 6 columns give (9 + 5) /
        // 6 = 2 rows.
        int rows = (cells.Length + columns - 1) / columns;
        int labelHeight = labels ? 18 : 0;
        using var surface = SKSurface.Create(new SKImageInfo(columns * cell, rows * (cell + labelHeight)));
        var canvas = surface.Canvas;
        var preview = new MeshPreview(columns * cell, rows * (cell + labelHeight), 0xFFB8DDA0);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = new SKColor(40, 50, 40), IsAntialias = true };
        for (int i = 0; i < cells.Length; i++)
        {
            var (look, state, time) = cells[i];
            var figure = FigureBuilder.Build(look, runtime: runtime);
            var animator = figure.GetComponent<Animator>()!;
            animator.Play(state);
            animator.Scrub(time);
            // X is the cell's middle and Y its top: index 7 in 6 columns of 150, with labels, has
            // X 225 and Y 168.
            float x = (i % columns + 0.5f) * cell, y = (i / columns) * (cell + labelHeight);
            // The point at height anchorY goes to the cell's middle, and the scale follows the
            // cell: zoom 0.8 gives 120 for a cell of 150 and 35.2 for 44.
            preview.Draw(figure, new Vector3(0, anchorY, 0), new Vector2(x, y + cell * 0.5f), cell * zoom);
            figure.Destroy();
        }
        preview.Present(canvas);
        // Labels go on after Present, so that the figures' picture can't cover them.
        for (int i = 0; labels && i < cells.Length; i++)
        {
            float x = (i % columns + 0.5f) * cell, y = (i / columns) * (cell + labelHeight);
            // The baseline lies 13 into the 18 pixels kept below the cell.
            canvas.DrawText($"{cells[i].state} {cells[i].time:0.##}", x, y + cell + 13, SKTextAlign.Center, font, ink);
        }
        runtime.Frame(0);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        using var stream = File.Create(OutPath(file));
        data.SaveTo(stream);
    }
}
