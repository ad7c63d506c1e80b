/*
 * Covers the small helpers the game builds on: searches for nearby objects, screen and canvas
 * geometry, bitmap files and overlays, and UI parts that follow a named property. Each test opens
 * its own TestRuntime before making any scene object and disposes it at the end. Body makes the
 * objects for the physics tests, and the order in which they are made matters, since it settles
 * ties and which volumes fit in a short buffer.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Observers;
using Backlot.Game.Core.Properties;
using Backlot.Game.Core.Reflection;
using Backlot.Game.Core.Util;
using Backlot.Game.Tests.Core;
using SkiaSharp;
using static Backlot.Engine.Ui.UiBuild;

namespace Backlot.Game.Tests.Toolkit;

public class CoreHelperTests
{
    /// <summary>
    /// Each volume is a separate hit for the searches, so two volumes make an object turn up twice,
    /// and with none it cannot be found at all.
    /// </summary>
    static SceneObject Body(string name, Vector3 at, int volumes = 1)
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        for (int i = 0; i < volumes; i++) o.AddComponent<Volume>();
        return o;
    }

    [Fact]
    public void Nearby_searches_skip_the_object_itself_and_keep_the_first_of_equals()
    {
        using var t = new TestRuntime();
        var self = Body("Self", Vector3.Zero);
        var east = Body("East", new Vector3(3, 0, 0), volumes: 2);
        var west = Body("West", new Vector3(-3, 0, 0));
        Body("Far", new Vector3(50, 0, 0));

        // East and West are both 3 away, and East wins because it was made first. Far, at 50, is
        // out of range.
        Assert.Same(east, self.FindNearest3D(4));
        Assert.Null(self.FindNearest3D(4, condition: (_, _) => false));
        Assert.Same(west, self.FindNearest3D(4, condition: (c, _) => c != east));
        // The list has one entry per volume, hence East twice, and leaves out Self.
        Assert.Equal(["East", "East", "West"], self.FindAllNearby3D(4).Select(o => o.name));
        int acted = 0;
        // The return value counts the volumes found, Self's own included: 1 + 2 + 1 = 4. The
        // action skips Self and runs 3 times.
        Assert.Equal(4, self.ForEachAllNearby3D(4, new Volume[8], Layers.Everything, _ => acted++));
        Assert.Equal(3, acted);
        // Radius 1 reaches nothing but Self, which still counts as 1.
        Assert.Equal(1, self.ForEachAllNearby3D(1, new Volume[8], Layers.Everything, _ => acted++));
        // Four volumes are in range but the buffer takes two, so the search decides among those
        // that fit.
        Assert.Same(east, self.FindNearest3DNonAlloc(4, new Volume[2]));
        // Eye has no volume that could stop its own ray. Going left from 10, the ray meets East at
        // 3 before Self at 0.
        Assert.Same(east, Body("Eye", new Vector3(10, 0, 0), volumes: 0).RayCast3D(-Vector3.UnitX, 10));
    }

    sealed class Mark : Component;

    [Fact]
    public void Typed_nearby_searches_take_the_found_objects_component_and_a_search_finds_every_volume_in_range()
    {
        using var t = new TestRuntime();
        var self = Body("Self", Vector3.Zero);
        // The variable holds the Mark, not the object, as AddComponent returns the component.
        var east = Body("East", new Vector3(3, 0, 0), volumes: 2).AddComponent<Mark>();
        Body("West", new Vector3(-2, 0, 0));

        // West is nearer, 2 against 3, but has no Mark, so the typed search passes over it.
        Assert.Same(east, self.FindNearest3DNonAlloc<Mark>(4, new Volume[8]));
        Assert.Null(self.FindNearest3DNonAlloc<Mark>(4, new Volume[8], condition: (m, _) => m != east));
        // Unlike the nearest search, the list keeps a null for West, whose volume was found but
        // which has no Mark.
        Assert.Equal([east, east, null], self.FindAllNearby3D<Mark>(4));
        // Self and East's two volumes fill the three places, which leaves no room for West, and
        // Self is then dropped.
        Assert.Equal([east, east], self.FindAllNearby3DNonAlloc<Mark>(4, new Volume[3]));
        var acted = new List<Mark?>();
        // The condition gets null for West and has to allow for it. The count is 4 again, while
        // the action sees three.
        Assert.Equal(4, self.ForEachAllNearby3D<Mark>(4, new Volume[8], Layers.Everything, acted.Add, (m, _) => m == null || m == east));
        Assert.Equal([east, east, null], acted);

        for (int i = 0; i < 300; i++) Body("Crowd", new Vector3(0, 0, 1));
        // 300 of the crowd, 2 for East and 1 for West: this search is not cut off at a fixed
        // buffer size.
        Assert.Equal(303, self.FindAllNearby3D(4).Length);
    }

    [Fact]
    public void A_screen_point_hits_the_object_under_the_main_camera()
    {
        using var t = new TestRuntime();
        // HitTest is given no camera and finds this one by its tag.
        var eye = new SceneObject("Main Camera") { tag = "MainCamera" };
        var cam = eye.AddComponent<Camera>(c => c.orthographicSize = 5);
        cam.transform.position = new Vector3(0, 0, -10);
        var target = Body("Target", Vector3.Zero);
        // The camera looks straight at the origin, so the middle of the screen falls on Target.
        var centre = new Vector2(t.runtime.Screen.width / 2f, t.runtime.Screen.height / 2f);
        Assert.True(target.HitTest(centre));
        Assert.False(target.HitTest(centre + new Vector2(200, 0)));
    }

    [Fact]
    public void Screen_rectangles_round_to_even_and_hit_tests_take_the_lower_left_edges_only()
    {
        using var t = new TestRuntime();
        // At this window size one canvas unit is one pixel, which the numbers below count on.
        t.runtime.Screen.SetWindow(1080, 1920);
        var canvas = Canvas();
        var r = Box("Box", canvas).Anchor(Align.BottomLeft, new Vector2(1, 1), new Vector2(10.5f, 11.5f)).Rect();
        r.sizeDelta = new Vector2(100, 50);
        var screen = r.GetScreenRect();
        // Halves go to the even neighbour: 10.5 becomes 10 and 11.5 becomes 12, and likewise 110.5
        // gives 110 and 61.5 gives 62.
        Assert.Equal((10f, 12f, 110f, 62f), (screen.xMin, screen.yMin, screen.xMax, screen.yMax));
        // x = 10 is the left edge and counts as inside; x = 110 is the right edge and does not.
        // Two boxes side by side therefore never both take a point on their common edge.
        Assert.True(r.HitTest(new Vector2(10, 30)));
        Assert.False(r.HitTest(new Vector2(110, 30)));

        r.pivot = Vector2.Zero;
        // Read after the pivot has changed, so that the comparison shows the effect of SetSize
        // alone.
        var before = r.canvasPosition;
        r.SetSize(new Vector2(200, 80));
        Assert.Equal(new Vector2(200, 80), r.size);
        Assert.Equal(before, r.canvasPosition);
    }

    [Fact]
    public void An_element_takes_another_ones_centre_and_size_across_parents_and_scales()
    {
        using var t = new TestRuntime();
        var canvas = Canvas();
        var left = Box("Left", canvas).Anchor(Align.TopLeft, new Vector2(400, 400), new Vector2(50, -50));
        var source = Box("Source", left).Anchor(Align.BottomRight, new Vector2(120, 60), new Vector2(-20, 30)).Rect();
        var right = Box("Right", canvas).Anchor(Align.Center, new Vector2(300, 300));
        right.transform.localScale = new Vector3(2, 2, 1);
        var self = Box("Self", right).Anchor(Align.Top, new Vector2(10, 10)).Rect();

        // Size comes before centre, because resizing about a pivot away from the middle would
        // shift a centre already matched.
        self.MakeSameSizeAs(source);
        self.MakeSameCenterAs(source);
        // Right is scaled by 2, so Self needs half of the source's 120 by 60 to look the same
        // size.
        Assert.Equal(new Vector2(60, 30), self.size);
        var a = source.GetWorldRect();
        var b = self.GetWorldRect();
        Assert.Equal(a.center.X, b.center.X, 2);
        Assert.Equal(a.center.Y, b.center.Y, 2);
        Assert.Equal(a.width, b.width, 2);
    }

    [Fact]
    public void Canvas_points_go_to_the_world_and_back()
    {
        using var t = new TestRuntime();
        var cam = new SceneObject("Cam").AddComponent<Camera>(c => c.orthographicSize = 8);
        cam.transform.position = new Vector3(2, 1, -10);
        var canvas = Canvas().GetComponent<UiCanvas>()!;
        // The camera stands at (2, 1), so this world point is the middle of its view, and canvas
        // points are measured from the middle of the canvas.
        var middle = cam.WorldToCanvasPoint(canvas, new Vector3(2, 1, 0));
        Assert.Equal(0, middle.X, 3);
        Assert.Equal(0, middle.Y, 3);
        // Off the middle on both axes and by different amounts, so that a swapped or flipped axis
        // would show.
        var world = new Vector3(5, -3, 0);
        var back = cam.CanvasToWorldPoint(canvas, cam.WorldToCanvasPoint(canvas, world));
        Assert.Equal(world.X, back.X, 3);
        Assert.Equal(world.Y, back.Y, 3);
    }

    [Fact]
    public void Textures_save_by_extension_resize_into_copies_and_overlay_by_alpha()
    {
        using var t = new TestRuntime();
        var dir = Directory.CreateTempSubdirectory();
        using var tex = new SKBitmap(4, 4);
        tex.Erase(SKColors.Red);
        tex.Save(Path.Combine(dir.FullName, "a.JPG"));
        tex.Save(Path.Combine(dir.FullName, "b"));
        // The first two bytes tell the format: JPEG for "JPG" in capitals, PNG for a name with no
        // extension.
        Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(Path.Combine(dir.FullName, "a.JPG"))[..2]);
        Assert.Equal([0x89, 0x50], File.ReadAllBytes(Path.Combine(dir.FullName, "b"))[..2]);
        Assert.Equal(4, VxUtil.LoadTexture(Path.Combine(dir.FullName, "b"))!.Width);
        Assert.Null(VxUtil.LoadTexture(Path.Combine(dir.FullName, "missing.png")));
        Assert.True(t.Logged("Cannot find image file: "));

        using var copy = tex.GetResized(4, 4);
        // Even at an unchanged size the result must be a new bitmap, or painting it blue would
        // also turn tex blue.
        copy.Erase(SKColors.Blue);
        Assert.Equal(SKColors.Red, tex.GetPixel(0, 0));
        using var big = tex.GetScaled(2, 0.5f);
        Assert.Equal((8, 2), (big.Width, big.Height));

        using var patch = new SKBitmap(2, 1);
        Texture2DExtension.Set(patch, 0, 0, new Color(0, 1, 0, 1));
        Texture2DExtension.Set(patch, 1, 0, new Color(0, 0, 1, 0));
        // Patch pixel 0 lands on x = 1 and, being opaque, turns it green. Pixel 1 lands on x = 2
        // with alpha 0 and leaves the red as it was.
        tex.Overlay(patch, 1, 0);
        Assert.Equal(new Color(0, 1, 0, 1), Texture2DExtension.Get(tex, 1, 0));
        Assert.Equal(new Color(1, 0, 0, 1), Texture2DExtension.Get(tex, 2, 0));
        dir.Delete(true);
    }

    [Fact]
    public void A_text_observer_keeps_its_text_through_an_empty_value_unless_it_allows_empty()
    {
        using var t = new TestRuntime();
        // The observers are tied to this property by the name "Title" alone, with no reference
        // between them.
        var title = new StringObservableProperty("Lot", "Title", true);
        var keep = Box("Keep").With<UiText>().With<ObserverText>(o => o.observableName = "Title").GetComponent<UiText>()!;
        var show = Box("Show").With<UiText>().With<ObserverText>(o => { o.observableName = "Title"; o.allowEmpty = true; }).GetComponent<UiText>()!;
        Assert.Equal("Lot", keep.text);
        title.Value = "";
        Assert.Equal(("Lot", ""), (keep.text, show.text));

        t.runtime.Resources.RegisterAsset("Icons/star", () => Engine.Resources.Sprite.FromSvg("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"8\"/>"));
        var icon = new StringObservableProperty("Icons/star", "Icon", true);
        var image = Box("Icon").With<UiImage>().With<ObserverImageName>(o => o.observableName = "Icon").GetComponent<UiImage>()!;
        Assert.NotNull(image.sprite);
        // A path with no asset clears the image; the star does not stay behind.
        icon.Value = "Icons/none";
        Assert.Null(image.sprite);
    }
}
