namespace Backlot.Game.Core.Persistence;

/// <summary>
/// An enciphered stored flag that is asked often: it is deciphered again only when the text stored under its key
/// differs from the one last read, so that asking allocates nothing while the flag stands still.
/// </summary>
public sealed class PolledStoredBool(string key, bool defaultValue)
{
    string? seen;
    bool value;

    public bool Value
    {
        get
        {
            var text = VxPrefs.StoredText(key);
            if (seen != null && text.AsSpan().SequenceEqual(seen)) return value;
            // A copy: a store may rewrite a key's text in place.
            seen = new string(text);
            return value = VxPrefs.GetBool(key, defaultValue, true);
        }
    }
}
