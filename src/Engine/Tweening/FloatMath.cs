/*
 * Gives value tweens plain float arithmetic through static members, so no instance is needed.
 */
namespace PancakeDays.Engine.Tweening;

public readonly struct FloatMath : ITweenMath<float>
{
    public static float Add(float a, float b) => a + b;

    public static float Subtract(float a, float b) => a - b;

    public static float Scale(float a, float s) => a * s;
}
