using Backlot.Engine.Scenes;
using Backlot.Game.Core.Variants;
using Backlot.Game.Shell.Upgrades;

namespace Backlot.Game.Shell.Common;

/// <summary>A component whose marked fields the upgrade-level registry fills and binds when it is created.</summary>
public abstract class GameDataBehaviour : Component
{
    protected override void OnCreate()
    {
        if (GameData.instance is not { } data) return;
        data.RegeditObser(GetType());
        data.RegeditImage(this);
    }
}

/// <summary>Global property names by skill level.</summary>
public sealed class SkillLevelObservableNameDictionary : SerializableDictionary<int, string>;
