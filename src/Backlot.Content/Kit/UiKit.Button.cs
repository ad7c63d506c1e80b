/*
 * Builds the kit's buttons from a tone, an icon and a label. Button and IconButton both start from
 * ButtonBody, which makes the lip, face, gloss, click sound and ButtonLook, then add their own
 * content and store it in the look. CloseButton skips that body and makes the icon itself the
 * button. In each case the UiButton's own transition is off and a ButtonLook holds the button and
 * its parts, which callers reach again through Look.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Content.Kit;

public static partial class UiKit
{
    /// <summary>A pill button in a tone, with a soft lip below its face, an optional icon before its label, and a click sound.</summary>
    public static UiButton Button(string textOrKey, Tone tone = Tone.Go, string? icon = null) => Button(textOrKey, tone, out _, icon);

    public static UiButton Button(string textOrKey, Tone tone, out UiText label, string? icon = null, float height = Size.Button)
    {
        var c = ToneColors.Of(tone);
        // Buttons under 100 high get tighter ends and the smaller Body type: 88 gives 26.4 of side
        // padding, 116 gives 52.2. The bottom padding of one lip centres the content on the face
        // instead of on the whole button.
        float side = height < 100 ? height * 0.3f : height * 0.45f;
        var (root, look) = ButtonBody("Button", tone, height, new Padding(side, side, 0, Size.Lip));
        Sized(root, height: height);
        if (icon != null)
        {
            look.icon = Icon(icon, height * 0.5f);
            root.Add(look.icon.owner);
        }
        label = ShadowedLine(height < 100 ? Type.Body : Type.Label, textOrKey, c.text, c.textShadow);
        look.label = label;
        // The label sits inside a wrapper together with its shadow, so the parent is what joins
        // the row. It is added after the icon, which puts the icon first.
        root.Add(label.owner.parent!);
        return root.GetComponent<UiButton>()!;
    }

    /// <summary>A round button with an icon in the middle.</summary>
    public static UiButton IconButton(string icon, Tone tone = Tone.Neutral, float size = Size.IconButton)
    {
        var (root, look) = ButtonBody("IconButton", tone, size, new Padding(0, 0, 0, Size.Lip));
        Sized(root, size, size);
        root.Size(size, size);
        look.icon = Icon(icon, size * 0.58f);
        root.Add(look.icon.owner);
        return root.GetComponent<UiButton>()!;
    }

    /// <summary>The close control of a dialog: the round close icon, pressed like a button.</summary>
    public static UiButton CloseButton(float size = 100)
    {
        var image = Icon("close", size);
        // No shape lies behind this icon, so the image has to take the pointer itself.
        image.raycastTarget = true;
        var o = image.owner;
        o.name = "Close";
        var button = o.AddComponent<UiButton>(b => b.transition = Transition.None);
        button.onClick.AddListener(ClickSound);
        o.AddComponent<ButtonLook>(l =>
        {
            l.button = button;
            l.icon = image;
        });
        return button;
    }

    /// <summary>
    /// Returns the look with its icon and label still unset; the caller fills them in once it has
    /// made them. The height only scales the gloss here, so the caller must also size the root.
    /// </summary>
    static (SceneObject root, ButtonLook look) ButtonBody(string name, Tone tone, float height, Padding padding)
    {
        var c = ToneColors.Of(tone);
        var root = UiBuild.Box(name).With<UiShape>(s =>
        {
            s.color = c.lip;
            s.radius = Radius.Pill;
            s.shadowColor = Palette.ShadowDeep;
            s.shadowBlur = 16;
            s.shadowOffset = new Vector2(0, -6);
        });
        var content = root.AddComponent<StackLayout>(s =>
        {
            s.vertical = false;
            s.spacing = 14;
            s.padding = padding;
            s.childAlignment = Align.Center;
            s.controlChildWidth = s.controlChildHeight = true;
        });
        // Pinned so that the root's stack arranges only the icon and label. Face and gloss ignore
        // the pointer, leaving it to the root, where the UiButton is.
        var face = Pinned(UiBuild.Box("Face", root).Stretch()).AddComponent<UiShape>(s =>
        {
            s.color = c.face;
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        });
        float faceHeight = height - Size.Lip;
        var gloss = UiBuild.Box("Gloss", face.owner).Edge(Align.Top, faceHeight * 0.24f, faceHeight * 0.1f).AddComponent<UiShape>(s =>
        {
            s.color = new Color(1, 1, 1, 0.16f);
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        });
        var g = gloss.ui;
        // A negative width delta makes the gloss narrower than the face, by 69.6 on a 116-high
        // button, to keep it off the rounded ends. The height set by Edge is kept.
        g.sizeDelta = new Vector2(-height * 0.6f, g.sizeDelta.Y);
        var button = root.AddComponent<UiButton>(b => b.transition = Transition.None);
        button.onClick.AddListener(ClickSound);
        var look = root.AddComponent<ButtonLook>(l =>
        {
            l.button = button;
            l.lip = root.GetComponent<UiShape>();
            l.face = face;
            l.gloss = gloss;
            l.content = content;
            l.tone = tone;
        });
        return (root, look);
    }

    static void ClickSound() => WidgetSounds.Play(WidgetSounds.Click);

    /// <summary>The look of a kit button, to change its tone or show a fixed state.</summary>
    public static ButtonLook? Look(this UiButton button) => button.owner.GetComponent<ButtonLook>();
}
