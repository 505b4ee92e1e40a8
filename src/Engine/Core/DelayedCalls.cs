/*
 * Holds calls that wait on game time, each tied to an owning component. Add stores the due time
 * and current frame, and Run makes the calls that have come due. Cancelling only flags an entry;
 * Run drops flagged entries after its loop, so indices stay valid while the calls themselves add
 * or cancel.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace PancakeDays.Engine.Core;

/// <summary>Calls of a component's method (or an action) after some seconds of game time.</summary>
internal sealed class DelayedCalls(StageTime time)
{
    /// <summary>
    /// Lets a call due at 2.0 run at 1.9999995, when summed frame times fall just short.
    /// </summary>
    private const double TimeSlack = 1e-6;

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    private readonly List<Entry> _entries = [];

    public static MethodInfo? FindMethod(Type type, string name) =>
        Methods.GetOrAdd((type, name), static key =>
        {
            // Climbs type by type because reflection on a derived type does not return its bases'
            // private methods; a miss is cached as null too.
            for (var t = key.Item1; t != null; t = t.BaseType)
            {
                var m = t.GetMethod(
                    key.Item2,
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                    Type.EmptyTypes);
                if (m != null)
                {
                    return m;
                }
            }

            return null;
        });

    /// <summary>
    /// A negative delay counts as zero, and even zero waits for a later frame, because Run compares
    /// the frame stored here.
    /// </summary>
    public void Add(Component owner, Action? action, MethodInfo? method, string? name, float seconds) =>
        _entries.Add(new Entry(owner, action, method, name, time.Time + Math.Max(0f, seconds), time.FrameCount));

    public void Cancel(Component owner, string? name)
    {
        foreach (var e in _entries)
        {
            // Entries made from an action without a name match only when the name asked for is
            // null.
            if (e.Owner == owner && (name == null || e.Name == name))
            {
                e.Cancelled = true;
            }
        }
    }

    public bool IsPending(Component owner, string? name)
    {
        foreach (var e in _entries)
        {
            if (!e.Cancelled && e.Owner == owner && (name == null || e.Name == name))
            {
                return true;
            }
        }

        return false;
    }

    public void Run()
    {
        if (_entries.Count == 0)
        {
            return;
        }

        // Calls added during the loop land past this count and wait for a later Run.
        var count = _entries.Count;
        for (var i = 0; i < count && i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (e.Cancelled || time.FrameCount <= e.Frame || time.Time + TimeSlack < e.Due)
            {
                continue;
            }

            // Flagged before the call, so IsPending no longer counts this entry while it runs, and
            // a call that throws is not repeated.
            e.Cancelled = true;
            if (e.Owner.IsDestroyed)
            {
                continue;
            }

            try
            {
                if (e.Action != null)
                {
                    e.Action();
                }
                else
                {
                    e.Method?.Invoke(e.Owner, null);
                }
            }
            catch (Exception ex)
            {
                // Reflection wraps what the method threw, so the inner exception is the one worth
                // logging.
                var inner = ex is TargetInvocationException { InnerException: { } ie } ? ie : ex;
                Log.Exception($"Delayed call {e.Owner.GetType().Name}.{e.Name ?? "action"}", inner);
            }
        }

        _entries.RemoveAll(static e => e.Cancelled);
    }

    private sealed class Entry(Component owner, Action? action, MethodInfo? method, string? name, double due, long frame)
    {
        public Component Owner { get; } = owner;

        public Action? Action { get; } = action;

        public MethodInfo? Method { get; } = method;

        public string? Name { get; } = name;

        public double Due { get; } = due;

        public long Frame { get; } = frame;

        public bool Cancelled { get; set; }
    }
}
