namespace Backlot.Game.Services.Video;

/// <summary>How the video's frames fit the picture they are drawn into; the values are stored, so they stay put.</summary>
public enum VideoAspectRatio
{
    NoScaling = 0,
    FitVertically = 1,
    FitHorizontally = 2,
    FitInside = 3,
    FitOutside = 4,
    Stretch = 5,
}
