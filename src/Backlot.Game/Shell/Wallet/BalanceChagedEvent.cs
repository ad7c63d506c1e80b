namespace Backlot.Game.Shell.Wallet;

/// <summary>A balance changed: its type ("DCoins" or "Diamonds") and the new balance. Listeners run in the order added.</summary>
public sealed class BalanceChagedEvent
{
    readonly List<Action<string, double>> listeners = [];

    public int listenerCount => listeners.Count;

    public void AddListener(Action<string, double> listener) => listeners.Add(listener);

    public void RemoveListener(Action<string, double> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(string type, double balance)
    {
        if (listeners.Count == 0) return;
        foreach (var listener in listeners.ToArray()) listener(type, balance);
    }
}
