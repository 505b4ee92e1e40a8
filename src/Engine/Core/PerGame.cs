using System.Runtime.CompilerServices;

namespace PancakeDays.Engine.Core;

/// <summary>
/// A value behind a static member that belongs to the running game (see <see cref="GameScope"/>): one per
/// process in the program, one per test in the tests. Made by <c>make</c> on first use in each game.
/// </summary>
public sealed class PerGame<T>
{
    private readonly int slot = GameScope.NewSlot();
    private readonly Func<T> make;

    public PerGame(Func<T> make) => this.make = make;

    /// <summary>This game's value.</summary>
    public T Value
    {
        get => Cell().Value;
        set => Cell().Value = value;
    }

    // On every read of the game's data: one array read once the cell is made. A slot only ever holds its own
    // box, so the cast needs no check.
    private Box Cell()
    {
        var scope = GameScope.Current;
        var cells = scope.Cells;
        var cell = slot < cells.Length ? cells[slot] : null;
        return Unsafe.As<Box>(cell ?? scope.Add(slot, new Box(make())));
    }

    private sealed class Box(T value)
    {
        public T Value = value;
    }
}
