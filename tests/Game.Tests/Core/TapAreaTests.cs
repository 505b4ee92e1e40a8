/*
 * Drives a TapArea with scripted finger moves and counts the tap events that GameData raises in
 * answer. Most tests call the area's finger methods directly through Play, while the last one
 * sends pointers through the stage input, so finding the area under a point is covered too.
 * GameData is static, so the constructor resets it before subscribing the money counter, and
 * Dispose resets it again.
 */
namespace PancakeDays.Game.Tests.Core;

public sealed class TapAreaTests : IDisposable
{
    private readonly StageDriver driver = new();
    private int moneyTaps;

    public TapAreaTests()
    {
        GameData.ResetForNewRun();
        GameData.OnMoneyTap += () => moneyTaps++;
    }

    public void Dispose() => GameData.ResetForNewRun();

    /// <summary>
    /// A move is d or u plus a finger id. In "d0 d1 u0 d2 u1 u2 d0" some finger is down from the
    /// first d0 until u2, so only the first and last d0 tap, which makes 2. A repeated d0 counts
    /// once, and an up for a finger that is not down changes nothing.
    /// </summary>
    public static TheoryData<string, int> Fingers => new()
    {
        { string.Concat(Enumerable.Repeat("d0 u0 ", 10)), 10 },
        { "d0 d1 u0 u1", 1 },
        { "d0 d1 u0 d2", 1 },
        { "d0 d1 u0 d2 u1 u2 d0", 2 },
        { "d0 d0 d0", 1 },
        { "u0", 0 },
        { "u3 d0 u0", 1 },
        { "d0 u5 d1", 1 },
    };

    [Theory]
    [MemberData(nameof(Fingers))]
    public void A_tap_is_raised_when_the_first_finger_goes_down_and_again_only_after_every_finger_is_up(string sequence, int taps)
    {
        var area = Area(Texts.MoneyTag);

        Play(area, sequence);

        Assert.Equal(taps, moneyTaps);
    }

    [Fact]
    public void Each_known_tag_raises_its_own_event_and_an_unknown_tag_raises_none()
    {
        var raised = new List<string>();
        GameData.OnExpTap += () => raised.Add("exp");
        GameData.OnChallengeTap += () => raised.Add("challenge");
        GameData.OnPrinterTap += () => raised.Add("printer");

        foreach (var tag in new[] { Texts.ExpTag, Texts.ChallengeTag, Texts.PrinterTag, "somethingElse" })
        {
            Play(Area(tag), "d0 u0");
        }

        Assert.Equal(["exp", "challenge", "printer"], raised);
        Assert.Equal(0, moneyTaps);
    }

    [Fact]
    public void Disabling_the_area_forgets_the_fingers_held_on_it()
    {
        var area = Area(Texts.MoneyTag);
        Play(area, "d0");

        // If finger 0 were still counted as held, the second d0 would raise nothing and the count
        // would stay at 1.
        area.Enabled = false;
        area.Enabled = true;
        Play(area, "d0");

        Assert.Equal(2, moneyTaps);
        Assert.True(area.pressed);
    }

    [Fact]
    public void Real_fingers_on_the_area_tap_through_the_stage_input()
    {
        var area = Area(Texts.MoneyTag);
        var at = area.Rect.WorldCenter;

        // The two overlapping fingers make one tap. Both are lifted before TapAt, which adds the
        // second.
        driver.Stage.Input.PointerDown(0, at);
        driver.Stage.Input.PointerDown(1, at);
        driver.Step();
        driver.Stage.Input.PointerUp(0, at);
        driver.Stage.Input.PointerUp(1, at);
        driver.Step();
        driver.TapAt(at);

        Assert.Equal(2, moneyTaps);
    }

    private TapArea Area(string tag)
    {
        var o = new SceneObject("area") { Tag = tag };
        driver.Root.AddChild(o);
        o.Rect.Size = new(400, 400);
        o.AddComponent<Image>();
        return o.AddComponent<TapArea>();
    }

    private static void Play(TapArea area, string sequence)
    {
        foreach (var move in sequence.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var id = int.Parse(move[1..], System.Globalization.CultureInfo.InvariantCulture);
            if (move[0] == 'd')
            {
                area.FingerDown(id);
            }
            else
            {
                area.FingerUp(id);
            }
        }
    }
}
