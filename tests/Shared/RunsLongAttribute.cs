namespace PancakeDays.Tests;

/// <summary>
/// Marks a test class whose tests take long together (long stretches of game time, child processes): a class
/// runs its tests one after another, so <see cref="LongClassesFirst"/> starts it before the others, and it
/// is not left running alone at the end of the run.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
internal sealed class RunsLongAttribute : Attribute;
