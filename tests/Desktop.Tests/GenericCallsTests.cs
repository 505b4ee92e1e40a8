/*
 * Checks which generic calls GenericCalls.Of finds in a method body. Fixture methods are fetched
 * by reflection as samples to read, and Name turns each call found into text to compare.
 */
using System.Reflection;

namespace PancakeDays.Desktop.Tests;

public class GenericCallsTests
{
    [Fact]
    public void The_generic_calls_over_value_types_are_found_and_those_over_classes_are_left_to_the_shared_code()
    {
        var calls = GenericCalls.Of(Method(nameof(Fixture.Mixed))).Select(Name).ToHashSet();

        Assert.Contains("List`1[Point].Add", calls);
        Assert.Contains("List`1[Point]..ctor", calls);
        Assert.Contains("Fixture.Twice[Int32]", calls);
        Assert.DoesNotContain(calls, c => c.Contains("String", StringComparison.Ordinal));
    }

    [Fact]
    public void A_body_past_a_switch_and_wide_operands_is_read_to_its_end()
    {
        var calls = GenericCalls.Of(Method(nameof(Fixture.Branching))).Select(Name).ToList();

        // The exact list also proves that nothing else is reported. Twice is called after the
        // switch and the eight-byte constants, so a reader that misjudged an operand's length
        // could miss it.
        Assert.Equal(["Fixture.Twice[Double]"], calls);
    }

    private static MethodBase Method(string name) => typeof(Fixture).GetMethod(name, BindingFlags.Public | BindingFlags.Static)!;

    /// <summary>
    /// Type arguments follow whichever part has them: Add on a list of Point gives
    /// List`1[Point].Add, Twice(3) gives Fixture.Twice[Int32].
    /// </summary>
    private static string Name(MethodBase m) =>
        $"{(m.DeclaringType!.IsConstructedGenericType ? $"{m.DeclaringType.Name}[{string.Join(",", m.DeclaringType.GenericTypeArguments.Select(a => a.Name))}]" : m.DeclaringType.Name)}"
        + $".{m.Name}{(m.IsGenericMethod ? $"[{string.Join(",", m.GetGenericArguments().Select(a => a.Name))}]" : "")}";

    public readonly record struct Point(int X, int Y);

    public static class Fixture
    {
        public static int Mixed()
        {
            // The initializer compiles to a constructor call and an Add, both expected by the
            // test.
            var points = new List<Point> { new(1, 2) };
            var names = new List<string> { "a" };
            return points.Count + names.Count + Twice(3);
        }

        public static double Branching(int kind, long big)
        {
            var scale = kind switch
            {
                0 => 1.5,
                1 => 2.5,
                2 => 3.5,
                _ => big * 4.25,
            };
            return Twice(scale);
        }

        public static T Twice<T>(T value) => value;
    }
}
