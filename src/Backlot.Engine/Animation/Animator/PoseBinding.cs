using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Animation;

/// <summary>
/// The children an animator moves, each with its rest pose, and the two poses a cross-fade blends. A bone that the
/// playing clips leave alone returns to its rest pose. Bindings are made once per clip.
/// </summary>
sealed class PoseBinding
{
    readonly SceneObject root;
    readonly Dictionary<string, int> boneByPath = new();
    readonly Dictionary<AnimationClip, int[]> clipBones = new();
    AnimationClip? lastClip;
    int[] lastBones = [];
    readonly List<Transform> bones = new();
    Vector3[] restPosition = [], restScale = [];
    Quaternion[] restRotation = [];
    Vector3[] aPosition = [], aScale = [], bPosition = [], bScale = [];
    Quaternion[] aRotation = [], bRotation = [];

    public PoseBinding(SceneObject root) => this.root = root;

    /// <summary>
    /// Forgets the clip played last, for another controller. A clip's bones stay bound: they follow from the clip and
    /// the bones found, which no controller changes, so swapping controllers back and forth binds nothing again.
    /// </summary>
    public void Clear() => lastClip = null;

    /// <summary>Poses the bones at <paramref name="timeA"/> of clip A, blended towards B by <paramref name="weightB"/>.</summary>
    public void Apply(AnimationClip a, float timeA, AnimationClip? b, float timeB, float weightB)
    {
        var boneA = Bind(a);
        var boneB = b != null ? Bind(b) : null;
        int n = bones.Count;
        Rest(aPosition, aRotation, aScale, n);
        Fill(a, boneA, timeA, aPosition, aRotation, aScale);
        if (b != null && weightB > 0)
        {
            Rest(bPosition, bRotation, bScale, n);
            Fill(b, boneB!, timeB, bPosition, bRotation, bScale);
            for (int i = 0; i < n; i++)
            {
                aPosition[i] = Vector3.Lerp(aPosition[i], bPosition[i], weightB);
                aRotation[i] = Quaternion.Slerp(aRotation[i], bRotation[i], weightB);
                aScale[i] = Vector3.Lerp(aScale[i], bScale[i], weightB);
            }
        }
        for (int i = 0; i < n; i++)
        {
            var t = bones[i];
            if (t.owner.destroyed) continue;
            t.SetLocal(aPosition[i], aRotation[i], aScale[i]);
        }
    }

    void Rest(Vector3[] pos, Quaternion[] rot, Vector3[] scale, int n)
    {
        restPosition.AsSpan(0, n).CopyTo(pos);
        restRotation.AsSpan(0, n).CopyTo(rot);
        restScale.AsSpan(0, n).CopyTo(scale);
    }

    static void Fill(AnimationClip clip, int[] bone, float time, Vector3[] pos, Quaternion[] rot, Vector3[] scale)
    {
        var channels = clip.channels;
        for (int c = 0; c < channels.Count; c++)
        {
            int i = bone[c];
            if (i < 0) continue;
            var ch = channels[c];
            var v = ch.Sample(time, clip.length, clip.loop);
            switch (ch.kind)
            {
                case ChannelKind.Position: pos[i] = v; break;
                case ChannelKind.Rotation: rot[i] = Angles.FromEuler(v); break;
                default: scale[i] = v; break;
            }
        }
    }

    int[] Bind(AnimationClip clip)
    {
        if (clip == lastClip) return lastBones;
        if (!clipBones.TryGetValue(clip, out var map))
        {
            map = new int[clip.channels.Count];
            for (int c = 0; c < map.Length; c++) map[c] = Bone(clip.channels[c].path);
            clipBones[clip] = map;
        }
        lastClip = clip;
        lastBones = map;
        return map;
    }

    int Bone(string path)
    {
        if (boneByPath.TryGetValue(path, out int i)) return i;
        var o = path.Length == 0 ? root : root.Find(path);
        if (o == null) { boneByPath[path] = -1; return -1; }
        i = bones.Count;
        bones.Add(o.transform);
        boneByPath[path] = i;
        Grow(bones.Count);
        restPosition[i] = o.transform.localPosition;
        restRotation[i] = o.transform.localRotation;
        restScale[i] = o.transform.localScale;
        return i;
    }

    void Grow(int n)
    {
        if (restPosition.Length >= n) return;
        int size = Math.Max(8, n * 2);
        Array.Resize(ref restPosition, size); Array.Resize(ref restRotation, size); Array.Resize(ref restScale, size);
        Array.Resize(ref aPosition, size); Array.Resize(ref aRotation, size); Array.Resize(ref aScale, size);
        Array.Resize(ref bPosition, size); Array.Resize(ref bRotation, size); Array.Resize(ref bScale, size);
    }
}
