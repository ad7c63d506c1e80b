namespace Backlot.Game.Services.Crash;

public enum DependencyStatus { Available, UnavailableDisabled, UnavailableMissing, UnavailableOther }

/// <summary>The crash-reporting service: a dependency check, then keys and non-fatal reports. Safe from any thread.</summary>
public interface ICrashReporter
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>The app instance the reports belong to; asked for once the check has passed.</summary>
    void UseDefaultInstance();

    void SetCustomKey(string key, string value);

    void RecordException(string message);
}
