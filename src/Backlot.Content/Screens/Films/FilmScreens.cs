using Backlot.Engine.Scenes;

namespace Backlot.Content.Screens.Films;

/// <summary>The release strip, its thumbnails and the film detail panel with its cinema, registered into a runtime.</summary>
public static class FilmScreens
{
    public static void Install(Runtime runtime)
    {
        var r = runtime.Resources;
        r.RegisterTemplate(StripTemplate.Name, StripTemplate.Build);
        r.RegisterTemplate(ThumbnailTemplate.Path, ThumbnailTemplate.Build);
        r.RegisterTemplate(WeekBars.SmallPath, WeekBars.Small);
        r.RegisterTemplate(WeekBars.LargePath, WeekBars.Large);
        r.RegisterTemplate(FilmDetailTemplate.Name, FilmDetailTemplate.Build);
        r.RegisterTemplate(CinemaTemplate.BubblePath, CinemaTemplate.Bubble);
    }
}
