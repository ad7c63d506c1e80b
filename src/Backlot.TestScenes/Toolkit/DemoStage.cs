using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.Toolkit;

/// <summary>What the toolkit scenes share: a flat camera or a lot camera, sprites in the world, and a caption card over the view.</summary>
static class DemoStage
{
    /// <summary>A camera looking down +z at the x-y plane, <paramref name="halfHeight"/> world units from the middle to the top.</summary>
    public static Camera Flat(float halfHeight, Color clear)
    {
        var o = new SceneObject("Main Camera") { tag = "MainCamera" };
        o.transform.position = new Vector3(0, 0, -10);
        return o.AddComponent<Camera>(c =>
        {
            c.orthographicSize = halfHeight;
            c.clearColor = clear;
            c.nearClip = 0.1f;
            c.farClip = 100f;
        });
    }

    /// <summary>A tilted camera over the ground, with the sun.</summary>
    public static Camera Lot(Vector3 focus, float size)
    {
        var o = new SceneObject("Main Camera") { tag = "MainCamera" };
        o.transform.position = focus + new Vector3(0, 18, -18);
        o.transform.localEulerAngles = new Vector3(45, 0, 0);
        new SceneObject("Sun").AddComponent<Light>(l => { l.intensity = 1.35f; l.ambient = new Color(0.72f, 0.76f, 0.86f); });
        return o.AddComponent<Camera>(c =>
        {
            c.orthographicSize = size;
            c.nearClip = 1;
            c.farClip = 200;
            c.clearColor = Color.FromHex("7CC96A");
        });
    }

    public static SpriteRenderer Sprite(string name, Sprite sprite, Vector3 at, float scale = 1f, int order = 0, SceneObject? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.transform.localPosition = at;
        o.transform.localScale = new Vector3(scale, scale, 1);
        return o.AddComponent<SpriteRenderer>(s =>
        {
            s.sprite = sprite;
            s.sortingOrder = order;
        });
    }

    /// <summary>Registers a recipe and returns one copy of it parked under an inactive holder: a pool's template that gets no hooks.</summary>
    public static SceneObject Template(Runtime runtime, string path, Func<SceneObject> recipe)
    {
        runtime.Resources.RegisterTemplate(path, recipe);
        var holder = runtime.FindObjectOfType<TemplateShelf>()?.owner;
        if (holder == null)
        {
            holder = new SceneObject("Templates");
            holder.AddComponent<TemplateShelf>();
        }
        var parked = new SceneObject("Parked", holder);
        parked.SetActive(false);
        return runtime.Resources.Instantiate(path, parked)!;
    }

    /// <summary>Marks the holder of parked templates.</summary>
    sealed class TemplateShelf : Component { }

    /// <summary>A card across the top of the view with the scene's title and what to try.</summary>
    public static SceneObject Caption(string title, string hint, params Node[] more)
    {
        var canvas = UiBuild.Canvas("Caption", 10);
        var card = Card(Column(Space.S, [Label(Type.Title, title, Palette.Ink), Label(Type.Body, hint, Palette.InkSoft), .. more]));
        card.Anchor(Align.Top, new Vector2(1000, 10)).Rect().anchoredPosition = new Vector2(0, -40);
        card.Prefer(1000);
        card.AddComponent<SizeFitter>(f => f.fitHeight = true);
        return canvas.Add(card);
    }
}
