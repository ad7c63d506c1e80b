namespace Backlot.Game.Core.Persistence;

/// <summary>
/// A persistent text holding one record's JSON. The record is what the game reads, so the property keeps no plain
/// copy (its <see cref="Properties.ObservableProperty{T}.Value"/> stays empty): the stored text is read once, at
/// load, and a save hands the record's characters to the store, enciphered like every persistent text, which takes
/// them without a text being made each time.
/// </summary>
public sealed class RecordTextProperty : StringPersistentProperty
{
    public RecordTextProperty(string name) : base(name, "", false) { }

    protected override string? GetInitValue(string? initialValue) => initialValue;

    protected override void SetValue(string? value) => VxPrefs.SetString(Name, value ?? "", true);

    /// <summary>The record's JSON as stored; empty when nothing is.</summary>
    public string ReadText() => VxPrefs.GetString(Name, "", true);

    public void Store(ReadOnlySpan<char> json) => VxPrefs.SetStringChars(Name, json);
}
