using Backlot.Engine.Scenes;
using Backlot.Game.Core.Managers;

namespace Backlot.Game.Studio.Lot;

/// <summary>The main building, tapped to open the management panel; the studio-unlock tutorial points at it with its arrow.</summary>
public sealed class MainBuild : Singleton<MainBuild>
{
    public SceneObject? arrow;

    public void ShowArrow() => arrow?.SetActive(true);

    public void HideArrow() => arrow?.SetActive(false);
}
