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
            var said = seats.Where(s => s.childCount > 0).Select(s => s.GetComponentInChildren<UiText>()!.text).ToList();
            Assert.Equal(said.Count, said.Distinct().Count());
            most = Math.Max(most, said.Count);
        }
        Assert.Equal(seats.Count, most);
    }
}
