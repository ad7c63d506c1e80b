using Backlot.Engine.Geometry;

namespace Backlot.Content.Kit;

/// <summary>What a button means: its colour follows. Gold is coins, blue diamonds, green go, grey unavailable.</summary>
public enum Tone
{
    Go,
    Coins,
    Diamonds,
    Neutral,
    Alert,
    Unavailable,
}

/// <summary>The colours of a tone: the face, the lip below it, and the text on it with its shadow.</summary>
public readonly record struct ToneColors(Color face, Color lip, Color text, Color textShadow)
{
    public static ToneColors Of(Tone tone) => tone switch
    {
        Tone.Go => new(Palette.Green, Palette.GreenDeep, Palette.Paper, Palette.GreenShadow),
        Tone.Coins => new(Palette.Gold, Palette.GoldDeep, Palette.Paper, Palette.GoldShadow),
        Tone.Diamonds => new(Palette.Blue, Palette.BlueDeep, Palette.Paper, Palette.BlueShadow),
        Tone.Neutral => new(Palette.CreamButton, Palette.CreamLip, Palette.Ink, Color.clear),
        Tone.Alert => new(Palette.Coral, Palette.CoralDeep, Palette.Paper, Palette.CoralShadow),
        _ => new(Palette.Grey, Palette.GreyDeep, Palette.Paper, Palette.GreyShadow),
    };
}
