/*
 * Turns a sound name into a rendered clip. A static table, shared by all libraries, maps each name
 * to a recipe, while each library has its own synths and its own store of finished clips. Get and
 * ExportWav both end in TryGet, which looks in the store, then in the table, and only then
 * renders. Effects are drawn and passed through Master.Finish; the music goes straight from its
 * own renderer to the clip.
 */
using System.Collections.Frozen;
using Backlot.Content.Sounds.Music;
using Backlot.Content.Sounds.Recipes;
using Backlot.Content.Sounds.Synthesis;
using Backlot.Engine.Audio;

namespace Backlot.Content.Sounds;

/// <summary>
/// Every sound of the game by name, synthesised on first use and kept by this library. The same name always gives
/// the same samples.
/// </summary>
public sealed class SoundLibrary(int sampleRate = SoundLibrary.DefaultSampleRate)
{
    public const int DefaultSampleRate = 44100;
    /// <summary>
    /// An upper limit, not a fixed rate: a library made at 16000 renders its music at 16000 too.
    /// </summary>
    public const int MusicSampleRate = 22050;

    /// <summary>
    /// The loops flag only picks the synth that renders the recipe; it is not passed on to the
    /// clip.
    /// </summary>
    readonly record struct Recipe(Func<Synth, Track> make, bool loops = false);

    /// <summary>A sound drawn into a track that holds no more than it may last, then finished to its peak.</summary>
    static Recipe Effect(Func<Track, Track> draw, float peak, double longest = 1.2) =>
        new(synth => Master.Finish(draw(synth.NewTrack(0, longest + 0.05)), peak, longest));

    /// <summary>
    /// The numbers are the peak and the longest time in seconds, 1.2 where none is given.
    /// ButtonClick, for example, asks for a track of 0.4 s, is cut to at most 0.35 s and scaled to
    /// a peak of 0.5. Keys compare by exact case.
    /// </summary>
    static readonly FrozenDictionary<string, Recipe> Recipes = new Dictionary<string, Recipe>
    {
        [SoundNames.ButtonClick] = Effect(UiSounds.ButtonClick, 0.5f, 0.35),
        [SoundNames.TapUi] = Effect(UiSounds.TapUi, 0.45f, 0.3),
        [SoundNames.OpenPopup] = Effect(UiSounds.OpenPopup, 0.55f, 0.6),
        [SoundNames.ClosePopup] = Effect(UiSounds.ClosePopup, 0.5f, 0.55),
        [SoundNames.SlideNextScript] = Effect(UiSounds.SlideNextScript, 0.5f, 0.6),
        [SoundNames.GetCash] = Effect(RewardSounds.GetCash, 0.65f),
        [SoundNames.CoinLand] = Effect(RewardSounds.CoinLand, 0.35f, 0.5),
        [SoundNames.DiamondLand] = Effect(RewardSounds.DiamondLand, 0.38f, 0.6),
        [SoundNames.BuffShow] = Effect(RewardSounds.BuffShow, 0.6f),
        [SoundNames.GetActorOrDirector] = Effect(UnlockSounds.GetActorOrDirector, 0.7f),
        [SoundNames.UpgradeOrUnlock] = Effect(UnlockSounds.UpgradeOrUnlock, 0.7f),
        [SoundNames.AreaUnlock] = Effect(UnlockSounds.AreaUnlock, 0.75f, 1.45),
        [SoundNames.Evolution] = Effect(UnlockSounds.Evolution, 0.75f, 1.45),
        [SoundNames.Fireworks] = Effect(UnlockSounds.Fireworks, 0.7f, 1.45),
        [SoundNames.TapHit] = Effect(TapSounds.TapHit, 0.42f, 0.5),
        [SoundNames.TapMiss] = Effect(TapSounds.TapMiss, 0.5f, 0.5),
        [SoundNames.WheelSpin] = Effect(StageSounds.WheelSpin, 0.55f, 0.8),
        [SoundNames.WheelTick] = Effect(StageSounds.WheelTick, 0.3f, 0.15),
        [SoundNames.WheelStop] = Effect(StageSounds.WheelStop, 0.6f, 1.0),
        [SoundNames.Swipe] = Effect(StageSounds.Swipe, 0.45f, 0.45),
        [SoundNames.VerdictRight] = Effect(StageSounds.VerdictRight, 0.55f, 0.7),
        [SoundNames.VerdictWrong] = Effect(StageSounds.VerdictWrong, 0.5f, 0.7),
        [SoundNames.RevealDrumroll] = Effect(StageSounds.RevealDrumroll, 0.6f, 1.45),
        [SoundNames.AwardRow] = Effect(StageSounds.AwardRow, 0.45f, 0.45),
        [SoundNames.AwardWin] = Effect(StageSounds.AwardWin, 0.75f, 1.45),
        [SoundNames.AwardLose] = Effect(StageSounds.AwardLose, 0.55f, 1.2),
        [SoundNames.MusicLot] = new(LotTheme.Render, loops: true),
    }.ToFrozenDictionary();

    readonly Dictionary<string, AudioClip> made = [];
    /// <summary>
    /// Guards the store of clips and is held through the rendering as well, so two threads asking
    /// for one name cannot both make it; the price is that a first request holds up every other
    /// lookup.
    /// </summary>
    readonly Lock gate = new();
    readonly Synth synth = new(sampleRate);
    // The music is darkened to 7 kHz on purpose, so half the rate loses nothing and halves the work.
    readonly Synth musicSynth = new(Math.Min(sampleRate, MusicSampleRate));

    /// <summary>Every name <see cref="Get"/> knows.</summary>
    public static IEnumerable<string> Names => Recipes.Keys;

    public static bool Has(string name) => Recipes.ContainsKey(name);

    public AudioClip Get(string name) =>
        TryGet(name, out var clip) ? clip : throw new KeyNotFoundException($"No sound is called \"{name}\".");

    /// <summary>
    /// False means the name has no recipe, and the clip is then only the default value.
    /// </summary>
    public bool TryGet(string name, out AudioClip clip)
    {
        lock (gate)
        {
            if (made.TryGetValue(name, out clip!))
                return true;
            if (!Recipes.TryGetValue(name, out var recipe))
                return false;
            // The clip is stored only after it is complete, so a recipe that throws leaves no
            // entry behind and the next call tries again.
            var track = recipe.make(recipe.loops ? musicSynth : synth);
            clip = track.ToClip(name);
            made[name] = clip;
            return true;
        }
    }

    /// <summary>Writes every sound as <c>name.wav</c> into <paramref name="folder"/>, making the folder if needed.</summary>
    public void ExportWav(string folder)
    {
        Directory.CreateDirectory(folder);
        // Renders whatever has not been asked for yet, taking the lock afresh for each name, so
        // other callers can get in between sounds.
        foreach (var name in Names)
            WavFile.Write(Get(name), Path.Combine(folder, name + ".wav"));
    }
}
