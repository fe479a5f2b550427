/*
 * Holds the music and the sounds of moving about the interface. The music goes through Synth.Loop,
 * which wraps ringing notes round to the start, and the rest through Synth.OneShot, which fades
 * them out. Both scale the result to peak, so peak alone sets how loud a sound is beside the
 * others.
 */
using static Tovrin.Art.Instrument;
using static Tovrin.Art.Note;

namespace Tovrin.Art;

/// <summary>Every sound of the game. This file has the interface's: short, dry and quiet.</summary>
public static partial class Sounds
{
    /// <summary>
    /// The length must be Tune's own, 16 bars of 3 s or 48 s: any other would break the beat where
    /// the loop joins.
    /// </summary>
    public static Sound Music { get; } = Synth.Loop(Tune.Duration, peak: 0.2f, room: 0.55f, Tune.Play);

    public static Sound ButtonClick { get; } = Synth.OneShot(0.12f, peak: 0.26f, room: 0.05f, synth =>
    {
        synth.Play(Wood, G5);
        synth.Glide(G4, C5, 0.045f, level: 0.6f);
    });

    public static Sound NextScreen { get; } = Synth.OneShot(0.42f, peak: 0.26f, room: 0.2f, synth =>
    {
        synth.Run(Marimba, [E5, A5], gap: 0.07f);
        synth.Breath(C5, C6, 0.2f, level: 0.3f);
    });

    public static Sound SettingsAndPreviousScreen { get; } = Synth.OneShot(0.4f, peak: 0.24f, room: 0.2f, synth =>
    {
        // Falls where NextScreen rises, in both the notes and the breath, so going back sounds
        // like the reverse of going on.
        synth.Run(Marimba, [D5, G4], gap: 0.07f);
        synth.Breath(G5, G4, 0.2f, level: 0.3f);
    });

    public static Sound WindowPopUpOpen { get; } = Synth.OneShot(0.4f, peak: 0.24f, room: 0.25f, synth =>
    {
        synth.Breath(G4, G5, 0.16f, level: 0.4f);
        synth.Glide(C4, C5, 0.14f, at: 0.03f);
        synth.Play(Glass, E6, at: 0.11f, level: 0.35f);
    });

    public static Sound OverlayNotification { get; } = Synth.OneShot(1, peak: 0.28f, room: 0.35f, synth =>
        synth.Run(Bell, [A5, D6], gap: 0.12f));

    public static Sound LevelMain { get; } = Synth.OneShot(0.9f, peak: 0.3f, room: 0.3f, synth =>
    {
        synth.Run(Marimba, [G4, C5, D5], gap: 0.075f);
        synth.Play(Bell, G5, at: 0.225f, level: 0.8f);
    });
}
