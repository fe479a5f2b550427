/*
 * Scores the sounds of results and rewards, mostly as a run of single notes that lands on a chord
 * or a bell. Runs and chords are placed by hand: a run's note i sounds at its start plus i * gap,
 * so a change of gap or note count also means moving what follows it. Synth.OneShot scales the
 * finished mix to peak, which leaves levels as proportions within one sound.
 */
using static Tovrin.Art.Instrument;
using static Tovrin.Art.Note;

namespace Tovrin.Art;

// Results and rewards: little phrases that grow longer and fuller with the occasion.
public static partial class Sounds
{
    public static Sound Claim { get; } = Synth.OneShot(0.9f, peak: 0.32f, room: 0.35f, synth =>
    {
        synth.Run(Glass, [G5, C6], gap: 0.06f);
        // Falls where a third note of the run would, at 2 * 0.06 s, so the bell completes the
        // glass phrase.
        synth.Play(Bell, E6, at: 0.12f, level: 0.8f);
    });

    public static Sound WinScreen { get; } = Synth.OneShot(2, peak: 0.46f, room: 0.45f, synth =>
    {
        synth.Run(Marimba, [G4, C5, E5, G5], gap: 0.1f);
        // The run's last note is at 0.3 s; the chord waits until 0.42 s, a little over one more
        // gap, and is strummed within 0.045 s under the bell.
        synth.Run(Keys, [C3, G3, E4, C5], gap: 0.015f, at: 0.42f, level: 0.45f);
        synth.Play(Bell, C6, at: 0.42f);
        synth.Run(Glass, [E6, G6, C7], gap: 0.08f, at: 0.62f, level: 0.25f);
    });

    /// <summary>A sigh onto the relative minor, to console and not to scold.</summary>
    public static Sound LoseScreen { get; } = Synth.OneShot(1.8f, peak: 0.34f, room: 0.4f, synth =>
    {
        synth.Run(Harp, [E5, D5, B4], gap: 0.19f, level: 0.8f);
        // Lands exactly one gap after the last harp note, at 3 * 0.19 = 0.57 s, so the chord keeps
        // the phrase's pace.
        synth.Run(Keys, [A2, E3, C4, A4], gap: 0.025f, at: 0.57f, level: 0.5f);
    });

    public static Sound NewRecordEndScreen { get; } = Synth.OneShot(1.5f, peak: 0.36f, room: 0.5f, synth =>
    {
        // A level above 1 does not clip, because the whole mix is scaled to peak afterwards; it
        // only makes the thump stand out.
        synth.Glide(G3, C5, 0.07f, level: 1.2f);
        synth.Breath(C7, C6, 0.45f, level: 0.12f);
        synth.Run(Bell, [G5, E6], gap: 0.02f, at: 0.05f, level: 0.5f);
        synth.Run(Glass, [C7, G6, A6, E6, G6, D6, E6, C6], gap: 0.075f, at: 0.14f, level: 0.4f);
    });

    public static Sound AllTimeBestScore { get; } = Synth.OneShot(2.1f, peak: 0.44f, room: 0.5f, synth =>
    {
        synth.Run(Harp, [C4, E4, G4, A4, C5, D5, E5, G5, A5], gap: 0.045f, level: 0.5f);
        synth.Run(Bell, [C6, E6, G6], gap: 0.13f, at: 0.45f, level: 0.7f);
    });

    public static Sound MonthBestScore { get; } = Synth.OneShot(1.7f, peak: 0.42f, room: 0.4f, synth =>
    {
        synth.Run(Marimba, [D5, D5, G5, A5], gap: 0.11f);
        synth.Run(Harp, [G3, D4, B4], gap: 0.02f, at: 0.48f, level: 0.5f);
        synth.Run(Bell, [B5, D6], gap: 0.02f, at: 0.48f, level: 0.6f);
    });

    public static Sound DailyChallengeAchieved { get; } = Synth.OneShot(1.9f, peak: 0.44f, room: 0.45f, synth =>
    {
        synth.Run(Harp, [F3, C4, A4], gap: 0.02f, level: 0.4f);
        synth.Run(Bell, [A5, G5, A5, C6], gap: 0.125f, level: 0.7f);
        // The second chord and the closing bell start together at 0.56 s, after the four bells at
        // 0, 0.125, 0.25 and 0.375 s.
        synth.Run(Harp, [C4, G4, E5], gap: 0.02f, at: 0.56f, level: 0.5f);
        synth.Play(Bell, E6, at: 0.56f, level: 0.7f);
    });

    /// <summary>A whole cadence, for a whole month.</summary>
    public static Sound DailyChallengeMonth { get; } = Synth.OneShot(2.8f, peak: 0.48f, room: 0.5f, synth =>
    {
        synth.Run(Harp, [F3, C4, F4, A4], gap: 0.02f, level: 0.4f);
        synth.Run(Marimba, [F5, A5, C6], gap: 0.12f);
        // Harp and marimba change chord together: F at 0, G at 0.45 s, then C at 0.95 s on keys
        // and bell. Move both parts of a chord, or the harmonies overlap.
        synth.Run(Harp, [G3, D4, G4, B4], gap: 0.02f, at: 0.45f, level: 0.4f);
        synth.Run(Marimba, [G5, B5, D6], gap: 0.12f, at: 0.45f);
        synth.Run(Keys, [C3, G3, E4, C5], gap: 0.02f, at: 0.95f, level: 0.5f);
        synth.Run(Bell, [C6, E6, G6, C7], gap: 0.07f, at: 0.95f, level: 0.55f);
    });

    /// <summary>A stamp coming down, and its shine.</summary>
    public static Sound EventRewardReceived { get; } = Synth.OneShot(1.5f, peak: 0.42f, room: 0.35f, synth =>
    {
        synth.Glide(G4, C3, 0.13f, level: 1.4f);
        // The bells begin at 0.13 s, the moment the falling glide ends.
        synth.Run(Bell, [D5, G5, E5, A5, C6], gap: 0.085f, at: 0.13f, level: 0.55f);
    });
}
