/*
 * Drives the story's dialog box through a running game: its typing speed, what a released tap
 * does, how it closes and how each speaker looks. A tap first completes a line that is still
 * typing, then moves to the next, and after the last line runs the continuation and closes the
 * box. Helpers look the newest box up again on each call, so they need an open dialog. Timing
 * comes from stepping the game, never from real waiting.
 */
namespace PancakeDays.Game.Tests.Panels;

public sealed class DialogUITests : IDisposable
{
    private const string ThirtyChars = "Look, a pancake on the ceiling"; // 30 characters: 2 s of typing

    private readonly GameHarness game = GameHarness.LaterLaunch(p => p.currentPlot = 1);

    /// <summary>
    /// The test framework builds a new instance for each test, so every test gets its own game,
    /// already stepped past its start.
    /// </summary>
    public DialogUITests() => game.Step(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_line_types_at_15_characters_a_second_then_the_hint_blinks()
    {
        var dialog = Open(PlotDialogType.girl, ThirtyChars, "Second line");
        var text = Label("dialogText");

        game.StepSeconds(1);
        // 15 characters are due after one second, and the range leaves room for frame rounding. By
        // 2.05 seconds all 30 must be there.
        Assert.InRange(text.Text.Length, 13, 16);
        Assert.StartsWith(text.Text, ThirtyChars);
        Assert.False(Shown("tipText"));

        game.StepSeconds(1.05);
        Assert.Equal(ThirtyChars, text.Text);
        Assert.True(Shown("tipText"));
        var tip = Label("tipText");
        game.StepSeconds(0.5);
        Assert.InRange(tip.Color.A, 0.6f, 0.9f);
        Assert.Equal(0, dialog.lineIndex);
    }

    /// <summary>
    /// Follows one box through both kinds of tap and into its closing delay, where extra taps must
    /// not run the continuation again.
    /// </summary>
    [Fact]
    public void A_tap_while_typing_completes_the_line_the_next_goes_on_and_the_last_runs_the_continuation_once_before_closing()
    {
        var ran = 0;
        // Starts as true so that the later check for false passes only if the continuation really
        // ran and set it.
        var closingWhenRun = true;
        // Declared before the call because the continuation refers to the box that the call is
        // still about to return.
        DialogUI? dialog = null;
        dialog = game.Controller.ShowDialog(
            new PlotDialogData { type = PlotDialogType.mother, dialog = [ThirtyChars, "Two"] },
            () =>
            {
                ran++;
                // A closing box stops being interactable. Finding it still interactable here
                // proves that the continuation comes before the closing.
                closingWhenRun = !dialog!.GetComponent<CanvasGroup>()!.Interactable;
            })!;
        game.StepSeconds(0.3);

        Release();
        Assert.Equal(ThirtyChars, Label("dialogText").Text);
        Assert.True(Shown("tipText"));
        Assert.Equal(0, dialog.lineIndex);

        Release();
        Assert.Equal(1, dialog.lineIndex);
        Assert.False(Shown("tipText"));
        game.StepSeconds(0.3);
        Assert.Equal("Two", Label("dialogText").Text);

        Release();
        Assert.Equal(1, ran);
        Assert.False(closingWhenRun);

        // Taps during the closing delay find nothing to complete or advance.
        Release();
        Release();
        game.StepSeconds(0.6);
        Assert.Equal(1, ran);
        Assert.True(dialog.IsDestroyed);
    }

    /// <summary>
    /// With no lines there is nothing to tap, so waiting for a tap would block the story.
    /// Everything but the final removal must have happened when ShowDialog returns.
    /// </summary>
    [Fact]
    public void An_empty_dialog_runs_the_continuation_and_closes_in_the_set_up_call()
    {
        var ran = 0;
        var dialog = game.Controller.ShowDialog(new PlotDialogData { type = PlotDialogType.girl, dialog = [] }, () => ran++)!;

        Assert.Equal(1, ran);
        Assert.False(dialog.GetComponent<CanvasGroup>()!.Interactable);
        game.StepSeconds(0.6);
        Assert.True(dialog.IsDestroyed);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void Releasing_the_finger_anywhere_even_far_outside_the_box_advances()
    {
        var dialog = Open(PlotDialogType.pancake, "Hi", "There");
        // "Hi" takes about 0.13 seconds to type, so the line is finished and the tap advances
        // instead of completing it.
        game.StepSeconds(0.5);

        game.TapAt(new Vector2(5, 1900));

        Assert.Equal(1, dialog.lineIndex);
    }

    /// <summary>
    /// The box opens inside a button's click, that is, during a release. If it reacted to that same
    /// release, the first line would be complete at once with its hint showing.
    /// </summary>
    [Fact]
    public void The_release_of_the_tap_that_opens_the_box_does_not_complete_its_first_line()
    {
        var opener = new SceneObject("openDialog");
        opener.Rect.Size = new Vector2(200, 200);
        opener.AddComponent<Image>();
        opener.AddComponent<Button>().OnClick.AddListener(() =>
            game.Controller.ShowDialog(new PlotDialogData { type = PlotDialogType.girl, dialog = [ThirtyChars] }, null));
        game.Controller.popupRoot.AddChild(opener);
        game.Step();

        game.Tap("openDialog");

        Assert.NotEqual(ThirtyChars, Label("dialogText").Text);
        Assert.False(Shown("tipText"));
    }

    /// <summary>
    /// The portrait depends on the chapter as well: the girl and the player have none in chapter 0,
    /// while the mother has one there. The cast value 9 expects neither plate nor portrait.
    /// </summary>
    public static TheoryData<PlotDialogType, int, string, string, string?> Speakers() => new()
    {
        { PlotDialogType.girl, 1, "girlBg", Texts.GirlName, "girlImage" },
        { PlotDialogType.girl, 0, "girlBg", Texts.GirlName, null },
        { PlotDialogType.mother, 0, "bobyBg", Texts.MotherName, "motherImage" },
        { PlotDialogType.pancake, 3, "bobyBg", Texts.PancakeName, "pancakeImage" },
        { PlotDialogType.player, 2, "bobyBg", Texts.PlayerName, "playerImage" },
        { PlotDialogType.player, 0, "bobyBg", Texts.PlayerName, null },
        { (PlotDialogType)9, 2, "", "", null },
    };

    [Theory]
    [MemberData(nameof(Speakers))]
    public void Each_speaker_shows_their_plate_name_and_portrait(PlotDialogType type, int chapter, string plate, string name, string? portrait)
    {
        Texts.ContentRoot = GameHarness.ContentRoot;
        // Must be set before the box opens, because the portrait is chosen for the current
        // chapter.
        GameData.playerInfo.currentPlot = chapter;
        Open(type, "Line");

        string[] plates = ["girlBg", "bobyBg"];
        string[] portraits = ["girlImage", "motherImage", "pancakeImage", "playerImage"];
        // Filters the full list once by expectation and once by visibility, so a missing plate and
        // an extra one both fail. A null portrait leaves the expected list empty.
        Assert.Equal(plates.Where(p => p == plate), plates.Where(Shown));
        Assert.Equal(portraits.Where(p => p == portrait), portraits.Where(Shown));
        if (plate != "")
        {
            var label = Box().FindDeep(plate)!.GetComponentInChildren<Label>()!;
            Assert.Equal(name, label.Text);
        }
    }

    private DialogUI Open(PlotDialogType type, params string[] lines) =>
        game.Controller.ShowDialog(new PlotDialogData { type = type, dialog = [.. lines] }, null)!;

    private void Release() => game.TapAt(new Vector2(540, 300));

    // The newest dialog box: the main screen's story may have opened one of its own beneath it.
    private SceneObject Box() => game.Controller.popupRoot.Children.Last(c => c.GetComponent<DialogUI>() != null);

    private Label Label(string name) => Box().FindDeep(name)!.GetComponent<Label>()!;

    /// <summary>
    /// False for a name that is not found and also for an object hidden through one of its parents.
    /// </summary>
    private bool Shown(string name) => Box().FindDeep(name) is { ActiveInHierarchy: true };
}
