/*
 * Checks the Texts class against its JSON file in both directions, and its behaviour when the file
 * is missing, broken or incomplete. Texts.ContentRoot is shared static state: a test points it at
 * the shipped content or at its own temporary folder, and Dispose points it back. Reflection
 * supplies the property names, so a new text property is covered without a new test.
 */
using System.Globalization;
using System.Reflection;

namespace PancakeDays.Game.Tests.Content;

public sealed class TextsAccessorTests : IDisposable
{
    private readonly string tempDir = Path.Combine(Path.GetTempPath(), "pancake-texts-" + Guid.NewGuid().ToString("N"));

    public TextsAccessorTests() => Directory.CreateDirectory(tempDir);

    public void Dispose()
    {
        // The test framework makes a new instance for each test and disposes it afterwards. The
        // root is put back first, so later tests do not read from a folder that is about to go.
        Texts.ContentRoot = ContentFiles.Root;
        Directory.Delete(tempDir, recursive: true);
    }

    private static IEnumerable<string> PropertyNames() =>
        typeof(Texts).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => p.PropertyType == typeof(string) && p.Name != nameof(Texts.ContentRoot))
            .Select(p => p.Name);

    // Keys are the camelCase of the property; a leading acronym is lowered whole (AIPrintInfoKey -> aiPrintInfoKey).
    private static string KeyOf(string property) => property.StartsWith("AI", StringComparison.Ordinal)
        ? "ai" + property[2..]
        : char.ToLowerInvariant(property[0]) + property[1..];

    public static TheoryData<string> TextProperties() => [.. PropertyNames()];

    [Theory]
    [MemberData(nameof(TextProperties))]
    public void Every_named_text_reads_its_own_entry_of_the_texts_file(string property)
    {
        Texts.ContentRoot = ContentFiles.Root;
        var key = KeyOf(property);

        var table = ContentFiles.TextsTable;
        Assert.True(table.ContainsKey(key), $"Texts.json has no '{key}' for Texts.{property}");
        // Read through the property itself, so a getter that asks for another property's key is
        // caught when the two texts differ.
        var value = (string)typeof(Texts).GetProperty(property)!.GetValue(null)!;
        Assert.Equal(table[key], value);
    }

    [Fact]
    public void The_texts_file_holds_no_entry_that_no_property_reads()
    {
        var used = PropertyNames().Select(KeyOf);
        // The reverse check: a key left behind after its property was removed or renamed fails
        // here.
        Assert.Empty(ContentFiles.TextsTable.Keys.Except(used));
    }

    [Fact]
    public void A_missing_key_reads_as_the_key_and_warns_once()
    {
        File.WriteAllText(Path.Combine(tempDir, "Texts.json"), """{ "present": "here" }""");
        Texts.ContentRoot = tempDir;
        using var log = new LogCapture();

        Assert.Equal("here", Texts.Get("present"));
        Assert.Equal("absentKey", Texts.Get("absentKey"));
        // The second read of the same key is deliberate, as it shows that the warning is not
        // repeated.
        Assert.Equal("absentKey", Texts.Get("absentKey"));

        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("absentKey"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("null")]
    public void A_broken_texts_file_logs_an_error_and_every_text_shows_its_key(string content)
    {
        File.WriteAllText(Path.Combine(tempDir, "Texts.json"), content);
        Texts.ContentRoot = tempDir;
        // Capture starts after the root is set and still expects the error, so the test relies on
        // the file being loaded at the first read, not when the root changes.
        using var log = new LogCapture();

        Assert.Equal("notEnoughMoney", Texts.NotEnoughMoney);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_missing_texts_file_logs_an_error_and_does_not_throw()
    {
        Texts.ContentRoot = Path.Combine(tempDir, "nowhere");
        using var log = new LogCapture();

        Assert.Equal("levelPrefix", Texts.LevelPrefix);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Texts.json"));
    }

    [Fact]
    public void Format_writes_numbers_in_the_device_culture()
    {
        Texts.ContentRoot = ContentFiles.Root;
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so 1.5 must come out as 1,5. The culture is restored
            // in the finally block even if the check fails.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal("x1,5 now, x1,6 after", Texts.Format(Texts.ExpMultiplierFormat, 1.5f, 1.6f));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Format_with_too_few_values_warns_and_returns_the_unfilled_text()
    {
        File.WriteAllText(Path.Combine(tempDir, "Texts.json"), """{ "two": "{0} and {1}" }""");
        Texts.ContentRoot = tempDir;
        using var log = new LogCapture();

        // One value is given for two places. A plain string.Format would throw here, whereas the
        // text is expected back with its marks unfilled.
        Assert.Equal("{0} and {1}", Texts.Format(Texts.Get("two"), 1));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("{0} and {1}"));
    }
}
