using PancakeDays.Game.Data;

namespace PancakeDays.Desktop.Audio;

/// <summary>
/// Four short looping tracks written as notes: a melody over a chord loop with a bass line.
/// Each is a whole number of bars, so the loop lands on the beat.
/// </summary>
public static class MusicTracks
{
    // The game asks for its tracks by the names in its texts file.
    public static string Main => Texts.MainTrack;

    public static string Tapping => Texts.TapTrack;

    public static string Opening1 => Texts.OpeningTrack;

    public static string Opening2 => Texts.OpeningSceneTrack;

    public static string[] Names => [Main, Tapping, Opening1, Opening2];

    public static IEnumerable<(string Name, Func<float[]> Make)> Recipes() =>
    [
        (Main, BuildMain),
        (Tapping, BuildTapping),
        (Opening1, BuildOpening1),
        (Opening2, BuildOpening2),
    ];

    // Chords as MIDI notes of root, third and fifth around middle C.
    private static readonly int[] C = [60, 64, 67];
    private static readonly int[] G = [55, 59, 62];
    private static readonly int[] Am = [57, 60, 64];
    private static readonly int[] F = [53, 57, 60];
    private static readonly int[] D = [62, 66, 69];
    private static readonly int[] Em = [52, 55, 59];
    private static readonly int[] Bm = [59, 62, 66];
    private static readonly int[] Dm = [62, 65, 69];
    private static readonly int[] Bb = [58, 62, 65];

    /// <summary>Cheerful walking theme for the main screen: 120 bpm, 8 bars in C.</summary>
    private static float[] BuildMain()
    {
        const double beat = 0.5;
        int[][] chords = [C, G, Am, F, C, G, Am, F];
        var s = new Synth(chords.Length * 4 * beat, loop: true);
        Backing(s, chords, beat, arpeggio: Voice.Pluck, arpAmp: 0.12, padAmp: 0.07, bassAmp: 0.28);

        (double Beat, int Note, double Len)[] melody =
        [
            (0, 76, 1), (1, 79, 1), (2, 81, 0.5), (2.5, 79, 0.5), (3, 76, 1),
            (4, 74, 1), (5, 79, 1), (6, 83, 1.5), (7.5, 81, 0.5),
            (8, 84, 1), (9, 83, 0.5), (9.5, 81, 0.5), (10, 76, 2),
            (12, 77, 1), (13, 81, 1), (14, 79, 1), (15, 77, 1),
            (16, 76, 0.5), (16.5, 77, 0.5), (17, 79, 1), (18, 84, 1), (19, 79, 1),
            (20, 83, 1), (21, 81, 0.5), (21.5, 79, 0.5), (22, 74, 2),
            (24, 76, 1), (25, 81, 1), (26, 84, 1), (27, 83, 1),
            (28, 81, 1), (29, 79, 1), (30, 76, 1), (31, 74, 1),
        ];
        foreach (var (b, n, len) in melody)
        {
            s.Note(b * beat, len * beat * 0.9, n, 0.2, Voice.Lead);
        }

        return s.Normalised(0.42f);
    }

    /// <summary>Bouncy theme that plays while the player taps: 140 bpm, 8 bars in G.</summary>
    private static float[] BuildTapping()
    {
        const double beat = 60.0 / 140;
        int[][] chords = [G, C, D, G, Em, C, D, G];
        var s = new Synth(chords.Length * 4 * beat, loop: true);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var chord = chords[bar];
            var t0 = bar * 4 * beat;

            // Bass hops between the root and its octave on every eighth.
            for (var e = 0; e < 8; e++)
            {
                var note = chord[0] - 24 + (e % 2 == 1 ? 12 : 0);
                s.Note(t0 + (e * beat / 2), beat * 0.35, note, 0.22, Voice.Bass);
            }

            int[] pattern = bar % 2 == 0 ? [0, 1, 2, 3, 2, 1, 2, 3] : [3, 2, 1, 2, 0, 1, 2, -1];
            for (var e = 0; e < 8; e++)
            {
                if (pattern[e] < 0)
                {
                    continue;
                }

                var note = pattern[e] == 3 ? chord[0] + 24 : chord[pattern[e]] + 12;
                s.Note(t0 + (e * beat / 2), beat * 0.4, note, 0.16, Voice.Pluck);
            }

            // A bell on the strong beats carries the tune.
            s.Note(t0, beat * 1.5, chord[2] + 12, 0.12, Voice.Bell);
            s.Note(t0 + (2 * beat), beat * 1.5, chord[1] + 24, 0.1, Voice.Bell);
        }

        return s.Normalised(0.42f);
    }

    /// <summary>Gentle opening of the story: 84 bpm, 4 bars in F, pads and a sparse bell tune.</summary>
    private static float[] BuildOpening1()
    {
        const double beat = 60.0 / 84;
        int[][] chords = [F, Dm, Bb, C];
        var s = new Synth(chords.Length * 4 * beat, loop: true);
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var chord = chords[bar];
            var t0 = bar * 4 * beat;
            foreach (var n in chord)
            {
                s.Note(t0, 4 * beat * 0.95, n, 0.09, Voice.Pad);
            }

            s.Note(t0, 2 * beat, chord[0] - 12, 0.22, Voice.Bass);
            s.Note(t0 + (2 * beat), 2 * beat, chord[0] - 12 + 7, 0.16, Voice.Bass);
        }

        (double Beat, int Note, double Len)[] melody =
        [
            (0, 81, 1.5), (2, 84, 2),
            (4, 77, 1.5), (6, 81, 2),
            (8, 86, 1), (9, 84, 1), (10, 82, 2),
            (12, 79, 1.5), (14, 76, 1), (15, 77, 1),
        ];
        foreach (var (b, n, len) in melody)
        {
            s.Note(b * beat, len * beat, n, 0.22, Voice.Bell);
        }

        return s.Normalised(0.38f);
    }

    /// <summary>Hopeful second scene of the opening: 104 bpm, 6 bars in D.</summary>
    private static float[] BuildOpening2()
    {
        const double beat = 60.0 / 104;
        int[][] chords = [D, [57, 61, 64], Bm, [55, 59, 62], Em, [57, 61, 64]];
        var s = new Synth(chords.Length * 4 * beat, loop: true);
        Backing(s, chords, beat, arpeggio: Voice.Bell, arpAmp: 0.08, padAmp: 0.08, bassAmp: 0.25);

        (double Beat, int Note, double Len)[] melody =
        [
            (0, 78, 1), (1, 81, 1), (2, 86, 2),
            (4, 85, 1), (5, 81, 1), (6, 76, 2),
            (8, 78, 1), (9, 74, 1), (10, 78, 1), (11, 81, 1),
            (12, 79, 1.5), (13.5, 78, 0.5), (14, 74, 2),
            (16, 76, 1), (17, 79, 1), (18, 83, 2),
            (20, 81, 1), (21, 79, 1), (22, 76, 1), (23, 73, 1),
        ];
        foreach (var (b, n, len) in melody)
        {
            s.Note(b * beat, len * beat * 0.92, n, 0.2, Voice.Lead);
        }

        return s.Normalised(0.4f);
    }

    /// <summary>Soft pad chords, an eighth-note arpeggio and a root-fifth bass under each bar.</summary>
    private static void Backing(Synth s, int[][] chords, double beat, Voice arpeggio, double arpAmp, double padAmp, double bassAmp)
    {
        int[] order = [0, 1, 2, 1, 3, 2, 1, 2];
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var chord = chords[bar];
            var t0 = bar * 4 * beat;
            foreach (var n in chord)
            {
                s.Note(t0, 4 * beat * 0.95, n, padAmp, Voice.Pad);
            }

            for (var e = 0; e < 8; e++)
            {
                var note = order[e] == 3 ? chord[0] + 12 : chord[order[e]];
                s.Note(t0 + (e * beat / 2), beat * 0.45, note + 12, arpAmp, arpeggio);
            }

            s.Note(t0, beat * 0.9, chord[0] - 24, bassAmp, Voice.Bass);
            s.Note(t0 + beat, beat * 0.9, chord[0] - 24 + 7, bassAmp * 0.8, Voice.Bass);
            s.Note(t0 + (2 * beat), beat * 0.9, chord[0] - 24 + 12, bassAmp * 0.9, Voice.Bass);
            s.Note(t0 + (3 * beat), beat * 0.9, chord[0] - 24 + 7, bassAmp * 0.8, Voice.Bass);
        }
    }
}
