/*
 * Drives a shader value from its current setting to an end value, with subclasses supplying only
 * the typed read and write. ValidateTarget must accept the target first; Init then resolves the
 * material, Start reads the current value and fixes the start and the difference, and Tick writes
 * the eased blend. Get and Set use the material found in Init, so neither may run before it.
 */
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Reflection;

namespace Backlot.Game.Toolkit.Tweening;

/// <summary>
/// Tweens a named shader value of a material: the target itself when it is a material, else the own material
/// instance of the renderer on the target's object, so objects sharing a material keep theirs.
/// </summary>
public abstract class VxTweenMaterialProperty<T, U> : TweenProperty where U : ITweenable<T>, new()
{
    protected readonly U tweenable = new();
    protected Material target = null!;
    /// <summary>
    /// Kept apart from endValue because Start overwrites endValue in from mode; a repeated Start
    /// thus begins from the requested value again.
    /// </summary>
    protected T originalEndValue;
    protected T startValue = default!;
    protected T endValue = default!;
    protected T diffValue = default!;

    protected VxTweenMaterialProperty(string name, T endValue, bool relative = false) : base(relative)
    {
        Name = name;
        originalEndValue = endValue;
    }

    public string Name { get; }

    public override string ToString() => ClassName(GetType()) + "." + Name;

    /// <summary>A material, or a renderer, or a scene object or transform that carries one: one without is refused here.</summary>
    public override bool ValidateTarget(object? target) => target is Material || RendererOf(target) != null;

    public override void Init(VxTween owner)
    {
        base.Init(owner);
        // A material target is written directly. Otherwise the renderer must exist, which
        // ValidateTarget has to establish beforehand, as the null check is suppressed here.
        target = owner.target as Material ?? OwnMaterials.Of(RendererOf(owner.target)!);
    }

    public override void Start()
    {
        endValue = originalEndValue;
        var current = Get();
        if (owner.fromMode)
        {
            startValue = originalEndValue;
            endValue = current;
        }
        else startValue = current;
        // A relative end value already is the difference: current 0.2 and end 0.5 run to 0.7,
        // while without relative the difference is 0.3. From mode ignores relative, because both
        // ends are then known values.
        diffValue = relative && !owner.fromMode ? endValue : tweenable.Diff(startValue, endValue);
    }

    public override void Tick(float loopTime) => Set(tweenable.Lerp(startValue, diffValue, EasedFraction(loopTime)));

    protected abstract T Get();

    protected abstract void Set(T value);

    /// <summary>
    /// Null and unlisted types reach the last arm and give null, which ValidateTarget turns into a
    /// refusal.
    /// </summary>
    static MeshRenderer? RendererOf(object? target) => target switch
    {
        MeshRenderer r => r,
        SceneObject o => o.GetComponent<MeshRenderer>(),
        Transform t => t.owner.GetComponent<MeshRenderer>(),
        _ => null,
    };
}

public sealed class VxTweenMaterialColor : VxTweenMaterialProperty<Color, ColorTweenable>
{
    public VxTweenMaterialColor(string name, Color endValue, bool relative = false) : base(name, endValue, relative) { }

    public VxTweenMaterialColor(Color endValue, bool relative = false) : base(OwnMaterials.MainColor, endValue, relative) { }

    protected override Color Get() => target.GetColor(Name);

    protected override void Set(Color value) => target.SetColor(Name, value);
}

public sealed class VxTweenMaterialFloat(string name, float endValue, bool relative = false)
    : VxTweenMaterialProperty<float, FloatTweenable>(name, endValue, relative)
{
    protected override float Get() => target.GetFloat(Name);

    protected override void Set(float value) => target.SetFloat(Name, value);
}

public sealed class VxTweenMaterialInt(string name, int endValue, bool relative = false)
    : VxTweenMaterialProperty<int, IntTweenable>(name, endValue, relative)
{
    protected override int Get() => target.GetInt(Name);

    protected override void Set(int value) => target.SetInt(Name, value);
}
