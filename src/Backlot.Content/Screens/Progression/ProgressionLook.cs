using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Progression;

/// <summary>Pieces the progression screens share: a picture on a warm glow, an amount beside its currency, the video button.</summary>
static class ProgressionLook
{
    /// <summary>Room for a goal's "current/target" counter, such as "20.0K/20.0K", in caption type.</summary>
    public const float CounterWidth = 190;

    /// <summary>An icon floating on a soft golden glow that breathes, in a box of <paramref name="size"/>.</summary>
    public static SceneObject Glowing(UiImage icon, float size, Engine.Geometry.Color? glow = null)
    {
        var box = Sized(UiBuild.Box("Glowing"), size, size);
        var halo = UiBuild.Box("Glow", box).Stretch();
        halo.AddComponent<UiImage>(i =>
        {
            i.sprite = KitArt.Load(KitArt.Glow);
            i.color = glow ?? new Engine.Geometry.Color(1, 0.85f, 0.45f, 0.85f);
            i.raycastTarget = false;
        });
        Motions.Pulse(halo, 1.12f, 1.2f);
        icon.owner.Anchor(Align.Center, new Vector2(size * 0.62f, size * 0.62f));
        icon.preserveAspect = true;
        box.Add(Motions.Float(icon.owner, size * 0.04f));
        return box;
    }

    /// <summary>A currency icon and an amount on a cream pill.</summary>
    public static SceneObject Amount(string icon, out UiImage picture, out UiText amount, float iconSize = 72)
    {
        picture = Icon(icon, iconSize);
        amount = Line(Type.Title, "0", Palette.Ink);
        var pill = Row(Space.S, picture.owner, amount.owner).Padded(new Padding(18, 36, 8, 8));
        pill.name = "Amount";
        pill.AddComponent<UiShape>(s =>
        {
            s.color = Palette.CreamDeep;
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        });
        return Centered(pill);
    }

    /// <summary>The green button with the video icon before its label.</summary>
    public static UiButton VideoButton(string labelKey, out UiImage icon, out UiText label, float width = 440)
    {
        var button = Button(labelKey, Tone.Go, out label, "video");
        icon = button.Look()!.icon!;
        Sized(button.owner, width);
        return button;
    }

    /// <summary>A copy of the part registered at <paramref name="path"/> under <paramref name="parent"/>; lists copy it again for more rows.</summary>
    public static SceneObject Made(string path, SceneObject parent) =>
        Runtime.Current!.Resources.Instantiate(path, parent) ?? throw new InvalidOperationException("No template " + path);

    /// <summary>A caption that explains, centred and soft.</summary>
    public static UiText Note(string? key = null) => Label(Type.Body, key, Palette.InkSoft, Align.Center);
}
