/*
 * Gathers the scaffold's colours as shared read-only values, each parsed from a hex string once,
 * when the class is initialised. Props, SoundStage and ScaffoldScene import the class with using
 * static, so names such as Ink or Roof appear there bare, and changing one value recolours each
 * mesh built from it.
 */
using Backlot.Engine.Geometry;

namespace Backlot.Desktop.Scaffold;

/// <summary>The lot's colours: the UI palette and the warm, toy-like scenery.</summary>
static class LotPalette
{
    public static readonly Color Ink = Color.FromHex("#3A3350");
    public static readonly Color Cream = Color.FromHex("#FFF7EA");
    public static readonly Color Gold = Color.FromHex("#F5B83D");
    public static readonly Color Blue = Color.FromHex("#4AA3F0");
    public static readonly Color Green = Color.FromHex("#4CC26B");
    public static readonly Color Grey = Color.FromHex("#B8BCC4");
    public static readonly Color Coral = Color.FromHex("#FF7A6B");

    public static readonly Color Grass = Color.FromHex("#8DD16A");
    public static readonly Color GrassDeep = Color.FromHex("#82C85F");
    public static readonly Color Path = Color.FromHex("#F2E2C4");
    public static readonly Color Kerb = Color.FromHex("#E4D0AC");
    public static readonly Color Road = Color.FromHex("#8E93A3");
    /// <summary>
    /// WallShade goes with Wall on the stage's gables, and it also colours the water tower's legs
    /// and brace.
    /// </summary>
    public static readonly Color Wall = Color.FromHex("#F4E6D0");
    public static readonly Color WallShade = Color.FromHex("#E6D2B6");
    public static readonly Color Roof = Color.FromHex("#E9735F");
    public static readonly Color RoofRib = Color.FromHex("#D25E4C");
    /// <summary>
    /// SoundStage uses this for the door panels and darkens it by code for the frame, so the two
    /// shift together.
    /// </summary>
    public static readonly Color Door = Color.FromHex("#6F6A86");
    public static readonly Color Glass = Color.FromHex("#7CC3F2");
    public static readonly Color Trunk = Color.FromHex("#9A6B4F");
    public static readonly Color Leaf = Color.FromHex("#5DB85A");
    public static readonly Color LeafLight = Color.FromHex("#79CC62");
    public static readonly Color LeafDark = Color.FromHex("#3FA35A");
    public static readonly Color Skin = Color.FromHex("#F2C29B");
    /// <summary>
    /// The scene's camera clears to this colour, so it shows wherever no geometry is drawn.
    /// </summary>
    public static readonly Color Sky = Color.FromHex("#FBE6C8");
}
