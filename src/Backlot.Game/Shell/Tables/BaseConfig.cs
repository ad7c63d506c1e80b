using System.Reflection;

namespace Backlot.Game.Shell.Tables;

/// <summary>
/// A configuration table: one public list field per column, filled from the table's JSON (see <see cref="TableJson"/>).
/// Its name and serial come from the class, never from the JSON. A column that the JSON lacks stays null.
/// </summary>
public abstract class BaseConfig
{
    public int serial;
    public string name;

    protected BaseConfig(string name, int serial)
    {
        this.name = name;
        this.serial = serial;
    }

    /// <summary>The class name: the key by which the game knows the table, and the prefix of its skill names.</summary>
    public string configName => GetType().Name;

    /// <summary>The upgrade-registry marks of the columns, in column order; none for plain tables.</summary>
    public virtual IEnumerable<ColumnMark> Marks() => [];

    /// <summary>The number column of that name, or null when the class has no such column or the JSON had none.</summary>
    public List<double>? GetNumbers(string column) => Column(column) as List<double>;

    /// <summary>The text column of that name, or null.</summary>
    public List<string>? GetTexts(string column) => Column(column) as List<string>;

    /// <summary>Whatever the public field of that name holds; null when there is none.</summary>
    public object? Column(string column) =>
        GetType().GetField(column, BindingFlags.Public | BindingFlags.Instance)?.GetValue(this);
}
