/*
 * Checks the audience bubbles of AnalogCinema in two ways. The first test builds a small hall by
 * hand, lets the cinema fill it over many frames, and looks for repeated lines in each. The second
 * takes the cinema from the real film page and puts a bubble at each of its points at once, to
 * check the layout without waiting for the audience to speak.
 */
using Backlot.Engine.Geometry;
using Backlot.Engine.Ui;
using Backlot.Game.Films;

namespace Backlot.Game.Tests.Releases;

public class CinemaTests
{
    [Fact]
    public void No_two_seats_say_the_same_thing_at_once()
    {
        using var world = new ReleaseWorld(seed: 5);
        world.Run(0.2);
        var hall = UiBuild.Canvas("Hall");
        var bubble = world.host.runtime.Resources.Instantiate("Films/AudienceBubble", hall)!;
        // Switched off because it serves as the template and should not show as a bubble itself.
        bubble.SetActive(false);
        var seats = Enumerable.Range(0, 6).Select(i => UiBuild.Box("Seat" + i, hall)).ToList();
        var cinema = hall.AddComponent<AnalogCinema>(c =>
        {
            c.Bubble = bubble;
            c.Points = seats;
            c.StayTime = 60;
        });
        cinema.Init(3);

        int most = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            world.host.Step();
            // A seat is speaking while it has a child; empty seats have no text to read.
            var said = seats.Where(s => s.childCount > 0).Select(s => s.GetComponentInChildren<UiText>()!.text).ToList();
            Assert.Equal(said.Count, said.Distinct().Count());
            most = Math.Max(most, said.Count);
        }
        // Shows that all six seats spoke at the same time at least once; otherwise the check for
        // repeats could pass on a nearly silent hall.
        Assert.Equal(seats.Count, most);
    }
    [Fact]
    public void The_film_page_cinema_has_no_two_bubbles_that_cover_each_other_or_leave_the_hall()
    {
        using var world = new ReleaseWorld();
        var page = world.host.runtime.Resources.Instantiate(FilmDisplayPanel.DetailPanelName, UiBuild.Canvas("Screen"))!;
        var cinema = page.GetComponentInChildren<AnalogCinema>(includeInactive: true)!;
        var bubbles = cinema.Points.Select(p => world.host.runtime.Resources.Instantiate("Films/AudienceBubble", p)!.Rect()).ToList();
        // A frame has to pass before the rectangles are read, so that the layout is up to date.
        world.host.Step();
        Assert.True(bubbles.Count >= 3, "a lively hall has a few speakers");
        var hall = cinema.owner.Rect().viewRect;
        // As a bubble's left edge lies before its right one, only the hall's left edge can fail
        // here; the next line does the same on the right.
        Assert.All(bubbles, b => Assert.InRange(b.viewRect.xMin, hall.xMin, b.viewRect.xMax));
        Assert.All(bubbles, b => Assert.InRange(b.viewRect.xMax, b.viewRect.xMin, hall.xMax));
        for (int a = 0; a < bubbles.Count; a++)
            for (int b = a + 1; b < bubbles.Count; b++)
            {
                Rect r = bubbles[a].viewRect, q = bubbles[b].viewRect;
                Assert.False(r.Overlaps(q), $"bubbles {a} and {b} overlap: {r} and {q}");
            }
    }
}
