/*
 * Tags each Wait with what ends it.
 */
namespace PancakeDays.Engine.Core;

public enum WaitKind : byte
{
    /// <summary>
    /// Must stay zero, because Wait.Frame is default(Wait).
    /// </summary>
    Frame,
    Seconds,
    PhysicsStep,
    Until,
}
