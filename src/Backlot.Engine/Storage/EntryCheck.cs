namespace Backlot.Engine.Storage;

/// <summary>
/// Whether a stored entry reads as its owner wrote it. The store file can be whole while a value in it is not (a
/// changed character of an enciphered text); such an entry counts as damage, like a file that does not open.
/// </summary>
public delegate bool EntryCheck(string key, StoredValue value);
