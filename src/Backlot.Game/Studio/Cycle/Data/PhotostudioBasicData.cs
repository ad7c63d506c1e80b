using Backlot.Game.Core.Managers;

namespace Backlot.Game.Studio.Cycle;

/// <summary>The studio count and the studio id/index conversion, for code that has no studio manager at hand.</summary>
public sealed class PhotostudioBasicData : SingleInstance<PhotostudioBasicData>
{
    public int totalPhotostudioCount = 4;
    public int minPhotostudioId = 1;

    PhotostudioBasicData() { }

    public static PhotostudioBasicData GetInstance() => instance;

    public int GetTotalPhotostudioCount() => totalPhotostudioCount;

    public int PhotostudioIdToSeq(int id) => id - minPhotostudioId;

    public int PhotostudioSeqToId(int seq) => seq + minPhotostudioId;
}
