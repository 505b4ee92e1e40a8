/*
 * Checks the treatment's content file in three states: as shipped, missing or malformed when
 * loaded directly, and missing while the panel is played. The static Texts.ContentRoot decides
 * which folder is read, so each test sets it before loading or opening, and Dispose points it back
 * at the shipped content. The temporary folder holds a copy of the general texts, which limits the
 * damage to the treatment's own file.
 */
using PancakeDays.Game.Tests.Story;

namespace PancakeDays.Game.Tests.TreatWound;

public sealed class ContentFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the Guid gives each case its own folder.
    /// </summary>
    private readonly string tempDir = Path.Combine(Path.GetTempPath(), "pancake-wound-" + Guid.NewGuid().ToString("N"));

    public ContentFileTests()
    {
        Directory.CreateDirectory(Path.Combine(tempDir, "MiniGames"));
        File.Copy(Path.Combine(GameHarness.ContentRoot, "Texts.json"), Path.Combine(tempDir, "Texts.json"));
    }

    public void Dispose()
    {
        // The root is static and outlives this instance; left alone, later tests would read from a
        // deleted folder.
        Texts.ContentRoot = GameHarness.ContentRoot;
        Directory.Delete(tempDir, recursive: true);
    }

    [Fact]
    public void The_shipped_file_gives_every_step_a_piece_whose_area_is_in_the_scene()
    {
        Texts.ContentRoot = GameHarness.ContentRoot;
        using var game = StoryListPlay.QuietLaunch();
        using var log = new LogCapture();
        var (_, panel) = TreatWoundPlay.Open(game, chapter: 13, step: 2);

        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("TreatWound", StringComparison.Ordinal));
        // Steps 0 to 13 make fourteen, but step 10 uses the basin lying in the scene, which leaves
        // 13 tools.
        Assert.Equal(13, panel.tools.Count);
        Assert.All(panel.tools, t => Assert.NotNull(t.target));
        Assert.Equal(15, panel.tips.Count);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"tools\": [ { \"index\": 0, ")]
    [InlineData("null")]
    [InlineData("[]")]
    public void A_missing_or_broken_file_logs_and_gives_no_tools_and_empty_lines(string? text)
    {
        // The null case writes nothing and so stands for the missing file.
        if (text != null)
        {
            File.WriteAllText(Path.Combine(tempDir, Texts.TreatWoundContentPath), text);
        }

        Texts.ContentRoot = tempDir;
        using var log = new LogCapture();

        var content = TreatWoundContent.Load();

        Assert.Empty(content.tools);
        Assert.Empty(content.tips);
        Assert.Equal("", content.successLine + content.failureLine + content.firstLine + content.secondLine);
        Assert.Equal("", content.Tip(3));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("TreatWoundContent", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_its_file_the_treatment_still_opens_with_an_empty_bar_and_its_clock_still_ends_it()
    {
        using var game = StoryListPlay.QuietLaunch();
        // Switched after the launch, so the game itself starts on the shipped content.
        Texts.ContentRoot = tempDir;
        var (beneath, panel) = TreatWoundPlay.Open(game, chapter: 13, step: 2);

        Assert.Equal(0, panel.toolsContent.ChildCount);
        game.StepSeconds(121);
        Assert.True(game.PlayUntil(() => panel.IsDestroyed));
        Assert.False(beneath.IsDestroyed);
    }
}
