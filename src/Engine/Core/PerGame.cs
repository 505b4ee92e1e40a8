namespace PancakeDays.Engine.Core;

/// <summary>
/// A value behind a static member that belongs to the running game (see <see cref="GameScope"/>): one per
/// process in the program, one per test in the tests. Made by <c>make</c> on first use in each game.
/// </summary>
public sealed class PerGame<T>
{
    private readonly int slot = GameScope.NewSlot();
    private readonly Func<object> makeCell;

    public PerGame(Func<T> make) => makeCell = () => new Box(make());

    /// <summary>This game's value.</summary>
    public T Value
    {
        get => Cell().Value;
        set => Cell().Value = value;
    }

    private Box Cell() => (Box)GameScope.Current.Cell(slot, makeCell);

    private sealed class Box(T value)
    {
        public T Value = value;
    }
}
