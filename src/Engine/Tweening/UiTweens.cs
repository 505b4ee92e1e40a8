/*
 * Starts tweens by handing the stage's TweenRunner a getter and a setter over one property of a
 * component, with that component as the target. Runner finds the TweenRunner, and KillTweens later
 * picks tweens by the same target. Nothing is stored here: the closures work on the live property,
 * so two tweens over one property, such as Move and ShakePosition, both write to it.
 */
namespace PancakeDays.Engine.Tweening;

/// <summary>Tweens of transforms, graphics and canvas groups. Each tween targets its component and dies with it.</summary>
public static class UiTweens
{
    /// <summary>
    /// The component's own stage comes first, then the current one. With neither this throws, while
    /// KillTweens does the same lookup and returns 0.
    /// </summary>
    public static TweenRunner Runner(this Component c) =>
        (c.Stage ?? Stage.Current)?.Tweens ?? throw new InvalidOperationException($"'{c.Name}' is not on a stage, so it cannot tween.");

    /// <summary>Kills every tween that targets this component.</summary>
    public static int KillTweens(this Component c, bool complete = false) =>
        (c.Stage ?? Stage.Current)?.Tweens.Kill(c, complete) ?? 0;

    /// <summary>
    /// The closures carry the whole LocalPosition; its setter subtracts the anchor offset and
    /// stores AnchoredPosition, the same field that AnchorPosTo drives.
    /// </summary>
    public static Tween MoveX(this RectTransform t, float x, float duration) =>
        t.Runner().MoveX(t, () => t.LocalPosition, p => t.LocalPosition = p, x, duration);

    public static Tween MoveY(this RectTransform t, float y, float duration) =>
        t.Runner().MoveY(t, () => t.LocalPosition, p => t.LocalPosition = p, y, duration);

    /// <summary>
    /// Z is part of the target, so pass the present Z to keep it.
    /// </summary>
    public static Tween Move(this RectTransform t, Vector3 position, float duration) =>
        t.Runner().Move(t, () => t.LocalPosition, p => t.LocalPosition = p, position, duration);

    /// <summary>
    /// Measured from the anchor point, not the parent's pivot: anchored to the top of a centred
    /// parent 1000 high, y = -100 is local y 400.
    /// </summary>
    public static Tween AnchorPosTo(this RectTransform t, Vector2 position, float duration) =>
        t.Runner().AnchorPos(t, () => t.AnchoredPosition, p => t.AnchoredPosition = p, position, duration);

    /// <summary>Moves the world position (canvas units).</summary>
    public static Tween MoveWorld(this RectTransform t, Vector3 position, float duration) =>
        t.Runner().Move(t, () => t.WorldPosition, p => t.WorldPosition = p, position, duration);

    /// <summary>
    /// Scales about the pivot; the world matrix uses X and Y only.
    /// </summary>
    public static Tween ScaleTo(this RectTransform t, Vector3 scale, float duration) =>
        t.Runner().ScaleTo(t, () => t.LocalScale, s => t.LocalScale = s, scale, duration);

    public static Tween ScaleTo(this RectTransform t, float scale, float duration) =>
        t.Runner().ScaleTo(t, () => t.LocalScale, s => t.LocalScale = s, scale, duration);

    /// <summary>
    /// RectTransform stores the degrees as given, without wrapping them at 360.
    /// </summary>
    public static Tween RotateTo(this RectTransform t, Vector3 euler, float duration) =>
        t.Runner().RotateTo(t, () => t.LocalEulerAngles, e => t.LocalEulerAngles = e, euler, duration);

    public static ShakeTween ShakePosition(this RectTransform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.Runner().ShakePosition(t, () => t.LocalPosition, p => t.LocalPosition = p, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>
    /// LocalEulerAngles is in degrees; an omitted strength is 90 here but 1 in ShakePosition.
    /// </summary>
    public static ShakeTween ShakeRotation(this RectTransform t, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.Runner().ShakeRotation(t, () => t.LocalEulerAngles, e => t.LocalEulerAngles = e, duration, strength, vibrato, randomness, fadeOut);

    public static ShakeTween PunchScale(this RectTransform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        t.Runner().PunchScale(t, () => t.LocalScale, s => t.LocalScale = s, punch, duration, vibrato, elasticity);

    /// <summary>Moves the local position along a curve through <paramref name="points"/>.</summary>
    public static PathTween PathTo(this RectTransform t, Vector3[] points, float duration) =>
        t.Runner().PathTo(t, () => t.LocalPosition, p => t.LocalPosition = p, points, duration);

    /// <summary>Moves the world position along a curve through <paramref name="points"/> (canvas units).</summary>
    public static PathTween PathToWorld(this RectTransform t, Vector3[] points, float duration) =>
        t.Runner().PathTo(t, () => t.WorldPosition, p => t.WorldPosition = p, points, duration);

    /// <summary>
    /// Changes the graphic's own colour, alpha included; a button's StateTint is multiplied in
    /// separately when drawing.
    /// </summary>
    public static Tween ColorTo(this Graphic g, Color color, float duration) =>
        g.Runner().ColorTo(g, () => g.Color, c => g.Color = c, color, duration);

    /// <summary>
    /// Leaves RaycastTarget as it was, even at alpha 0.
    /// </summary>
    public static Tween FadeTo(this Graphic g, float alpha, float duration) =>
        g.Runner().FadeTo(g, () => g.Color, c => g.Color = c, alpha, duration);

    /// <summary>
    /// The Alpha setter clamps to 0..1, so an ease that overshoots to 1.1 is stored as 1.
    /// </summary>
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        group.Runner().FadeTo(group, () => group.Alpha, a => group.Alpha = a, alpha, duration);

    /// <summary>
    /// Only an image of type Filled draws FillAmount; the setter clamps it to 0..1.
    /// </summary>
    public static Tween FillTo(this Image image, float fill, float duration) =>
        image.Runner().FillTo(image, () => image.FillAmount, f => image.FillAmount = f, fill, duration);

    /// <summary>Types <paramref name="text"/> into the label, linearly over <paramref name="duration"/>.</summary>
    public static TextTween TypeText(this Label label, string text, float duration) =>
        label.Runner().TypeText(label, label.SetText, text, duration);

    /// <summary>Any float through a getter and a setter, owned by <paramref name="owner"/>.</summary>
    public static Tween TweenFloat(this Component owner, Func<float> get, Action<float> set, float end, float duration) =>
        owner.Runner().To(get, set, end, duration, owner);
}
