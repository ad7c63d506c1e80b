namespace Backlot.Engine.Storage;

/// <summary>The type a stored key holds. The numbers are written to disk: never renumber them.</summary>
public enum ValueKind
{
    Int = 1,
    Float = 2,
    String = 3,
}

/// <summary>One value of one kind, as held in memory and on disk.</summary>
public readonly record struct StoredValue(ValueKind Kind, int Int, float Float, string? String)
{
    public static StoredValue Of(int value) => new(ValueKind.Int, value, 0f, null);

    public static StoredValue Of(float value) => new(ValueKind.Float, 0, value, null);

    public static StoredValue Of(string value) => new(ValueKind.String, 0, 0f, value);
}
