namespace PancakeDays.Game.Data;

/// <summary>Where an odd thing sits in the scene picture: pixels of the picture, origin at its top-left, y down.</summary>
public sealed class OddThingBox
{
    public float x;
    public float y;
    public float w;
    public float h;
}
