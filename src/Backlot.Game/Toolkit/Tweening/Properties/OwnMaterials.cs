using System.Runtime.CompilerServices;
using Backlot.Engine.Rendering;

namespace Backlot.Game.Toolkit.Tweening;

/// <summary>
/// Each renderer's own copy of its first material, made the first time a tween reaches for it, so that a tween on one
/// object leaves the others that share the material alone. A renderer without a material gets a plain one.
/// </summary>
public sealed class OwnMaterials
{
    public const string MainColor = "_Color";

    readonly ConditionalWeakTable<MeshRenderer, Material> owned = new();

    public static Material Of(MeshRenderer renderer) => renderer.runtime.Services.Get<OwnMaterials>().Own(renderer);

    Material Own(MeshRenderer renderer)
    {
        var list = renderer.sharedMaterials;
        if (owned.TryGetValue(renderer, out var mine) && list.Count > 0 && ReferenceEquals(list[0], mine)) return mine;
        var shared = list.Count > 0 ? list[0] : null;
        mine = new Material(shared?.shader ?? "Standard", MainColor) { name = (shared?.name ?? "Default") + " (Instance)" };
        shared?.CopyTo(mine);
        if (list.Count > 0) list[0] = mine;
        else list.Add(mine);
        owned.AddOrUpdate(renderer, mine);
        return mine;
    }
}
