namespace Backlot.Dev;

/// <summary>One ./dev verb. Its run function gets the arguments after the verb and returns the exit code.</summary>
sealed record Verb(string name, string usage, string summary, Func<string[], int> run);
