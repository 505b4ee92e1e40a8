namespace PancakeDays.Engine.Core;

/// <summary>
/// One game's share of the state reached through static members: the log's sinks, the template and sprite
/// registries, the current stage, and on the game's side its data, texts and singletons (each a
/// <see cref="PerGame{T}"/>). A program runs one game, so by default the whole process is one scope. Tests run
/// many games side by side in one process: after <see cref="IsolateFlows"/> every flow of control (a test and all
/// it calls or starts, threads and tasks included) gets a scope of its own on first use.
/// </summary>
public sealed class GameScope
{
    private static readonly GameScope ProcessScope = new();
    private static readonly AsyncLocal<GameScope?> FlowScope = new();
    private static int slotCount;
    private static volatile bool isolated;

    private readonly Lock gate = new();
    private object?[] cells = [];

    /// <summary>The scope of the calling code: the process's, or after <see cref="IsolateFlows"/> its flow's own.</summary>
    public static GameScope Current
    {
        get
        {
            if (!isolated)
            {
                return ProcessScope;
            }

            var scope = FlowScope.Value;
            if (scope == null)
            {
                scope = new GameScope();
                FlowScope.Value = scope;
            }

            return scope;
        }
    }

    /// <summary>From now on each flow of control is a game of its own (test assemblies call this once, on load).</summary>
    public static void IsolateFlows() => isolated = true;

    internal static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    /// <summary>The cells of this scope by slot; a slot without its cell yet is null or past the end.</summary>
    internal object?[] Cells => Volatile.Read(ref cells);

    /// <summary>Stores a slot's first cell, or gives the one another thread of this game stored first.</summary>
    internal object Add(int slot, object made)
    {
        lock (gate)
        {
            if (slot >= cells.Length)
            {
                var grown = new object?[Math.Max(slot + 1, cells.Length * 2)];
                cells.CopyTo(grown, 0);
                Volatile.Write(ref cells, grown);
            }

            return cells[slot] ??= made;
        }
    }
}
