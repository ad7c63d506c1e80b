namespace Backlot.Game.Films;

public enum EFilmDisplayState
{
    Disable = 0,
    Premiere = 1,
    PremiereProfit = 2,
    Follow = 3,
    End = 4,
}

/// <summary>The running releases as stored: {"items":[...]}.</summary>
public sealed partial class FilmDisplayData
{
    public List<FilmDisplayItem> items = [];
}

/// <summary>The release strip as the release list sees it: it shows new and restored items and lets them go.</summary>
public interface IFilmDisplayStrip
{
    void AddDisplayFilmEvent(FilmDisplayItem item);
    void LoadDisplayFilmEvent(FilmDisplayItem item);

    /// <summary>Takes a thumbnail out of the strip's layout.</summary>
    void RemoveLayoutItem(Backlot.Engine.Scenes.SceneObject go);
}
