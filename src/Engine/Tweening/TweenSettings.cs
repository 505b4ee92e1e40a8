namespace PancakeDays.Engine.Tweening;

/// <summary>
/// The fluent settings of a tween. They return the tween's own type, so <c>runner.TypeText(...).OnStep(...)</c>
/// is still a <see cref="TextTween"/> and <c>runner.Sequence().SetLoops(2).Append(...)</c> still a sequence.
/// Each callback kind holds one callback; setting it again replaces it.
/// </summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.SetEaseCore(ease);
        return tween;
    }

    /// <summary>Seconds to wait before the start; once, not per loop. Ignored once started.</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.SetDelayCore(seconds);
        return tween;
    }

    /// <summary>Loop count (-1 or below: endless; 0 counts as 1) and how each loop begins.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart)
        where T : Tween
    {
        tween.SetLoopsCore(count, type);
        return tween;
    }

    /// <summary>The end value is taken as a change from the start value. Ignored once started.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true)
        where T : Tween
    {
        tween.SetRelativeCore(relative);
        return tween;
    }

    /// <summary>The object the runner kills the tween with (and whose destruction kills it).</summary>
    public static T SetTarget<T>(this T tween, object? target)
        where T : Tween
    {
        tween.SetTargetCore(target);
        return tween;
    }

    /// <summary>Runs once, when the delay is over and the start value has been taken.</summary>
    public static T OnStart<T>(this T tween, Action callback)
        where T : Tween => Set(tween, TweenCallback.Start, callback);

    /// <summary>Runs after every frame that applied a value, and after the final value.</summary>
    public static T OnUpdate<T>(this T tween, Action callback)
        where T : Tween => Set(tween, TweenCallback.Update, callback);

    /// <summary>Runs when the shown value changes a step: for typing, when the number of visible characters
    /// changes; for the other kinds, after every applied value.</summary>
    public static T OnStep<T>(this T tween, Action callback)
        where T : Tween => Set(tween, TweenCallback.Step, callback);

    /// <summary>Runs at the end of every loop but the last.</summary>
    public static T OnStepComplete<T>(this T tween, Action callback)
        where T : Tween => Set(tween, TweenCallback.StepComplete, callback);

    /// <summary>Runs once, when the tween reaches its end or is completed; never after a plain kill.</summary>
    public static T OnComplete<T>(this T tween, Action callback)
        where T : Tween => Set(tween, TweenCallback.Complete, callback);

    /// <summary>Runs once when the tween dies by completing or by a kill; not when its target was destroyed.</summary>
    public static T OnKill<T>(this T tween, Action callback)
        where T : Tween => Set(tween, TweenCallback.Kill, callback);

    /// <summary>Plays the tween again from the beginning, even after it completed or was killed (see <see cref="Tween"/>).</summary>
    public static T Restart<T>(this T tween)
        where T : Tween
    {
        tween.RestartCore();
        return tween;
    }

    public static T Pause<T>(this T tween)
        where T : Tween
    {
        tween.SetPaused(true);
        return tween;
    }

    public static T Play<T>(this T tween)
        where T : Tween
    {
        tween.SetPaused(false);
        return tween;
    }

    private static T Set<T>(T tween, TweenCallback kind, Action callback)
        where T : Tween
    {
        tween.SetCallback(kind, callback);
        return tween;
    }
}
