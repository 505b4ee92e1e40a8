/*
 * Gives ValueTween its Vector3 arithmetic; Scale multiplies X, Y and Z alike.
 */
namespace PancakeDays.Engine.Tweening;

public readonly struct Vector3Math : ITweenMath<Vector3>
{
    public static Vector3 Add(Vector3 a, Vector3 b) => a + b;

    public static Vector3 Subtract(Vector3 a, Vector3 b) => a - b;

    public static Vector3 Scale(Vector3 a, float s) => a * s;
}
