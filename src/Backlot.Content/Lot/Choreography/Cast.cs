using System.Numerics;
using Backlot.Content.People;
using Backlot.Content.Tables;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.People;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// Everybody's jointed figure on the lot, at the lot's scale: the figure templates the staff tables name
/// ("Directors/Director{id}", "Actors/Actor{id}", the temporary actors' two), and the seeded people who are not staff
/// (extras, cleaners).
/// </summary>
public static class Cast
{
    /// <summary>The lot's figures stand this many times a figure's own height, beside furniture of real size.</summary>
    public const float FigureScale = 2f;

    public const string Figurant = "Actors/figurant", WalkingLady = "Actors/walking lady";
    public const int FigurantSeed = 9001, WalkingLadySeed = 9002;

    public static string DirectorPath(int id) => "Directors/Director" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string ActorPath(int id) => "Actors/Actor" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Install(Runtime runtime)
    {
        var r = runtime.Resources;
        foreach (var p in Staff.Directors) Register(r, DirectorPath(p.id), p.appearance, StaffKinds.Director, p.id);
        foreach (var p in Staff.Actors) Register(r, ActorPath(p.id), p.appearance, StaffKinds.Actor, p.id);
        Register(r, Figurant, Appearance.FromSeed(FigurantSeed, false), StaffKinds.TempActor, 0);
        Register(r, WalkingLady, Appearance.FromSeed(WalkingLadySeed, true), StaffKinds.TempActor, 0);
    }

    static void Register(Backlot.Engine.Resources.ResourceCatalog r, string path, Appearance look, int kind, int id) =>
        r.RegisterTemplate(path, () => Staffed(Figure(FigureLook.From(look), path), kind, id));

    /// <summary>Marks a figure as a staff member's, so that a look at the lot can tell whose it is.</summary>
    public static SceneObject Staffed(SceneObject figure, int kind, int id)
    {
        figure.AddComponent<StaffFigure>(f => { f.kind = kind; f.id = id; });
        return figure;
    }

    /// <summary>A figure of a look at the lot's scale, its animator on its root.</summary>
    public static SceneObject Figure(FigureLook look, string name = "Figure", SceneObject? parent = null)
    {
        var o = FigureBuilder.Build(look, parent, name);
        o.transform.localScale = new Vector3(FigureScale);
        return o;
    }

    /// <summary>A person who is nobody on the staff list, by seed.</summary>
    public static FigureLook Extra(int seed) => FigureLook.From(Appearance.FromSeed(seed));
}

/// <summary>Whose figure this is: a staff kind and id (temporary actors share their two looks, so their id is 0).</summary>
public sealed class StaffFigure : Component
{
    public int kind, id;
}
