/*
 * Pairs a component with the iterator it runs and the wait that iterator last yielded;
 * RoutineRunner fills in the wait fields after each step, and null Steps marks the end.
 */
namespace PancakeDays.Engine.Core;

/// <summary>A running routine of a component; the handle to stop it.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator<Wait>? steps)
    {
        Owner = owner;
        Steps = steps;
    }

    public Component Owner { get; }

    internal IEnumerator<Wait>? Steps { get; private set; }

    internal Wait Current;
    internal long WaitFrame;
    internal long WaitPhysicsStep;
    internal double ResumeAt;

    public bool IsRunning => Steps != null;

    public void Stop()
    {
        // Steps is cleared before disposal, so a finally block that calls Stop again returns early
        // and sees IsRunning as false.
        var steps = Steps;
        Steps = null;
        if (steps == null)
        {
            return;
        }

        try
        {
            steps.Dispose();
        }
        catch (Exception e)
        {
            Log.Exception($"Routine of {Owner.GetType().Name} on disposal", e);
        }
    }
}
