namespace PancakeDays.Engine.Tweening;

/// <summary>Types a text out: the visible prefix grows with the eased progress, and the setter runs only when the
/// number of visible characters changes (OnStep runs right after it). The prefix is handed over as a part of the
/// whole text, so typing makes no strings.</summary>
public sealed class TextTween : Tween
{
    private readonly TextSetter _setter;
    private int _shown = -1;

    internal TextTween(TextSetter setter, string fullText, float duration, object? target)
        : base(duration, target)
    {
        _setter = setter;
        FullText = fullText ?? string.Empty;
        SetEaseCore(Ease.Linear);
    }

    public string FullText { get; }

    /// <summary>The text shown now.</summary>
    public ReadOnlySpan<char> CurrentText => FullText.AsSpan(0, Math.Max(_shown, 0));

    protected override void Startup() => _shown = -1;

    protected override bool Apply(float t, int increments)
    {
        int length = FullText.Length;
        int count = t >= 1f ? length : Math.Clamp((int)(Eased(t) * length), 0, length);

        // Never cut a surrogate pair in half.
        if (count > 0 && count < length && char.IsHighSurrogate(FullText[count - 1]))
        {
            count++;
        }

        if (count == _shown)
        {
            return false;
        }

        _shown = count;
        _setter(CurrentText);
        return true;
    }
}
