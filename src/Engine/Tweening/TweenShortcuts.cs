namespace PancakeDays.Engine.Tweening;

/// <summary>
/// The common tweens of UI parts, written against a getter and a setter of the property so that each extension
/// of a transform, image, text or canvas group is one line over these. Axis tweens read the whole value each frame
/// and write back only their own axis, so tweens of different axes can run side by side.
/// </summary>
public static class TweenShortcuts
{
    public static Tween MoveX(this TweenRunner runner, object target, Func<Vector3> get, Action<Vector3> set, float x, float duration) =>
        runner.To(() => get().X, v => set(get() with { X = v }), x, duration, target);

    public static Tween MoveY(this TweenRunner runner, object target, Func<Vector3> get, Action<Vector3> set, float y, float duration) =>
        runner.To(() => get().Y, v => set(get() with { Y = v }), y, duration, target);

    public static Tween Move(this TweenRunner runner, object target, Func<Vector3> get, Action<Vector3> set, Vector3 position, float duration) =>
        runner.To(get, set, position, duration, target);

    public static Tween AnchorPos(this TweenRunner runner, object target, Func<Vector2> get, Action<Vector2> set, Vector2 position, float duration) =>
        runner.To(get, set, position, duration, target);

    public static Tween ScaleTo(this TweenRunner runner, object target, Func<Vector3> get, Action<Vector3> set, Vector3 scale, float duration) =>
        runner.To(get, set, scale, duration, target);

    /// <summary>The same scale on every axis.</summary>
    public static Tween ScaleTo(this TweenRunner runner, object target, Func<Vector3> get, Action<Vector3> set, float scale, float duration) =>
        runner.To(get, set, new Vector3(scale), duration, target);

    public static Tween ScaleX(this TweenRunner runner, object target, Func<Vector3> get, Action<Vector3> set, float x, float duration) =>
        runner.To(() => get().X, v => set(get() with { X = v }), x, duration, target);

    public static Tween ScaleY(this TweenRunner runner, object target, Func<Vector3> get, Action<Vector3> set, float y, float duration) =>
        runner.To(() => get().Y, v => set(get() with { Y = v }), y, duration, target);

    /// <summary>Euler degrees, interpolated as numbers: going to 360 turns a full circle.</summary>
    public static Tween RotateTo(this TweenRunner runner, object target, Func<Vector3> get, Action<Vector3> set, Vector3 euler, float duration) =>
        runner.To(get, set, euler, duration, target);

    /// <summary>The alpha of a colour; the other channels are left to whoever else sets them.</summary>
    public static Tween FadeTo(this TweenRunner runner, object target, Func<Color> get, Action<Color> set, float alpha, float duration) =>
        runner.To(() => get().A, a => set(get().WithAlpha(a)), alpha, duration, target);

    /// <summary>A bare alpha, such as a canvas group's.</summary>
    public static Tween FadeTo(this TweenRunner runner, object target, Func<float> get, Action<float> set, float alpha, float duration) =>
        runner.To(get, set, alpha, duration, target);

    public static Tween ColorTo(this TweenRunner runner, object target, Func<Color> get, Action<Color> set, Color color, float duration) =>
        runner.To(get, set, color, duration, target);

    public static Tween FillTo(this TweenRunner runner, object target, Func<float> get, Action<float> set, float fill, float duration) =>
        runner.To(get, set, fill, duration, target);

    public static TextTween TypeText(this TweenRunner runner, object target, TextSetter set, string text, float duration) =>
        runner.TypeText(set, text, duration, target);

    public static ShakeTween ShakePosition(
        this TweenRunner runner,
        object target,
        Func<Vector3> get,
        Action<Vector3> set,
        float duration,
        float strength = 1f,
        int vibrato = 10,
        float randomness = 90f,
        bool fadeOut = true,
        ShakeRandomness mode = ShakeRandomness.Full) =>
        runner.ShakePosition(get, set, duration, strength, vibrato, randomness, fadeOut, mode, target);

    public static ShakeTween ShakeRotation(
        this TweenRunner runner,
        object target,
        Func<Vector3> get,
        Action<Vector3> set,
        float duration,
        float strength = 90f,
        int vibrato = 10,
        float randomness = 90f,
        bool fadeOut = true,
        ShakeRandomness mode = ShakeRandomness.Full) =>
        runner.ShakeRotation(get, set, duration, strength, vibrato, randomness, fadeOut, mode, target);

    public static PathTween PathTo(this TweenRunner runner, object target, Func<Vector3> get, Action<Vector3> set, Vector3[] points, float duration, int resolution = 10) =>
        runner.Path(get, set, points, duration, target, resolution);

    public static ShakeTween PunchScale(this TweenRunner runner, object target, Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        runner.Punch(get, set, punch, duration, vibrato, elasticity, target);
}
