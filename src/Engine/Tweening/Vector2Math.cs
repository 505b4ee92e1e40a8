/*
 * Lets ValueTween calculate with Vector2 through static calls, working on each component
 * separately.
 */
namespace PancakeDays.Engine.Tweening;

public readonly struct Vector2Math : ITweenMath<Vector2>
{
    public static Vector2 Add(Vector2 a, Vector2 b) => a + b;

    public static Vector2 Subtract(Vector2 a, Vector2 b) => a - b;

    public static Vector2 Scale(Vector2 a, float s) => a * s;
}
