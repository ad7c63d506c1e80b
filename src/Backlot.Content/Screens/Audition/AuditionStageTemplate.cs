/*
 * Builds the audition set in code: room, camera, light, résumé desk and casting manager, under one
 * root that is returned switched off. Build runs the helpers first, because they pass back through
 * out parameters the objects that AuditionGameScene is then given. The desk and the stage floor
 * stand side by side in one space, and a single camera travels between them. Positions are local
 * to the stage root, and several sizes here must agree with those in ResumePaper.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Content.People;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Staff.Audition;
using Backlot.Game.Toolkit.Screen;

namespace Backlot.Content.Screens.Audition;

/// <summary>
/// "AuditionScencePref": a casting room far under the lot. On the left a desk where the résumé stands on a clipboard
/// under the casting hand; on the right a spotlit stage floor where candidates walk in from the right, perform facing
/// the camera and leave to the left, while the casting manager holds up a yes or a no sign.
/// </summary>
static class AuditionStageTemplate
{
    public const string Name = "AuditionScencePref";
    public static readonly Vector3 Origin = new(0, -400, 0);
    /// <summary>
    /// Local to the stage root. Six units to the left keeps the desk's 3.2 wide wall, from x -7.6
    /// to -4.4, clear of the stage wall, which starts at -2.1.
    /// </summary>
    public static readonly Vector3 DeskAt = new(-6, 0, 0);

    public static SceneObject Build(SceneObject parent)
    {
        var root = new SceneObject(Name, parent);
        // This sets the world position, while the points, camera and desk below use local ones, so
        // the whole set moves with Origin.
        root.transform.position = Origin;
        Room(root);
        var points = new SceneObject("ActorPoint", root);
        Point(points, "SpawnPoint", new Vector3(1.6f, 0, 0.1f));
        // The x matches the centre of the pale disc drawn in Room, so a candidate at this point
        // stands in the middle of it. Move both together.
        Point(points, "ShowPoint", new Vector3(-0.05f, 0, 0));
        Point(points, "LeavePoint", new Vector3(-1.7f, 0, 0.1f));
        var cameraPoints = new SceneObject("CameraPoint", root);
        Point(cameraPoints, "CameraPoint01", AuditionClips.DeskCamera);
        Point(cameraPoints, "CameraPoint02", AuditionClips.StageCamera);
        var camera = new SceneObject("Main Camera", root) { tag = "MainCamera" };
        camera.transform.localPosition = AuditionClips.DeskCamera;
        camera.AddComponent<Camera>(c => { c.orthographicSize = AuditionClips.DeskSize; c.depth = 4; c.clearColor = new Color(0.2f, 0.14f, 0.24f); });
        var cameraAnim = camera.AddComponent<Animator>(a => a.controller = AuditionClips.Camera(root.runtime));
        // The zoom projects the camera's local position onto the line between the two places and
        // clamps the result to 0 to 1. At the desk it gives DeskSize, halfway the mean of the two
        // sizes, at the stage StageSize. It writes orthographicSize in each OnAfterFrame, so a
        // size set elsewhere does not last. Both ends use the same constants as the camera points
        // above, which keeps the sizes right at each stop.
        camera.AddComponent<CameraZoomByPlace>(z =>
        {
            z.from = AuditionClips.DeskCamera;
            z.to = AuditionClips.StageCamera;
            z.fromSize = AuditionClips.DeskSize;
            z.toSize = AuditionClips.StageSize;
        });
        var lamp = new SceneObject("RoomLight", root);
        lamp.transform.localRotation = Quaternion.CreateFromYawPitchRoll(0.35f, 0.55f, 0);
        lamp.AddComponent<Light>(l => { l.intensity = 0.8f; l.ambient = new Color(0.5f, 0.46f, 0.54f); });
        var desk = Desk(root, out var paper, out var photo, out var hand, out var male, out var female, out var age, out var yes, out var no, out var yesText, out var noText);
        var manager = Manager(root, out var yesSign, out var noSign, out var yesSignText, out var noSignText);
        root.AddComponent<AuditionGameScene>(s =>
        {
            s.AuditionCamera = cameraAnim;
            s.HandTrans = hand;
            // The Animator sits on the desk, the hand's parent, and not on the hand itself.
            s.HandAnim = desk.GetComponent<Animator>();
            s.MaleIcon = male;
            s.FemaleIcon = female;
            s.AgeText = age;
            s.ResumePaper = paper;
            s.ResumePhotoAt = photo;
            // The same constant sizes the white print on the board, so portrait and print change
            // together.
            s.resumePhotoSize = ResumePaper.PhotoSide;
            s.YesProgressTrans = yes;
            s.NoProgressTrans = no;
            s.YesProgressText = yesText;
            s.NoProgressText = noText;
            s.mManagerAnim = manager.GetComponent<Animator>();
            s.mYesSign = yesSign;
            s.mNoSign = noSign;
            s.YesSignText = yesSignText;
            s.NoSignText = noSignText;
            s.SignTextColor = Palette.Paper;
            s.yesColour = Palette.Green;
            s.noColour = Palette.Coral;
        });
        root.SetActive(false);
        return root;
    }

    /// <summary>The casting manager, whose hand also lies on the résumés.</summary>
    static readonly FigureLook ManagerLook =
        FigureLook.From(Backlot.Game.Core.People.Appearance.FromSeed(4242, false)) with { top = Palette.Purple, hat = FigureHat.Beret, hatColour = Palette.Ink };

    static void Point(SceneObject parent, string name, Vector3 at) => new SceneObject(name, parent).transform.localPosition = at;

    /// <summary>Warm boards, a velvet back wall with footlights, a spotlit circle where candidates stand.</summary>
    static void Room(SceneObject root)
    {
        var m = new MeshBuilder();
        m.Ground(-9, -10, 3, 2, 0, new Color(0.62f, 0.42f, 0.28f));
        // Dark seams between the boards: 24 strips at half-unit steps, from x -8.75 to 2.75,
        // inside the ground's -9 to 3. Each rises 0.004 above the floor so that it is not level
        // with it.
        for (int i = 0; i < 24; i++) m.Box(new Vector3(-9 + i * 0.5f + 0.25f, 0.002f, -4f), new Vector3(0.02f, 0.004f, 12), new Color(0.5f, 0.33f, 0.22f));
        m.Box(new Vector3(0, 1.6f, 0.9f), new Vector3(4.2f, 3.2f, 0.12f), new Color(0.55f, 0.1f, 0.18f));
        // Seventeen folds from x -2 to 2, within the 4.2 wide wall. The wall's front is at z 0.84
        // and the folds reach 0.81, so they stand out 0.03 towards the camera.
        for (int i = -8; i <= 8; i++) m.Box(new Vector3(i * 0.25f, 1.6f, 0.83f), new Vector3(0.06f, 3.2f, 0.04f), new Color(0.45f, 0.07f, 0.14f));
        m.Box(new Vector3(0, 2.9f, 0.8f), new Vector3(4.2f, 0.3f, 0.1f), Palette.Gold);
        m.Cylinder(new Vector3(-0.05f, 0.01f, 0), 0.42f, 0.02f, new Color(1f, 0.93f, 0.7f), 24);
        for (int i = -3; i <= 3; i++) m.Sphere(new Vector3(i * 0.36f, 0.04f, -0.7f), 0.035f, Palette.GoldLight, smooth: true);
        // The desk corner: a plain wall with a poster board and a lamp.
        m.Box(DeskAt + new Vector3(0, 1.6f, 0.9f), new Vector3(3.2f, 3.2f, 0.12f), new Color(0.86f, 0.78f, 0.66f));
        m.Box(DeskAt + new Vector3(0, 1.45f, 0.82f), new Vector3(1.4f, 0.9f, 0.04f), new Color(0.72f, 0.55f, 0.38f));
        // Five posters in a zigzag: even ones sit at height 1.37, odd ones at 1.52. Their backs
        // are at z 0.795, just before the board's front at 0.80.
        for (int i = 0; i < 5; i++)
            m.Box(DeskAt + new Vector3(-0.5f + i * 0.25f, 1.45f + (i % 2) * 0.15f - 0.08f, 0.79f), new Vector3(0.18f, 0.24f, 0.01f),
                i % 2 == 0 ? Palette.Sky : Palette.Pink);
        new SceneObject("Room", root).AddComponent<MeshRenderer>(r => r.mesh = m.Build());
    }

    static SceneObject Desk(SceneObject root, out SceneObject paper, out SceneObject photo, out SceneObject hand, out SceneObject male, out SceneObject female,
        out WorldText age, out SceneObject yes, out SceneObject no, out Localized3DText yesText, out Localized3DText noText)
    {
        var desk = new SceneObject("Desk", root);
        desk.transform.localPosition = DeskAt;
        var top = new MeshBuilder();
        top.Box(new Vector3(0, 0.36f, -0.1f), new Vector3(1.3f, 0.06f, 0.7f), new Color(0.55f, 0.36f, 0.24f));
        top.Box(new Vector3(0, 0.17f, -0.1f), new Vector3(1.2f, 0.34f, 0.6f), new Color(0.47f, 0.3f, 0.2f));
        top.Cylinder(new Vector3(0.48f, 0.42f, 0.05f), 0.07f, 0.05f, Palette.Teal, 10);
        top.Cylinder(new Vector3(0.48f, 0.48f, 0.05f), 0.06f, 0.08f, Palette.Cream, 10);
        new SceneObject("Table", desk).AddComponent<MeshRenderer>(r => r.mesh = top.Build());
        paper = ResumePaper.Build(desk, out photo, out male, out female, out age);
        // Blank until the first candidate of a round is written on it.
        paper.SetActive(false);
        // Both washes are children of the paper, so they stay hidden while it is off, whatever
        // their own state. The side is 1 for the right edge and -1 for the left.
        yes = Overlay(paper, "YesProgress", Palette.Green, 1, out yesText, "Audition_Yes");
        no = Overlay(paper, "NoProgress", Palette.Coral, -1, out noText, "Audition_No");
        hand = CastingProps.Hand(desk, ManagerLook);
        desk.AddComponent<Animator>(a => a.controller = AuditionClips.Hand(root.runtime));
        return desk;
    }

    /// <summary>A wash that grows over the paper from the side of the swipe, with its word.</summary>
    static SceneObject Overlay(SceneObject paper, string name, Color colour, int side, out Localized3DText label, string key)
    {
        var pivot = new SceneObject(name + "Trans", paper);
        // The pivot stands on the sheet's edge and the box is shifted back by half its width, so
        // scaling the pivot in x grows the wash from that edge. For side 1 the pivot is at 0.22
        // and the box runs from -0.44 to 0 in its space, covering the sheet from -0.22 to 0.22.
        // The numbers repeat ResumePaper.Size. In depth the wash's face is at -0.0072, before the
        // sheet and its gold band but behind the white print's face at -0.009, so the print is not
        // tinted.
        pivot.transform.localPosition = new Vector3(side * 0.22f, 0, -0.0062f);
        var m = new MeshBuilder();
        m.Box(new Vector3(-side * 0.22f, 0, 0), new Vector3(0.44f, 0.58f, 0.002f), colour);
        pivot.AddComponent<MeshRenderer>(r => { r.mesh = m.Build(); r.unlit = true; r.castShadows = false; });
        var text = new SceneObject(name + "Text", paper);
        // The word hangs on the paper and not on the pivot, so scaling the wash does not stretch
        // it. At z -0.03 it lies before the print and the captions.
        text.transform.localPosition = new Vector3(0, -0.075f, -0.03f);
        var mesh = text.AddComponent<WorldText>(t =>
        {
            t.size = 110;
            t.color = Palette.Paper;
            t.outline = side > 0 ? Palette.GreenShadow : Palette.CoralShadow;
        });
        label = text.AddComponent<Localized3DText>(l => { l.key = key; l.textMesh = mesh; });
        // Wash and word are siblings, so each has to be switched on by itself.
        pivot.SetActive(false);
        text.SetActive(false);
        return pivot;
    }

    /// <summary>The casting manager beside the stage floor, a green yes sign in one hand and a red no sign in the other.</summary>
    static SceneObject Manager(SceneObject root, out SceneObject yesSign, out SceneObject noSign, out WorldText yesText, out WorldText noText)
    {
        var figure = FigureBuilder.Build(ManagerLook, root, "Manager");
        figure.transform.localPosition = new Vector3(0.5f, 0, -0.75f);
        // About 166 degrees, some 14 short of a half turn, so the manager faces the camera
        // slightly at an angle.
        figure.transform.localRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI * 0.92f, 0, 0);
        // Replaces whatever controller the figure was built with by the manager's own, and relies
        // on FigureBuilder having added an Animator.
        figure.GetComponent<Animator>()!.controller = AuditionClips.Manager(root.runtime);
        // The signs hang on the hand bones and so follow the arms. The paths must match the names
        // of the built skeleton, and a renamed bone has to be changed here too.
        yesSign = CastingProps.Sign(figure.Find("Body/Hips/Spine/Chest/ArmR/ForearmR/HandR")!, "YesSign", Palette.Green, "Audition_Yes", true, out yesText);
        noSign = CastingProps.Sign(figure.Find("Body/Hips/Spine/Chest/ArmL/ForearmL/HandL")!, "NoSign", Palette.Coral, "Audition_No", false, out noText);
        // The word on each sign is switched off separately in CastingProps.Sign, so showing a sign
        // does not yet show its word.
        yesSign.SetActive(false);
        noSign.SetActive(false);
        return figure;
    }
}
