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


/// <summary>Stand-in for the analytics service: keeps the last few events in memory and sends nothing.</summary>
public sealed class LocalAnalyticsSdk : IAnalyticsSdk
{
    public bool isInitialized { get; private set; }
    public RecentEvents events { get; } = new();

    public void Initialize() => isInitialized = true;

    public void DesignEvent(string text) => events.Next("design").Append(text);

    /// <summary>Written into the kept event's buffer: a film's takings, reported at every payment, make no text.</summary>
    public void ResourceEvent(ResourceFlow flow, string currency, double amount, string itemType, string itemId) =>
        events.Next("resource").Append(flow == ResourceFlow.Source ? "Source" : "Sink").Append(':').Append(currency).Append(':')
            .Append(amount).Append(':').Append(itemType).Append(':').Append(itemId);

    public void ProgressionEvent(ProgressionStatus status, IReadOnlyList<string> levels, int score) =>
        events.Next("progression").Append($"{status}:{string.Join('/', levels)}:{score}");

    public void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, string receipt, string signature) =>
        events.Next("business").Append($"{currency}:{amount}:{itemType}:{itemId}:{cartType}");
}

/// <summary>Stand-in for the social service: reports itself initialised, keeps the last few events in memory and sends nothing.</summary>
public sealed class LocalSocialSdk : ISocialSdk
{
    public bool isInitialized { get; private set; } = true;
    public RecentEvents events { get; } = new();

    public void Initialize() => isInitialized = true;

    public void AppEvent(string name, IReadOnlyDictionary<string, object>? parameters) => events.Next("social", parameters).Append(name);
}
