/*
 * Checks the list of races against the player's place on the ladder, makeMoneyInfo.challengeIndex,
 * which is also the index of the first race not yet beaten. OpenList opens a new panel and returns
 * its rows in display order, so a test sets the ladder position or story step before calling it.
 * Later tests play a race from the list, close it or show it again, and check that living rows
 * follow the change while destroyed ones stay as they were.
 */
namespace PancakeDays.Game.Tests.Race;

public sealed class ChallengeListTests : IDisposable
{
    private readonly GameHarness game = GameHarness.LaterLaunch();

    public ChallengeListTests() => game.Step(2);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Expected values come from the running game's own settings, so changed names, capacities or
    /// targets do not break the tests.
    /// </summary>
    private IReadOnlyList<ChallengeData> Ladder => game.Controller.settings.GetChallengeData();

    [Fact]
    public void A_new_game_shows_every_race_in_order_with_only_the_first_unlocked()
    {
        var rows = OpenList();

        Assert.Equal(Ladder.Select(c => c.id), rows.Select(r => r.challenge.id));
        // The check that the other rows are locked would pass on an empty sequence, so the list
        // must be long enough for it to mean something.
        Assert.True(rows.Count >= 3);
        var first = rows[0];
        Assert.Equal(Ladder[0].name, first.nameTxt!.Text);
        Assert.Equal(Texts.Format(Texts.ChallengeAmountFormat, GameData.FormatNumber(Ladder[0].capacity)), first.capacityText!.Text);
        Assert.Equal(Texts.Format(Texts.ChallengeIconFormat, Ladder[0].id), first.icon!.SpritePath);
        Assert.Equal(Texts.ChallengeStartLabel, first.challengeBtnText!.Text);
        Assert.False(first.lockImage!.ActiveSelf);
        Assert.All(rows.Skip(1), r => Assert.True(r.lockImage!.ActiveSelf));
    }

    [Fact]
    public void Rows_read_start_again_or_locked_from_the_ladder_position()
    {
        GameData.makeMoneyInfo.challengeIndex = 2;

        var rows = OpenList();

        // With position 2, rows 0 and 1 are beaten, row 2 is open and row 3 is locked. Rows 2 and
        // 3 share the start label, so the lock image is what tells them apart.
        Assert.Equal(
            [(Texts.ChallengeAgainLabel, false), (Texts.ChallengeAgainLabel, false), (Texts.ChallengeStartLabel, false), (Texts.ChallengeStartLabel, true)],
            rows.Take(4).Select(r => (r.challengeBtnText!.Text, r.lockImage!.ActiveSelf)));
    }

    [Fact]
    public void The_first_row_starts_its_race_and_a_locked_row_s_button_cannot_be_pressed()
    {
        var rows = OpenList();

        // The locked row is tapped first, while no race is open, so a race appearing here could
        // have come from nowhere else.
        game.Tap(rows[1].challengeBtn!);
        Assert.False(game.Has<ChallengeUI>());

        game.Tap(rows[0].challengeBtn!);
        var race = game.Find<ChallengeUI>();
        Assert.Equal(Ladder[0].id, race.challenge.id);
    }

    [Fact]
    public void Winning_the_first_race_relabels_its_row_at_once_and_unlocks_the_next()
    {
        var rows = OpenList();
        // Raises the level with the target so that the race can be won: an endTarget of 100 gives
        // 100 / 6 rounded up, 17, plus 1, so level 18.
        GameData.makeMoneyInfo.level = 1 + (int)Math.Ceiling(Ladder[0].endTarget / 6);
        game.Tap(rows[0].challengeBtn!);
        game.WaitForOpening();
        game.Tap("startButton");
        game.TapRace();
        game.WaitForOpening();

        game.Tap("normalRewardButton");

        // Read before the panels have settled, because the rows must change when the reward is
        // taken and not when the list is next opened.
        Assert.Equal(1, GameData.makeMoneyInfo.challengeIndex);
        Assert.Equal(Texts.ChallengeAgainLabel, rows[0].challengeBtnText!.Text);
        Assert.False(rows[1].lockImage!.ActiveSelf);
        Assert.True(rows[2].lockImage!.ActiveSelf);
        game.SettleCloses();
        Assert.False(game.Has<ChallengeUI>());
        Assert.True(game.Has<ChallengeListUI>());
    }

    [Fact]
    public void Closing_the_list_tells_the_money_screen_before_the_list_starts_closing()
    {
        var list = OpenPanel();
        // Null means the event was never raised and false that it came after closing had begun.
        // Assert.True rejects both.
        bool? interactableWhenTold = null;
        GameData.OnShopClosed += () => interactableWhenTold = list.GetComponent<PancakeDays.Engine.UI.CanvasGroup>()!.Interactable;

        game.Tap("closeButton");

        Assert.True(interactableWhenTold);
        game.SettleCloses();
        Assert.False(game.Has<ChallengeListUI>());
    }

    [Fact]
    public void At_chapter_4_step_1_the_finger_points_at_the_first_row_s_button_only()
    {
        // The story step is set before the list opens, since opening it is what places the finger.
        GameData.playerInfo.currentPlot = 4;
        GameData.playerInfo.currentPlotStep = 1;

        var rows = OpenList();

        var highlighted = game.Controller.tutorialHighlights.Select(h => h.GameObject).ToList();
        // Comparing the whole collection also fails if any second object is highlighted.
        Assert.Equal([rows[0].challengeBtn!], highlighted);
        Assert.Same(rows[0].challengeBtn, game.Controller.tutorialFinger.Parent);
        Assert.True(game.Controller.tutorialBG.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_list_shown_again_has_one_row_per_race()
    {
        var list = OpenPanel();
        list.GameObject.SetActive(false);
        list.GameObject.SetActive(true);
        game.Step();

        // Rows already destroyed or waiting for it are left out, so a rebuilt list is judged by
        // its living rows alone.
        Assert.Equal(Ladder.Count, list.itemParent!.GameObject.Children.Count(c => !c.IsDestroyQueued && !c.IsDestroyed));
    }

    [Fact]
    public void A_row_gone_with_its_list_no_longer_listens_for_finished_races()
    {
        var rows = OpenList();
        game.Tap("closeButton");
        game.SettleCloses();
        Assert.All(rows, r => Assert.True(r.IsDestroyed));

        // Position 3 would give row 0 the again label if it still handled the event. Its text
        // staying at start shows that the row stopped listening when it was destroyed.
        GameData.makeMoneyInfo.challengeIndex = 3;
        GameData.RaiseChallengeFinished();

        Assert.Equal(Texts.ChallengeStartLabel, rows[0].challengeBtnText!.Text);
    }

    private ChallengeListUI OpenPanel() => game.Open<ChallengeListUI>(Texts.ChallengeListUIPath);

    /// <summary>
    /// Takes the direct children of itemParent in their order, so the index in the list is the
    /// place on the screen.
    /// </summary>
    private List<ChallengeListItem> OpenList() =>
        [.. OpenPanel().itemParent!.GameObject.Children.Select(c => c.GetComponent<ChallengeListItem>()!)];
}
