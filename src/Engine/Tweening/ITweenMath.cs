namespace PancakeDays.Engine.Tweening;

/// <summary>The arithmetic a value tween needs of its value type.</summary>
public interface ITweenMath<T>
{
    static abstract T Add(T a, T b);

    static abstract T Subtract(T a, T b);

    static abstract T Scale(T a, float s);
}
