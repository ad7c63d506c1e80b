namespace Backlot.Content.Screens.Studio;

/// <summary>
/// The pictures of people not yet cast: soft silhouettes for an empty director's chair (with a beret), an empty
/// actor's slot, and a man's and a woman's, and the small category marks of the slot tiles.
/// </summary>
static class SlotPictures
{
    /// <summary>
    /// StaffGridTemplate and StaffDetailTemplate load Director, ActorMan and ActorWoman by these
    /// names under ScreenArt.SlotFolder, so renaming one here means changing those paths as well.
    /// </summary>
    public static IEnumerable<(string name, string svg)> All()
    {
        yield return ("Director", Person(Beret, "#8C6FE0"));
        yield return ("Actor", Person("", "#4AA3F0"));
        yield return ("ActorMan", Person(ShortHair, "#4AA3F0"));
        yield return ("ActorWoman", Person(LongHair, "#FF7A6B"));
        yield return ("MarkDirector", Mark("#8C6FE0", Megaphone));
        yield return ("MarkMan", Mark("#4AA3F0", MaleSign));
        yield return ("MarkWoman", Mark("#FF7A6B", FemaleSign));
    }

    /// <summary>
    /// The hair is painted before the head, so the nearly opaque face covers its lower part. The
    /// shoulders are drawn twice: closed for the fill, then open for the dashed outline, which
    /// leaves no line along the bottom.
    /// </summary>
    static string Person(string hair, string shirt) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128" width="128" height="128">
          <path d="M18 124 C18 92 38 80 64 80 C90 80 110 92 110 124 Z" fill="{shirt}" opacity="0.35"/>
          {hair}
          <circle cx="64" cy="50" r="26" fill="#FFFFFF" opacity="0.9"/>
          <circle cx="64" cy="50" r="26" fill="none" stroke="#A49DB4" stroke-width="5" stroke-dasharray="10 8"/>
          <path d="M18 124 C18 92 38 80 64 80 C90 80 110 92 110 124" fill="none" stroke="#A49DB4" stroke-width="5" stroke-dasharray="10 8"/>
        </svg>
        """;

    const string Beret = """<path d="M34 34 C36 14 92 14 94 34 C80 28 48 28 34 34 Z" fill="#8C6FE0" opacity="0.5"/>""";
    const string ShortHair = """<path d="M38 46 C36 18 92 18 90 46 C80 34 48 34 38 46 Z" fill="#6B6480" opacity="0.35"/>""";
    const string LongHair = """<path d="M36 80 C28 40 40 18 64 18 C88 18 100 40 92 80 Z" fill="#6B6480" opacity="0.35"/>""";

    /// <summary>
    /// The disc's radius of 28 and half its stroke reach 30 from the centre, leaving 2 units free
    /// at each side of the view box.
    /// </summary>
    static string Mark(string colour, string sign) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" width="64" height="64">
          <circle cx="32" cy="32" r="28" fill="{colour}" stroke="#3A3350" stroke-width="4"/>
          {sign}
        </svg>
        """;

    const string Megaphone = """<path d="M16 28 H26 L44 18 V46 L26 36 H16 Z" fill="#FFFFFF" stroke="#3A3350" stroke-width="3" stroke-linejoin="round"/>""";
    const string MaleSign = """<circle cx="28" cy="36" r="10" fill="none" stroke="#FFFFFF" stroke-width="5"/><path d="M35 29 L46 18 M38 18 H46 V26" stroke="#FFFFFF" stroke-width="5" fill="none" stroke-linecap="round"/>""";
    const string FemaleSign = """<circle cx="32" cy="26" r="10" fill="none" stroke="#FFFFFF" stroke-width="5"/><path d="M32 36 V50 M25 44 H39" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round"/>""";
}
