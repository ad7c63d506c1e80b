namespace Backlot.Engine.Audio;

/// <summary>One request a device received: a one-shot, or music started when <see cref="loop"/> is set.</summary>
public readonly record struct AudioPlay(AudioClip clip, float volume, bool loop);
