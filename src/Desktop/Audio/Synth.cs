/*
 * Builds a sound by adding layers into one float buffer, at times given in seconds. Note, Chirp
 * and Noise compute a waveform and an envelope per sample and pass the product to Add, which wraps
 * or drops what lies past the end. Overlapping layers simply sum and may exceed full scale, so
 * Normalised must come last: it sets the final level and hands out the buffer. An instance keeps
 * its noise state between calls and is not meant to be shared between threads.
 */
namespace PancakeDays.Desktop.Audio;

/// <summary>
/// Mixes notes, chirps and noise into a mono buffer. Buffers marked as loops wrap the tails of their last
/// notes round to the start, so a track loops without a seam.
/// </summary>
public sealed class Synth
{
    public const int SampleRate = 22050;
    private const double Release = 0.06;

    private readonly bool _loop;
    /// <summary>
    /// The fixed start makes a recipe give the same noise on each run. It must not be zero, since
    /// the shifts and XORs would then yield zero forever.
    /// </summary>
    private uint _noise = 0x9E3779B9u;

    public Synth(double seconds, bool loop = false)
    {
        Samples = new float[Math.Max(1, (int)(seconds * SampleRate))];
        _loop = loop;
    }

    public float[] Samples { get; }

    public double Seconds => Samples.Length / (double)SampleRate;

    /// <summary>
    /// Note 69 is 440 Hz and 12 semitones double the pitch: 81 gives 880 Hz, 57 gives 220 Hz.
    /// </summary>
    public static double Midi(double note) => 440.0 * Math.Pow(2, (note - 69) / 12.0);

    public void Note(double start, double length, double midi, double amp, Voice voice)
    {
        var f = Midi(midi);
        // Room for the fade after the held length; these times must agree with Envelope, or notes
        // would be cut off. A 0.3 s bell takes 0.9 s.
        var total = length + (voice == Voice.Pad ? 0.5 : voice == Voice.Bell ? 0.6 : Release);
        var n = (int)(total * SampleRate);
        var s0 = (int)(start * SampleRate);
        var w = 2 * Math.PI * f / SampleRate;
        for (var i = 0; i < n; i++)
        {
            var t = i / (double)SampleRate;
            var env = Envelope(voice, t, length);
            // The envelope is also zero at the first sample, so the length check keeps a note from
            // ending before it starts.
            if (env <= 0.0001 && t > length)
            {
                break;
            }

            var ph = w * i;
            var v = voice switch
            {
                Voice.Bell => Math.Sin(ph) + (0.22 * Math.Sin(2 * ph) * Math.Exp(-t / 0.12)) + (0.06 * Math.Sin(3 * ph) * Math.Exp(-t / 0.05)),
                Voice.Pluck => Math.Sin(ph) + (0.35 * Math.Sin(2 * ph) * Math.Exp(-t / 0.04)),
                Voice.Lead => (0.75 * Triangle(ph)) + (0.25 * Math.Sin(ph)),
                Voice.Pad => (Math.Sin(ph) + Math.Sin(ph * 1.004) + (0.2 * Math.Sin(2 * ph))) * 0.45,
                _ => (0.6 * Triangle(ph)) + (0.5 * Math.Sin(ph)),
            };
            Add(s0 + i, v * env * amp);
        }
    }

    /// <summary>A sine gliding from one pitch to another (sparkles, swoops, bonks).</summary>
    public void Chirp(double start, double length, double f0, double f1, double amp, double decay = 0.0)
    {
        var n = (int)(length * SampleRate);
        var s0 = (int)(start * SampleRate);
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = i / (double)SampleRate;
            var k = t / length;
            // Glides by equal ratios, as pitch is heard: halfway from 900 to 1800 Hz is about 1273
            // Hz. Both frequencies must be above zero.
            var f = f0 * Math.Pow(f1 / f0, k);
            // Adding up the phase keeps the wave continuous while the frequency changes.
            phase += 2 * Math.PI * f / SampleRate;
            // Rises over 4 ms and falls over the last 20 ms, so neither end clicks.
            var env = Math.Min(1, t / 0.004) * Math.Min(1, (length - t) / 0.02);
            if (decay > 0)
            {
                env *= Math.Exp(-t / decay);
            }

            Add(s0 + i, Math.Sin(phase) * env * amp);
        }
    }

    /// <summary>Filtered noise: low <paramref name="smooth"/> is bright, high is dull. Swishes and ticks.</summary>
    public void Noise(double start, double length, double amp, double smooth, double attack = 0.01)
    {
        var n = (int)(length * SampleRate);
        var s0 = (int)(start * SampleRate);
        double lp = 0, lp2 = 0;
        for (var i = 0; i < n; i++)
        {
            var t = i / (double)SampleRate;
            _noise ^= _noise << 13;
            _noise ^= _noise >> 17;
            _noise ^= _noise << 5;
            var white = (_noise / (double)uint.MaxValue * 2) - 1;
            // Each step moves part of the way to the input: smooth 0.8 moves 20 %, and 1 would
            // leave silence.
            lp += (white - lp) * (1 - smooth);
            lp2 += (lp - lp2) * (1 - smooth);
            var band = lp - lp2;   // drop the rumble as well as the hiss
            var env = Math.Min(1, t / attack) * Math.Sin(Math.PI * Math.Min(1, t / length));
            Add(s0 + i, band * env * amp * 3);
        }
    }

    /// <summary>Scales the buffer so its loudest sample sits at <paramref name="peak"/> of full scale.</summary>
    public float[] Normalised(float peak)
    {
        var max = 0f;
        foreach (var s in Samples)
        {
            max = Math.Max(max, Math.Abs(s));
        }

        // A silent buffer is left as it is, avoiding a division by zero.
        if (max > 0)
        {
            var k = peak / max;
            for (var i = 0; i < Samples.Length; i++)
            {
                Samples[i] *= k;
            }
        }

        if (!_loop)
        {
            // A tail cut by the buffer's end would click: fade the last few milliseconds out.
            var fade = Math.Min(Samples.Length, SampleRate / 60);
            for (var i = 0; i < fade; i++)
            {
                // Works backwards from the end: the last sample becomes 0, and the factor grows to
                // nearly 1 over 367 samples, about 17 ms. It changes the buffer in place, so a
                // second call would fade it again.
                Samples[Samples.Length - 1 - i] *= i / (float)fade;
            }
        }

        return Samples;
    }

    private static double Envelope(Voice voice, double t, double length)
    {
        switch (voice)
        {
            case Voice.Bell:
                // Longer bells also decay more slowly: a length of 0.5 gives a time constant of
                // 0.4 s.
                return Attack(t, 0.004) * Math.Exp(-t / (0.25 + (0.3 * length))) * Tail(t, length + 0.6);
            case Voice.Pluck:
                return Attack(t, 0.003) * Math.Exp(-t / 0.16) * Tail(t, length + Release);
            case Voice.Pad:
                var pad = Attack(t, 0.3);
                return t <= length ? pad : pad * Math.Max(0, 1 - ((t - length) / 0.5));
            default:
                // Bass keeps decaying while held, whereas the lead settles from full level towards
                // 0.85.
                var held = Attack(t, voice == Voice.Bass ? 0.008 : 0.02) * (voice == Voice.Bass ? Math.Exp(-t / 0.5) : 0.85 + (0.15 * Math.Exp(-t / 0.1)));
                return t <= length ? held : held * Math.Max(0, 1 - ((t - length) / Release));
        }
    }

    private static double Attack(double t, double a) => t >= a ? 1 : t / a;

    /// <summary>
    /// Stays at 1 until 50 ms before the end, then falls to 0.
    /// </summary>
    private static double Tail(double t, double end) => Math.Clamp((end - t) / 0.05, 0, 1);

    private static double Triangle(double phase)
    {
        var x = (phase / (2 * Math.PI)) % 1.0;
        // Over one cycle this gives 1 at the start, 0 at a quarter, -1 at half and 0 at three
        // quarters.
        return 4 * Math.Abs(x - 0.5) - 1;
    }

    private void Add(int index, double value)
    {
        if (_loop)
        {
            // In a buffer of 1000 samples, index 1010 lands on 10. The remainder keeps a negative
            // sign, so start times must not be negative.
            index %= Samples.Length;
        }
        else if (index >= Samples.Length)
        {
            return;
        }

        Samples[index] += (float)value;
    }
}
