namespace PancakeDays.Engine.UI;

/// <summary>A bar showing a value between a minimum and a maximum by stretching its fill rectangle.</summary>
public sealed class Slider : Component
{
    private float _value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    /// <summary>Stretched from the left edge of its parent to the value's share of it.</summary>
    public RectTransform? FillRect { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(value, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
            Apply();
        }
    }

    public float NormalizedValue
    {
        get => MaxValue == MinValue ? 0f : (_value - MinValue) / (MaxValue - MinValue);
        set => Value = MinValue + ((MaxValue - MinValue) * value);
    }

    protected override void Awake() => Apply();

    private void Apply()
    {
        if (FillRect == null)
        {
            return;
        }

        FillRect.AnchorMin = new(0f, FillRect.AnchorMin.Y);
        FillRect.AnchorMax = new(NormalizedValue, FillRect.AnchorMax.Y);
    }
}
