namespace PancakeDays.Game.Data;

/// <summary>One odd thing hidden in the find-the-odd-things picture.</summary>
public sealed class OddThing
{
    /// <summary>The thing's number, 1 to 12; its found picture is the found-thing prefix followed by it.</summary>
    public int number;

    public string description = "";

    public OddThingBox box = new();
}
