/*
 * Holds the effect names together with small recipes that draw each effect as samples. Recipes
 * pairs a name with a delegate, so nothing is synthesised until the caller invokes it. Each recipe
 * creates its own Synth, layers notes, chirps or noise at times in seconds, and returns the
 * normalised buffer. As they share no mutable state, recipes can run in parallel. Layers may ring
 * past the buffer's length; the Synth drops the excess and fades the end.
 */
namespace PancakeDays.Desktop.Audio;

/// <summary>The game's sound effects, synthesised at start-up: short, soft and bright.</summary>
public static class SoundEffects
{
    /// <summary>
    /// Names the group and also forms the variant names, such as levelup_0; it has no recipe of its
    /// own.
    /// </summary>
    public const string LevelUpGroup = "levelup";
    /// <summary>
    /// LevelUp treats any variant above 1 as its third shape, so raising this count alone adds
    /// names that sound like the last one.
    /// </summary>
    public const int LevelUpVariants = 3;

    /// <summary>The level-up group's effects, one of which plays at random for the group's name.</summary>
    public static readonly string[] LevelUpNames = [.. Enumerable.Range(0, LevelUpVariants).Select(i => $"{LevelUpGroup}_{i}")];

    /// <summary>The effect names the game plays, one per sound-effect type.</summary>
    public static readonly string[] Names =
    [
        "click", "reward", "cloth", "message", "exp", "close", "challenge", "clean", "upgrade", "pot", "challengeResult", "printer", "wrong",
    ];

    /// <summary>Every effect by name, each with the recipe that makes it.</summary>
    public static IEnumerable<(string Name, Func<float[]> Make)> Recipes()
    {
        // Names here must match the Names array: one listed there without a recipe would be
        // reported as known yet play nothing. They must also be unique, because the bank builds a
        // dictionary from them.
        yield return ("click", Click);
        yield return ("reward", Reward);
        yield return ("cloth", Cloth);
        yield return ("message", Message);
        yield return ("exp", Exp);
        yield return ("close", Close);
        yield return ("challenge", Challenge);
        yield return ("clean", Clean);
        yield return ("upgrade", Upgrade);
        yield return ("pot", Pot);
        yield return ("challengeResult", ChallengeResult);
        yield return ("printer", Printer);
        yield return ("wrong", Wrong);
        for (var i = 0; i < LevelUpVariants; i++)
        {
            // The lambda runs after the loop has moved on, so it needs its own copy of the index.
            var variant = i;
            yield return (LevelUpNames[variant], () => LevelUp(variant));
        }
    }

    private static float[] Click()
    {
        var s = new Synth(0.09);
        s.Chirp(0, 0.07, 1400, 900, 0.6, 0.025);
        // A quieter layer at twice the pitch that dies away faster, giving the click its bright
        // edge.
        s.Chirp(0, 0.05, 2800, 1800, 0.12, 0.01);
        return s.Normalised(0.4f);
    }

    private static float[] Reward()
    {
        var s = new Synth(1.1);
        double[] notes = [72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++)
        {
            s.Note(i * 0.08, 0.3, notes[i], 0.5, Voice.Bell);
        }

        // Starts at 0.32 s, four steps of 0.08 s, so it falls in as a fifth note of the run.
        s.Note(0.32, 0.5, 88, 0.25, Voice.Bell);
        return s.Normalised(0.45f);
    }

    private static float[] Cloth()
    {
        var s = new Synth(0.4);
        s.Noise(0, 0.18, 0.8, 0.55, 0.04);
        // The second swish begins at 0.14 s, before the first ends at 0.18 s, so the two blend.
        s.Noise(0.14, 0.22, 0.6, 0.6, 0.05);
        return s.Normalised(0.35f);
    }

    private static float[] Message()
    {
        var s = new Synth(0.8);
        s.Note(0, 0.15, 79, 0.5, Voice.Bell);
        s.Note(0.12, 0.3, 84, 0.5, Voice.Bell);
        return s.Normalised(0.4f);
    }

    private static float[] Exp()
    {
        var s = new Synth(0.22);
        s.Chirp(0, 0.12, 900, 1800, 0.5, 0.06);
        s.Chirp(0.05, 0.12, 1350, 2700, 0.2, 0.05);
        return s.Normalised(0.32f);
    }

    private static float[] Close()
    {
        var s = new Synth(0.45);
        s.Note(0, 0.08, 76, 0.5, Voice.Pluck);
        s.Note(0.08, 0.15, 69, 0.5, Voice.Pluck);
        return s.Normalised(0.38f);
    }

    // A soft low "uh-uh": a piece that does not go there.
    private static float[] Wrong()
    {
        var s = new Synth(0.4);
        s.Note(0, 0.12, 55, 0.5, Voice.Bass);
        s.Note(0.14, 0.18, 50, 0.5, Voice.Bass);
        return s.Normalised(0.4f);
    }

    private static float[] Challenge()
    {
        var s = new Synth(1.1);
        double[] notes = [67, 72, 76, 79];
        for (var i = 0; i < notes.Length; i++)
        {
            // The last note starts at 3 x 0.11 = 0.33 s and is held longer; the bass below enters
            // at that same moment.
            s.Note(i * 0.11, i == 3 ? 0.45 : 0.1, notes[i], 0.5, Voice.Lead);
        }

        s.Note(0.33, 0.5, 55, 0.4, Voice.Bass);
        return s.Normalised(0.42f);
    }

    private static float[] Clean()
    {
        var s = new Synth(0.7);
        s.Noise(0, 0.3, 0.7, 0.4, 0.05);
        s.Note(0.2, 0.15, 88, 0.25, Voice.Bell);
        s.Note(0.28, 0.2, 91, 0.25, Voice.Bell);
        return s.Normalised(0.38f);
    }

    private static float[] Upgrade()
    {
        var s = new Synth(1.0);
        double[] notes = [60, 64, 67, 72, 76, 79];
        for (var i = 0; i < notes.Length; i++)
        {
            s.Note(i * 0.055, 0.12, notes[i], 0.4, Voice.Pluck);
        }

        // The run's last pluck starts at 5 x 0.055 = 0.275 s, so both bells arrive about one step
        // later as its landing.
        s.Note(0.34, 0.4, 84, 0.35, Voice.Bell);
        s.Note(0.34, 0.4, 79, 0.25, Voice.Bell);
        return s.Normalised(0.42f);
    }

    private static float[] Pot()
    {
        var s = new Synth(0.5);
        s.Chirp(0, 0.35, 330, 200, 0.7, 0.12);
        s.Chirp(0, 0.3, 830, 700, 0.15, 0.06);
        // A 50 ms burst with a 2 ms attack adds the knock at the start of the falling tones.
        s.Noise(0, 0.05, 0.3, 0.3, 0.002);
        return s.Normalised(0.42f);
    }

    private static float[] ChallengeResult()
    {
        var s = new Synth(2.0);
        s.Note(0, 0.12, 72, 0.45, Voice.Lead);
        s.Note(0.14, 0.12, 72, 0.45, Voice.Lead);
        s.Note(0.28, 0.12, 72, 0.45, Voice.Lead);
        // Falls on the same 0.14 s grid as the three repeats before it, and the chord and bass
        // below share its start to land together.
        s.Note(0.42, 0.7, 76, 0.45, Voice.Lead);
        foreach (var n in new double[] { 60, 64, 67, 72 })
        {
            s.Note(0.42, 0.8, n, 0.25, Voice.Bell);
        }

        s.Note(0.42, 0.8, 48, 0.4, Voice.Bass);
        return s.Normalised(0.45f);
    }

    private static float[] Printer()
    {
        var s = new Synth(0.6);
        for (var i = 0; i < 8; i++)
        {
            // Bursts of 25 ms every 40 ms leave 15 ms gaps, heard as separate ticks; the eighth
            // ends at 0.305 s, before the bell.
            s.Noise(i * 0.04, 0.025, 0.7, 0.35, 0.003);
        }

        s.Note(0.36, 0.12, 84, 0.35, Voice.Bell);
        return s.Normalised(0.35f);
    }

    /// <summary>Three rising flourishes in different keys, so repeated level-ups do not sound the same.</summary>
    private static float[] LevelUp(int variant)
    {
        var s = new Synth(1.6);
        var root = variant switch { 0 => 72.0, 1 => 74.0, _ => 69.0 };
        // Semitones above the root: variant 1 plays 74, 81, 78, 86, 93, dipping once on its way
        // up.
        double[] steps = variant switch
        {
            0 => [0, 4, 7, 12, 16],
            1 => [0, 7, 4, 12, 19],
            _ => [0, 4, 7, 11, 12],
        };
        for (var i = 0; i < steps.Length; i++)
        {
            s.Note(i * 0.07, 0.2, root + steps[i], 0.4, Voice.Pluck);
        }

        // One step after the last pluck: five steps give 0.35 s. Deriving it from the array keeps
        // the chord in place if steps are added.
        var chord = steps.Length * 0.07;
        // Offsets 12, 16 and 19 form a major chord an octave above the root; for root 72 that is
        // 84, 88 and 91.
        s.Note(chord, 0.7, root + 12, 0.3, Voice.Bell);
        s.Note(chord, 0.7, root + 16, 0.22, Voice.Bell);
        s.Note(chord, 0.7, root + 19, 0.18, Voice.Bell);
        s.Note(chord, 0.6, root - 12, 0.3, Voice.Bass);
        return s.Normalised(0.45f);
    }
}
