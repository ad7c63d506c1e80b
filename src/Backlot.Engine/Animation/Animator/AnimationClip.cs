using System.Numerics;

namespace Backlot.Engine.Animation;

/// <summary>
/// A keyframed motion of an object's children: channels of local positions, rotations (Euler degrees) and scales of
/// named child paths, plus named events at given times. Built once as data and shared by every animator.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = true)
{
    readonly List<ClipChannel> channelList = new();
    readonly List<(float time, string name)> eventList = new();

    public string name { get; } = name;
    public float length { get; } = MathF.Max(length, 1e-3f);
    public bool loop { get; } = loop;
    public IReadOnlyList<ClipChannel> channels => channelList;
    public IReadOnlyList<(float time, string name)> events => eventList;

    public AnimationClip Add(ClipChannel channel)
    {
        channelList.Add(channel);
        return this;
    }

    public AnimationClip Position(string path, params (float time, Vector3 value)[] keys) => Add(new ClipChannel(path, ChannelKind.Position, keys));
    public AnimationClip Rotation(string path, params (float time, Vector3 euler)[] keys) => Add(new ClipChannel(path, ChannelKind.Rotation, keys));
    public AnimationClip Scale(string path, params (float time, Vector3 value)[] keys) => Add(new ClipChannel(path, ChannelKind.Scale, keys));

    /// <summary>Raises <paramref name="eventName"/> on the animator each time play passes <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, string eventName)
    {
        eventList.Add((time, eventName));
        return this;
    }
}
