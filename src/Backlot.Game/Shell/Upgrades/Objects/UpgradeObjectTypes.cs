using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Variants;

namespace Backlot.Game.Shell.Upgrades.Objects;

/// <summary>The model template (a resource path) shown from each level on.</summary>
public sealed class UpgradeObjectDictionary : SerializableDictionary<int, string>;

/// <summary>A timed build: the model shown while building, how long it takes, and its stored progress.</summary>
public sealed class UpgradeDelayObjectDetail
{
    public float DelayTime;
    public string buildModel = "";
    public BoolPersistentProperty buildFinish = null!;
    public FloatPersistentProperty residueDelayTime = null!;
}

public sealed class UpgradeDelayObjectDictionary : SerializableDictionary<int, UpgradeDelayObjectDetail>;

/// <summary>Told of every model an upgradable object places.</summary>
public interface IVxUpgradeObject
{
    void UpgradeObjectSpawned(VxUpgradeObject upgradeObject, Backlot.Engine.Scenes.SceneObject newModel);
}
