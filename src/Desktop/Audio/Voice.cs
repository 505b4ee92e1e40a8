namespace PancakeDays.Desktop.Audio;

/// <summary>The few instruments of the synthesiser; all soft-edged so nothing clicks or buzzes.</summary>
public enum Voice
{
    /// <summary>Sine with a touch of overtones and a long fading tail.</summary>
    Bell,

    /// <summary>Short plucked sine, for quick arpeggios.</summary>
    Pluck,

    /// <summary>Triangle lead with a gentle attack, held for its length.</summary>
    Lead,

    /// <summary>Slow-swelling detuned sines under the melody.</summary>
    Pad,

    /// <summary>Round triangle bass.</summary>
    Bass,
}
