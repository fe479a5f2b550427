using static Tovrin.Art.Note;

namespace Tovrin.Art;

/// <summary>The music: sixteen slow bars of electric piano over harp, bass and a pad.</summary>
internal static class Tune
{
    private const float Beat = 60f / 80;
    private const float BarLength = 4 * Beat;

    /// <summary>Every second quaver comes this share of a beat late, which gives the lilt.</summary>
    private const float Swing = 0.05f;

    /// <summary>Which note of the chord the harp plays on each quaver, in even and in odd bars.</summary>
    private static readonly int[][] HarpFigures = [[0, 1, 2, 3, 2, 1, 2], [0, 2, 1, 3, 1, 2]];

    private static readonly Bar[] Bars =
    [
        // A question, which ends open on the dominant.
        new(C3, [G3, C4, E4, G4], [(0, E5), (1.5f, G5), (2, D5), (3, E5)]),
        new(A2, [A3, C4, E4, G4], [(0, C5), (2.5f, A4), (3, C5), (3.5f, D5)]),
        new(F2, [F3, A3, C4, E4], [(0, E5), (1.5f, A5), (2, G5), (3, E5)]),
        new(G2, [G3, B3, D4, G4], [(0, D5)]),
        new(E2, [G3, B3, D4, E4], [(0, E5), (1.5f, G5), (2, B5), (3, G5)]),
        new(A2, [A3, C4, E4, G4], [(0, A5), (1.5f, E5), (2, C5), (3.5f, E5)]),
        new(D3, [F3, A3, C4, F4], [(0, F5), (1, E5), (2, D5), (3, C5)]),
        new(G2, [G3, C4, D4, G4], [(0, D5), (3, E5), (3.5f, G5)]),

        // Its answer, which climbs higher and walks back down to the start.
        new(F2, [A3, C4, E4, A4], [(0, A5), (1.5f, C6), (2, A5), (3, G5)]),
        new(G2, [G3, B3, D4, G4], [(0, G5), (2, D5), (3, E5), (3.5f, F5)]),
        new(E2, [G3, B3, E4, G4], [(0, G5), (1.5f, B5), (2, G5), (3, D5)]),
        new(A2, [A3, C4, E4, A4], [(0, E5), (3, C5), (3.5f, E5)]),
        new(D3, [F3, A3, D4, F4], [(0, F5), (1.5f, A5), (2, F5), (3, E5)]),
        new(E2, [G3, C4, E4, G4], [(0, E5), (1.5f, G5), (2, C5)]),
        new(F2, [F3, A3, C4, E4], [(0, A4), (1, C5), (2, E5), (3, C5)]),
        new(G2, [G3, B3, D4, F4], [(0, D5), (2, B4)]),
    ];

    public static float Duration => Bars.Length * BarLength;

    public static void Play(Synth synth)
    {
        for (var index = 0; index < Bars.Length; index++)
        {
            var (root, chord, melody) = Bars[index];
            float At(float beat) => index * BarLength + (beat + (beat % 1 == 0 ? 0 : Swing)) * Beat;

            synth.Play(Instrument.Bass, root, At(0), level: 0.5f);
            synth.Run(Instrument.Pad, chord.AsSpan(1), gap: 0.05f, At(0), level: 0.16f);

            var figure = HarpFigures[index % HarpFigures.Length];
            for (var quaver = 0; quaver < figure.Length; quaver++)
                synth.Play(Instrument.Harp, chord[figure[quaver]], At(quaver / 2f), quaver % 2 == 0 ? 0.26f : 0.19f);

            foreach (var (beat, note) in melody)
                synth.Play(Instrument.Keys, note, At(beat), beat == 0 ? 0.55f : 0.43f);

            // A far-off bell closes each phrase, two octaves above the harp.
            if (index % 4 == 3)
                synth.Run(Instrument.Bell, [chord[2] + 24, chord[0] + 24], gap: Beat, At(1), level: 0.08f);
        }
    }

    /// <summary>One bar: its bass note, its chord, and the melody's notes with the beats they fall on.</summary>
    private sealed record Bar(Note Root, Note[] Chord, (float Beat, Note Note)[] Melody);
}
