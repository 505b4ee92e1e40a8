namespace PancakeDays.Engine.Core;

/// <summary>Keeps the stage's running routines and steps them when their waits are due.</summary>
internal sealed class RoutineRunner(StageTime time)
{
    // A routine that yields Seconds resumes when game time has reached its mark, give or take this much
    // (frame lengths summed in floating point drift by a few ulps).
    private const double TimeSlack = 1e-6;

    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (Advance(routine))
        {
            _routines.Add(routine);
        }

        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in _routines)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    /// <summary>Resumes the routines waiting for a physics step (the stage has just counted one).</summary>
    public void RunPhysics()
    {
        var count = _routines.Count;
        for (var i = 0; i < count && i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.IsRunning && r.Current.Kind == WaitKind.PhysicsStep && time.PhysicsStepCount > r.WaitPhysicsStep)
            {
                Resume(r);
            }
        }

        Compact();
    }

    /// <summary>Resumes the routines whose frame, seconds or condition wait is due.</summary>
    public void RunFrame()
    {
        var count = _routines.Count;
        for (var i = 0; i < count && i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.IsRunning && time.FrameCount > r.WaitFrame && IsDue(r))
            {
                Resume(r);
            }
        }

        Compact();
    }

    private bool IsDue(Routine r)
    {
        switch (r.Current.Kind)
        {
            case WaitKind.Frame:
                return true;
            case WaitKind.Seconds:
                return time.Time + TimeSlack >= r.ResumeAt;
            case WaitKind.Until:
                try
                {
                    return r.Current.Condition == null || r.Current.Condition();
                }
                catch (Exception e)
                {
                    Log.Exception($"Wait.Until condition of {r.Owner.GetType().Name}", e);
                    r.Stop();
                    return false;
                }

            default:
                return false;
        }
    }

    private void Resume(Routine r)
    {
        if (!Advance(r))
        {
            r.Stop();
        }
    }

    /// <summary>Runs one step; false when the routine has ended.</summary>
    private bool Advance(Routine r)
    {
        var steps = r.Steps;
        if (steps == null)
        {
            return false;
        }

        bool more;
        try
        {
            more = steps.MoveNext();
        }
        catch (Exception e)
        {
            Log.Exception($"Routine of {r.Owner.GetType().Name} on '{r.Owner.Owner?.Name}'", e);
            more = false;
        }

        if (!more || !r.IsRunning)
        {
            return false;
        }

        r.Current = steps.Current;
        r.WaitFrame = time.FrameCount;
        r.WaitPhysicsStep = time.PhysicsStepCount;
        r.ResumeAt = time.Time + r.Current.Duration;
        return true;
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _routines.Count; read++)
        {
            var r = _routines[read];
            if (r.IsRunning)
            {
                _routines[write++] = r;
            }
        }

        if (write < _routines.Count)
        {
            _routines.RemoveRange(write, _routines.Count - write);
        }
    }
}
