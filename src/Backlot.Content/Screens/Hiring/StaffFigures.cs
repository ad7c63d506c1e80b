/*
 * Registers a template for each director and actor under a path made of the model folder, the role
 * and the person's id.
 */
using Backlot.Content.People;
using Backlot.Content.Tables;
using Backlot.Engine.Scenes;
using Backlot.Game.Staff;
using Backlot.Game.Staff.Hiring;

namespace Backlot.Content.Screens.Hiring;

/// <summary>A figure template at every staff member's model path, from the same appearance as the portrait.</summary>
static class StaffFigures
{
    public static void Install(Runtime runtime)
    {
        foreach (var p in Staff.Directors) Register(runtime, StaffDataManager.DirectorModelFolder + "Director" + p.id, p);
        foreach (var p in Staff.Actors) Register(runtime, StaffDataManager.ActorModelFolder + "Actor" + p.id, p);
    }

    /// <summary>
    /// The figure is built when the template runs, not at registration; the path also becomes its
    /// name, and StaffDrawCardAnimate is added to each one.
    /// </summary>
    static void Register(Runtime runtime, string path, PersonSource person) =>
        runtime.Resources.RegisterTemplate(path, () =>
        {
            var figure = FigureBuilder.Build(FigureLook.From(person.appearance), name: path);
            figure.AddComponent<StaffDrawCardAnimate>();
            return figure;
        });
}
