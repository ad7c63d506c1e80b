/*
 * Holds the buttons page and the header that the kit pages share. Buttons stacks three cards under
 * that header: a grid of tones against states, buttons with icons, and full-width buttons. The
 * grid is driven by the two arrays below, and StateButton makes each cell by fixing a real button
 * in one look.
 */
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.Dev.Gallery;

/// <summary>The kit on four pages: buttons; widgets; a dialog; a bottom sheet with a toast and an empty list.</summary>
static partial class KitSheet
{
    /// <summary>
    /// One grid row per tone, in this order.
    /// </summary>
    static readonly Tone[] tones = [Tone.Go, Tone.Coins, Tone.Diamonds, Tone.Neutral, Tone.Alert, Tone.Unavailable];
    /// <summary>
    /// One grid column per state. The caption row and the button rows both walk this array, which
    /// keeps each caption over its own state.
    /// </summary>
    static readonly ButtonState[] states = [ButtonState.Normal, ButtonState.Hover, ButtonState.Pressed, ButtonState.Disabled];

    public static void Buttons(HeadlessHost host) =>
        Screen(
            Header("clapperboard", "Kit_Buttons", "Kit_ButtonsNote"),
            Card(ToneGrid()),
            Card(Column(gap: Space.M,
                Label(Type.Label, "Kit_WithIcons"),
                Row(gap: Space.M,
                    Button("Kit_Claim", Tone.Go, icon: "gift"),
                    Button("1.2K", Tone.Coins, icon: "coin"),
                    Button("50", Tone.Diamonds, icon: "diamond")),
                Label(Type.Label, "Kit_IconButtons"),
                Row(gap: Space.M,
                    IconButton("settings"),
                    IconButton("music_on"),
                    IconButton("plus", Tone.Go),
                    IconButton("info", Tone.Diamonds),
                    IconButton("lock", Tone.Unavailable),
                    CloseButton()))),
            Card(Column(gap: Space.M,
                Label(Type.Label, "Kit_Wide"),
                Button("Kit_Tone_Go", Tone.Go, icon: "movie_camera"),
                Row(gap: Space.M,
                    Fill(Button("Kit_Tone_Neutral", Tone.Neutral)),
                    Fill(Button("Kit_Watch", Tone.Diamonds, icon: "video"))))));

    /// <summary>
    /// Six tones by four states give 24 buttons. Each cell is wrapped in Fill so that the cells of
    /// a row share its width.
    /// </summary>
    static SceneObject ToneGrid()
    {
        var header = Row(gap: Space.S, Spacer(0));
        // The key is built from the enum member's name, for example Kit_State_Hover, so renaming a
        // member also changes the text key it needs.
        foreach (var s in states) header.Add(Fill(Line(Type.Caption, "Kit_State_" + s, align: Align.Center)));
        var grid = Column(gap: Space.M, header);
        foreach (var tone in tones)
        {
            var row = Row(gap: Space.S);
            foreach (var s in states) row.Add(Fill(StateButton(tone, s)));
            grid.Add(row);
        }
        return grid;
    }

    /// <summary>
    /// Tone.Go asks for the key Kit_Tone_Go, so a new tone in the grid needs a matching text entry.
    /// </summary>
    static SceneObject StateButton(Tone tone, ButtonState state)
    {
        var button = Button("Kit_Tone_" + tone, tone, out _, height: Size.SmallButton);
        // Forcing the look shows hover and pressed without any pointer input. The button must have
        // a look component, or this line throws.
        button.Look()!.forced = state;
        // Only the disabled sample stops taking input; the others stay interactive although their
        // look is forced.
        button.interactable = state != ButtonState.Disabled;
        return button.owner;
    }

    /// <summary>
    /// Both texts are passed as keys. The text column fills what the 104 wide icon leaves.
    /// </summary>
    static SceneObject Header(string icon, string titleKey, string noteKey) =>
        Row(gap: Space.M,
            Icon(icon, 104),
            Fill(Column(gap: Space.XS,
                Line(Type.Headline, titleKey),
                Label(Type.Body, noteKey, Palette.InkSoft))));
}
