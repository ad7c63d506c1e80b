namespace Backlot.Game.Core.Analytics;

public enum ResourceFlow { Source, Sink }

public enum ProgressionStatus { Start, Complete }

/// <summary>The game analytics service: design, resource and progression events.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Starts the service; the start-up manager calls it once its managers and settings stand.</summary>
    void Initialize();
    void DesignEvent(string text);
    void ResourceEvent(ResourceFlow flow, string currency, double amount, string itemType, string itemId);
    void ProgressionEvent(ProgressionStatus status, IReadOnlyList<string> levels, int score);
    void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, string receipt, string signature);
}

/// <summary>The social service: app events with a small parameter map.</summary>
public interface ISocialSdk
{
    bool isInitialized { get; }
    void Initialize();
    void AppEvent(string name, IReadOnlyDictionary<string, object>? parameters);
}

/// <summary>One event as a stand-in saw it: which service, its name or text, and its parameters.</summary>
public sealed record SentEvent(string service, string text, IReadOnlyDictionary<string, object>? parameters = null);

/// <summary>Stand-in for the analytics service: keeps the last few events in memory and sends nothing.</summary>
public sealed class LocalAnalyticsSdk : IAnalyticsSdk
{
    public bool isInitialized { get; private set; }
    public RecentEvents events { get; } = new();

    public void Initialize() => isInitialized = true;

    public void DesignEvent(string text) => events.Add(new("design", text));

    public void ResourceEvent(ResourceFlow flow, string currency, double amount, string itemType, string itemId) =>
        events.Add(new("resource", $"{flow}:{currency}:{amount.ToString(System.Globalization.CultureInfo.InvariantCulture)}:{itemType}:{itemId}"));

    public void ProgressionEvent(ProgressionStatus status, IReadOnlyList<string> levels, int score) =>
        events.Add(new("progression", $"{status}:{string.Join('/', levels)}:{score}"));

    public void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, string receipt, string signature) =>
        events.Add(new("business", $"{currency}:{amount}:{itemType}:{itemId}:{cartType}"));
}

/// <summary>Stand-in for the social service: reports itself initialised, keeps the last few events in memory and sends nothing.</summary>
public sealed class LocalSocialSdk : ISocialSdk
{
    public bool isInitialized { get; private set; } = true;
    public RecentEvents events { get; } = new();

    public void Initialize() => isInitialized = true;

    public void AppEvent(string name, IReadOnlyDictionary<string, object>? parameters) => events.Add(new("social", name, parameters));
}
