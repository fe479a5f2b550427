/*
 * Scores the sounds of play on the board. Synth.OneShot runs each score, adds reverberation, fades
 * the end and scales the loudest sample to peak. Levels therefore only balance the voices within
 * one sound, while peak sets its loudness against the others. What rings past the duration is
 * dropped, so a later or longer note may need a longer sound.
 */
using static Tovrin.Art.Instrument;
using static Tovrin.Art.Note;

namespace Tovrin.Art;

// The board's sounds are heard hundreds of times in a sitting, so they are round and never shrill.
public static partial class Sounds
{
    public static Sound SelectTube { get; } = Synth.OneShot(0.28f, peak: 0.22f, room: 0.15f, synth =>
    {
        synth.Play(Glass, C6);
        synth.Glide(E4, E5, 0.07f, level: 0.6f);
    });

    public static Sound BallBounceOnce { get; } = Synth.OneShot(0.18f, peak: 0.32f, room: 0.1f, synth =>
    {
        synth.Glide(G4, E5, 0.09f);
        synth.Play(Wood, E5, level: 0.35f);
    });

    public static Sound BallBounceTwice { get; } = Synth.OneShot(0.36f, peak: 0.3f, room: 0.1f, synth =>
    {
        // The second knock keeps the balance of the first at 0.45 of its strength: its glide gets
        // 0.45 * 0.6 = 0.27 and its glass 0.045.
        foreach (var (at, level) in new[] { (0f, 1f), (0.13f, 0.45f) })
        {
            synth.Play(Wood, C5, at, level);
            synth.Glide(A4, C4, 0.06f, at, level * 0.6f);
            synth.Play(Glass, G6, at, level * 0.1f);
        }
    });

    /// <summary>Bubbles over a trickle, rising in pitch as a vessel does while it fills.</summary>
    public static Sound LiquidPouring { get; } = Synth.OneShot(0.85f, peak: 0.28f, room: 0.25f, synth =>
    {
        const int Bubbles = 17;
        Note[] scale = [A3, C4, D4, E4, G4, A4, C5, D5, E5, G5, A5, C6, D6];
        var chance = new Random(7);
        synth.Breath(G4, E6, 0.75f, level: 0.22f);
        for (var i = 0; i < Bubbles; i++)
        {
            // Both the climb and the chance must stay inside the scale: the last bubble has 16 / 3
            // = 5, plus at most 3, and its glide ends 4 places higher, on index 12, the last of
            // the 13 notes.
            var step = i / 3 + chance.Next(4);
            // The jitter stays below one spacing, so bubbles never swap places; the last starts
            // before 0.64 s and its glide ends well within the 0.85 s.
            var at = 0.038f * (i + 0.6f * chance.NextSingle());
            synth.Glide(scale[step], scale[step + 4], 0.075f, at, level: 0.5f + 0.5f * chance.NextSingle());
        }
    });

    /// <summary>A cork, then a chime.</summary>
    public static Sound TubeFull { get; } = Synth.OneShot(1.1f, peak: 0.4f, room: 0.35f, synth =>
    {
        synth.Glide(C4, G5, 0.06f);
        synth.Run(Bell, [E5, G5, C6], gap: 0.065f, at: 0.06f, level: 0.6f);
        synth.Play(Glass, G6, at: 0.26f, level: 0.25f);
    });

    public static Sound LineOrCube { get; } = Synth.OneShot(0.6f, peak: 0.32f, room: 0.3f, synth =>
        synth.Run(Marimba, [D5, E5, G5, A5, D6], gap: 0.04f));

    public static Sound MagicActive { get; } = Synth.OneShot(0.95f, peak: 0.28f, room: 0.6f, synth =>
    {
        synth.Breath(C5, C7, 0.5f, level: 0.15f);
        synth.Run(Glass, [G5, C6, A5, D6, C6, E6, D6, G6, A6, C7], gap: 0.042f);
    });

    public static Sound Undo { get; } = Synth.OneShot(0.32f, peak: 0.28f, room: 0.15f, synth =>
    {
        synth.Glide(A5, E5, 0.1f, level: 0.7f);
        // Starts on the E5 that the first glide has all but reached, so the two are heard as one
        // fall.
        synth.Glide(E5, A4, 0.15f, at: 0.075f);
    });

    public static Sound ExtraTube { get; } = Synth.OneShot(0.75f, peak: 0.32f, room: 0.3f, synth =>
    {
        synth.Glide(G3, G4, 0.16f);
        synth.Run(Glass, [D5, G5, D6], gap: 0.08f, at: 0.1f, level: 0.7f);
    });

    public static Sound NoMoreSpace { get; } = Synth.OneShot(0.55f, peak: 0.32f, room: 0.15f, synth =>
        synth.Run(Marimba, [D4, A3], gap: 0.14f));
}
