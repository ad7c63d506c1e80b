namespace Backlot.Game.Staff.Hiring;

/// <summary>The directors the hire-director lesson hands out in turn; it starts over when used up.</summary>
public sealed class GuideDefaultCards
{
    public static readonly int[] Ids = [7, 22, 17];
    readonly Queue<int> queue = new(Ids);

    public int Next()
    {
        if (queue.Count == 0) foreach (var id in Ids) queue.Enqueue(id);
        return queue.Dequeue();
    }
}
