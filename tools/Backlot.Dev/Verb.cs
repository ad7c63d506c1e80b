namespace Backlot.Dev;

/// <summary>One ./dev verb. Its run function gets the arguments after the verb and returns the exit code.</summary>
sealed record Verb(string name, string usage, string summary, Func<string[], int> run)
{
    /// <summary>Exit code of a verb whose work has not landed yet.</summary>
    public const int NotAvailable = 2;

    public static Verb NotYet(string name, string usage, string summary) =>
        new(name, usage, summary, _ =>
        {
            Console.Error.WriteLine($"{name}: not yet available");
            return NotAvailable;
        });
}
