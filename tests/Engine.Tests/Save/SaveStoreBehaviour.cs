/*
 * Holds the tests a save store must pass; a derived class supplies the store through Create and
 * Reopen. Tests get stores from NewStore and pass them through Again, which stands for a restart,
 * before reading back. Both methods record the store in _opened, and Dispose closes those stores
 * before calling Cleanup. After Again a test must use the returned store for reading, since the
 * old one may be closed.
 */
using PancakeDays.Engine.Save;

namespace PancakeDays.Engine.Tests.Save;

/// <summary>What every save store must do, run against each store by the classes that derive from it.</summary>
public abstract class SaveStoreBehaviour : IDisposable
{
    /// <summary>
    /// A store closed by Reopen stays listed and is disposed again at the end, so a store must bear
    /// a second Dispose.
    /// </summary>
    private readonly List<ISaveStore> _opened = [];

    /// <summary>
    /// Picks values that a careless text form would lose: -0, NaN, the infinities, and the smallest
    /// steps around zero. 16777217 is 2^24 + 1, which a float cannot hold, so the value tested is
    /// really 16777216.
    /// </summary>
    public static TheoryData<float> Floats => new()
    {
        0f, -0f, 0.1f, 1f / 3f, -123.456f, float.Epsilon, -float.Epsilon, float.MaxValue, float.MinValue,
        float.NaN, float.PositiveInfinity, float.NegativeInfinity, 16777217f, 1e-38f,
    };

    /// <summary>
    /// 9007199254740993 is 2^53 + 1 and rounds to 9007199254740992 as a double; 1e-320 lies below
    /// the normal range, where fewer digits are left.
    /// </summary>
    public static TheoryData<double> Doubles => new()
    {
        0d, -0d, 0.1d, 1d / 3d, 1e300, -1e300, 1e-320, double.Epsilon, double.MaxValue, double.MinValue,
        double.NaN, double.PositiveInfinity, double.NegativeInfinity, 9007199254740993d, 123456789012345.678,
    };

    public static TheoryData<int> Ints => new() { 0, 1, -1, int.MaxValue, int.MinValue, 800 };

    /// <summary>
    /// Quotes, line breaks, characters beyond ASCII and a piece of SQL must all be stored as plain
    /// data.
    /// </summary>
    public static TheoryData<string> Texts => new() { "", "plain", "with 'quotes' and \"double\"", "ünïcødé 🥞", "line\nbreak\ttab", "'; DROP TABLE entries; --" };

    public void Dispose()
    {
        foreach (var store in _opened)
        {
            store.Dispose();
        }

        // Runs after the stores are closed, so a derived class can delete files that they held
        // open.
        Cleanup();
        GC.SuppressFinalize(this);
    }

    protected virtual void Cleanup()
    {
    }

    /// <summary>
    /// Must return a store without any keys, since tests check for absent ones.
    /// </summary>
    protected abstract ISaveStore Create();

    /// <summary>The same store after the game was closed and started again (the same object when there is no disk).</summary>
    protected abstract ISaveStore Reopen(ISaveStore store);

    protected ISaveStore NewStore()
    {
        var store = Create();
        _opened.Add(store);
        return store;
    }

    protected ISaveStore Again(ISaveStore store)
    {
        var again = Reopen(store);
        // A store without a disk returns itself from Reopen and must not be listed twice.
        if (!_opened.Contains(again))
        {
            _opened.Add(again);
        }

        return again;
    }

    [Theory]
    [MemberData(nameof(Floats))]
    public void Floats_come_back_bit_for_bit(float value)
    {
        var store = NewStore();
        store.SetFloat("f", value);
        // Compares bits, since -0 equals 0 as a number. The default 42 is not among the test
        // values, so a lost value cannot pass.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(Again(store).GetFloat("f", 42f)));
    }

    [Theory]
    [MemberData(nameof(Doubles))]
    public void Doubles_come_back_bit_for_bit(double value)
    {
        var store = NewStore();
        store.SetDouble("d", value);
        Assert.Equal(BitConverter.DoubleToInt64Bits(value), BitConverter.DoubleToInt64Bits(Again(store).GetDouble("d", 42d)));
    }

    [Theory]
    [MemberData(nameof(Ints))]
    public void Ints_come_back(int value)
    {
        var store = NewStore();
        store.SetInt("i", value);
        Assert.Equal(value, Again(store).GetInt("i", 42));
    }

    [Theory]
    [MemberData(nameof(Texts))]
    public void Texts_come_back(string value)
    {
        var store = NewStore();
        store.SetString("s", value);
        Assert.Equal(value, Again(store).GetString("s", "default"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Bools_come_back(bool value)
    {
        var store = NewStore();
        store.SetBool("b", value);
        // The default is the opposite value, so a missing key fails for true and for false.
        Assert.Equal(value, Again(store).GetBool("b", !value));
    }

    [Fact]
    public void Records_come_back_with_every_field()
    {
        var store = NewStore();
        var saved = new SampleRecord { exp = 0.1f, expLevel = 7, money = 1e300, isMusicOn = true, name = "Lily", day = DayOfWeek.Friday };
        store.SetRecord("player", saved);

        var loaded = Again(store).GetRecord("player", new SampleRecord());

        // Compared field by field, because SampleRecord defines no equality and two instances
        // would differ by reference.
        Assert.Equal(
            (saved.exp, saved.expLevel, saved.money, saved.isMusicOn, saved.name, saved.day),
            (loaded.exp, loaded.expLevel, loaded.money, loaded.isMusicOn, loaded.name, loaded.day));
    }

    [Fact]
    public void Records_with_non_finite_numbers_come_back()
    {
        var store = NewStore();
        // JSON has no number form for NaN or the infinities, so the store's serialiser needs a way
        // of its own to write them.
        store.SetRecord("r", new SampleRecord { exp = float.NaN, money = double.NegativeInfinity });

        var loaded = Again(store).GetRecord("r", new SampleRecord());

        Assert.True(float.IsNaN(loaded.exp));
        Assert.Equal(double.NegativeInfinity, loaded.money);
    }

    [Fact]
    public void Absent_keys_give_the_defaults()
    {
        var store = NewStore();
        var fallback = new SampleRecord { expLevel = 3 };

        Assert.False(store.HasKey("nothing"));
        Assert.True(store.GetBool("nothing", true));
        Assert.Equal(5, store.GetInt("nothing", 5));
        Assert.Equal(2.5f, store.GetFloat("nothing", 2.5f));
        Assert.Equal(7.25, store.GetDouble("nothing", 7.25));
        Assert.Equal("none", store.GetString("nothing", "none"));
        // The very object passed in must come back, not a copy of it.
        Assert.Same(fallback, store.GetRecord("nothing", fallback));
    }

    [Fact]
    public void A_later_write_replaces_the_value_and_its_type()
    {
        var store = NewStore();
        store.SetInt("k", 1);
        store.SetString("k", "now a text");

        Assert.Equal("now a text", Again(store).GetString("k"));
    }

    [Fact]
    public void Deleted_keys_are_absent()
    {
        var store = NewStore();
        store.SetInt("gone", 3);
        store.DeleteKey("gone");

        var again = Again(store);
        Assert.False(again.HasKey("gone"));
        Assert.Equal(-1, again.GetInt("gone", -1));
    }

    [Fact]
    public void Keys_are_case_sensitive()
    {
        var store = NewStore();
        store.SetInt("Car1", 1);
        store.SetInt("car1", 2);

        // If one key overwrote the other, both reads would give the same number.
        Assert.Equal((1, 2), (store.GetInt("Car1"), store.GetInt("car1")));
    }

    /// <summary>
    /// No conversion is tried, however easy: the text 12 is not parsed as an int, 1 is not taken as
    /// true and a float is not widened to a double. The key names are used only here, because the
    /// log is shared with other tests.
    /// </summary>
    [Fact]
    public void Reading_a_value_as_another_type_gives_the_default_and_warns()
    {
        using var log = new LogCapture();
        var store = NewStore();
        store.SetString("wrongTypeText", "12");
        store.SetInt("wrongTypeInt", 1);
        store.SetFloat("wrongTypeFloat", 1.5f);

        Assert.Equal(-1, store.GetInt("wrongTypeText", -1));
        Assert.False(store.GetBool("wrongTypeInt", false));
        Assert.Equal(-2d, store.GetDouble("wrongTypeFloat", -2d));
        Assert.Same(SharedDefault, store.GetRecord("wrongTypeInt", SharedDefault));
        Assert.Contains(log.Warnings, w => w.Contains("'wrongTypeText'", StringComparison.Ordinal));
        Assert.Contains(log.Warnings, w => w.Contains("'wrongTypeInt'", StringComparison.Ordinal));
        Assert.Contains(log.Warnings, w => w.Contains("'wrongTypeFloat'", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unreadable_record_gives_the_default_and_an_error_line()
    {
        using var log = new LogCapture();
        var store = NewStore();
        // SetRecord writes the array as [1,2,3], which is valid JSON but no object, so it is
        // reading it as a SampleRecord that fails.
        store.SetRecord("brokenRecord", new[] { 1, 2, 3 });

        // Nothing can be rescued from such text, so the caller's own object comes back and not a
        // new one with default fields.
        Assert.Same(SharedDefault, store.GetRecord("brokenRecord", SharedDefault));
        Assert.Contains(log.Errors, w => w.Contains("'brokenRecord'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_batch_commits_all_its_writes()
    {
        var store = NewStore();
        // Mixes three kinds of value, so all the setters used here must take part in the same
        // batch.
        store.Batch(() =>
        {
            store.SetInt("a", 1);
            store.SetString("b", "two");
            store.SetRecord("c", new SampleRecord { expLevel = 3 });
        });

        var again = Again(store);
        Assert.Equal((1, "two", 3), (again.GetInt("a"), again.GetString("b"), again.GetRecord("c", new SampleRecord()).expLevel));
    }

    [Fact]
    public void A_batch_that_throws_leaves_nothing_of_itself()
    {
        var store = NewStore();
        store.SetInt("money", 100);
        store.SetString("kept", "before");

        // Covers three kinds of undo: a changed value goes back from 50 to 100, a new key
        // disappears and a deleted key returns. The exception must also reach the caller
        // unchanged.
        var thrown = Assert.Throws<InvalidOperationException>(() => store.Batch(() =>
        {
            store.SetInt("money", 50);
            store.SetBool("carOwned", true);
            store.DeleteKey("kept");
            throw new InvalidOperationException("half-way");
        }));

        var again = Again(store);
        Assert.Equal("half-way", thrown.Message);
        Assert.Equal(100, again.GetInt("money"));
        Assert.False(again.HasKey("carOwned"));
        Assert.Equal("before", again.GetString("kept"));
    }

    [Fact]
    public void Writes_inside_a_batch_are_readable_before_it_ends()
    {
        var store = NewStore();
        var seen = 0;
        store.Batch(() =>
        {
            store.SetInt("n", 9);
            // Reads through the same store while the batch is still open; other readers are a
            // separate matter.
            seen = store.GetInt("n");
        });

        Assert.Equal(9, seen);
    }

    [Fact]
    public void A_nested_batch_joins_the_outer_one()
    {
        var store = NewStore();
        Assert.Throws<InvalidOperationException>(() => store.Batch(() =>
        {
            store.SetInt("outer", 1);
            // The inner batch ends without error, yet must not commit by itself: when the outer
            // one throws, inner has to vanish with it.
            store.Batch(() => store.SetInt("inner", 2));
            throw new InvalidOperationException();
        }));

        var again = Again(store);
        Assert.False(again.HasKey("outer"));
        Assert.False(again.HasKey("inner"));
    }

    [Fact]
    public void A_failed_nested_batch_undoes_only_its_own_writes_when_the_outer_one_goes_on()
    {
        var store = NewStore();
        store.Batch(() =>
        {
            store.SetInt("outer", 1);
            try
            {
                // The exception is caught inside the outer batch, which therefore goes on. Only
                // inner is undone; outer, written before the failure, and after, written later,
                // are both kept.
                store.Batch(() =>
                {
                    store.SetInt("inner", 2);
                    throw new InvalidOperationException();
                });
            }
            catch (InvalidOperationException)
            {
            }

            store.SetInt("after", 3);
        });

        var again = Again(store);
        Assert.Equal((1, false, 3), (again.GetInt("outer"), again.HasKey("inner"), again.GetInt("after")));
    }

    /// <summary>
    /// One shared instance, so Assert.Same can tell the caller's object from an equal new one.
    /// Tests must not change it.
    /// </summary>
    private static readonly SampleRecord SharedDefault = new() { name = "default" };
}
