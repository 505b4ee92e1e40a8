/*
 * Checks that records written through generated serialisers give the same JSON text as reflection
 * and keep their numbers bit for bit. The constructor registers the generated context with
 * RecordJson before a test writes anything; the test then compares the raw text in a
 * MemorySaveStore with reflection's output and reads the records back.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using PancakeDays.Engine.Save;

namespace PancakeDays.Engine.Tests.Save;

/// <summary>A record with generated serialisers is saved as the very text reflection writes, and read back whole.</summary>
public sealed class GeneratedRecordTests
{
    /// <summary>
    /// Copies the store's own options and swaps only the resolver, so a difference in the text can
    /// come only from the serialiser.
    /// </summary>
    private static readonly JsonSerializerOptions Reflected = new(RecordJson.Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    public GeneratedRecordTests() => RecordJson.UseGenerated(SampleRecordJsonContext.Default);

    public static readonly TheoryData<double, DayOfWeek> Values = new()
    {
        { 0d, DayOfWeek.Sunday },
        { -0d, DayOfWeek.Monday },
        { 1e15 + 0.25, DayOfWeek.Saturday },
        { double.Epsilon, DayOfWeek.Friday },
        { double.MaxValue, DayOfWeek.Tuesday },
        { double.NaN, DayOfWeek.Wednesday },
        { double.PositiveInfinity, DayOfWeek.Thursday },
        { double.NegativeInfinity, DayOfWeek.Sunday },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Generated_records_are_written_as_reflection_writes_them(double number, DayOfWeek day)
    {
        // The cast narrows the number: double.MaxValue becomes infinity and double.Epsilon becomes
        // 0, so exp brings edge cases of its own.
        var sample = new SampleRecord { exp = (float)number, expLevel = int.MinValue, money = number, isMusicOn = true, name = "Ann \"the\" baker ✓", day = day };
        var probe = new ProbeRecordCopy { counter = int.MaxValue, half = number };
        var store = new MemorySaveStore();

        store.SetRecord("sample", sample);
        store.SetRecord("probe", probe);

        Assert.Equal(JsonSerializer.Serialize(sample, Reflected), store.Raw["sample"]);
        Assert.Equal(JsonSerializer.Serialize(probe, Reflected), store.Raw["probe"]);
        var back = store.GetRecord("sample", new SampleRecord());
        // Compares bits because -0 and 0 are equal as numbers.
        Assert.Equal(BitConverter.DoubleToInt64Bits(number), BitConverter.DoubleToInt64Bits(back.money));
        Assert.Equal((day, sample.name), (back.day, back.name));
        Assert.Equal(BitConverter.DoubleToInt64Bits(number), BitConverter.DoubleToInt64Bits(store.GetRecord("probe", new ProbeRecordCopy()).half));
    }
}
