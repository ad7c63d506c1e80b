namespace Backlot.Desktop.Platform;

/// <summary>The data folder this run uses, in the runtime's services for whatever keeps files there.</summary>
sealed record DataFolderPath(string path);
