namespace Backlot.Game.Films;

public sealed partial class MovieRecordManager
{
    /// <summary>Frames between two posters made ahead.</summary>
    const int PosterWarmFrames = 30;

    int posterWarmStudio, posterWarmIndex, posterWarmWait;

    /// <summary>
    /// Makes the posters ahead, one every half second or so from the start, so that a release later in the game
    /// shows a poster already made rather than parsing its picture in the frame it comes out.
    /// </summary>
    protected override void OnFrame()
    {
        if (posterWarmStudio >= spritesByPhotosudios.Length || ++posterWarmWait < PosterWarmFrames) return;
        posterWarmWait = 0;
        var paths = spritesByPhotosudios[posterWarmStudio].spritePaths;
        if (posterWarmIndex < paths.Count) runtime.Resources.Load<Backlot.Engine.Resources.Sprite>(paths[posterWarmIndex]);
        if (++posterWarmIndex < paths.Count) return;
        posterWarmIndex = 0;
        posterWarmStudio++;
    }
}
