/*
 * Checks the story list panel: its rows, when the tutorial finger points at the go button, what go
 * does in each kind of chapter, and the order of events on closing. OpenAt sets the static story
 * position and shows the panel, and PressGo waits and taps the button. Several tests change a
 * chapter's unlockLevel in the loaded settings to choose whether go is refused or let through, and
 * must do so before go is pressed.
 */
namespace PancakeDays.Game.Tests.Story;

public sealed class PlotListTests : IDisposable
{
    private readonly GameHarness game = StoryListPlay.QuietLaunch();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(20)]
    public void Rows_number_the_chapters_from_one_and_mark_only_those_already_passed(int chapter)
    {
        var list = OpenAt(chapter, 0);
        var plots = game.Controller.settings.GetPlotData();
        var rows = list.plotParent.GetComponentsInChildren<PlotListItem>();

        Assert.Equal(plots.Count, rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            Assert.Equal((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), rows[i].indexText.Text);
            Assert.Equal(plots[i].name, rows[i].nameTxt.Text);
            // Chapters count from 0 while rows show numbers from 1: at chapter 5 the rows numbered
            // 1 to 5 are marked, and row 6, the current chapter, is not.
            Assert.Equal(i < chapter, rows[i].arrive.ActiveSelf);
        }

        // The scroll position is the same whichever chapter is current.
        Assert.Equal(new Vector2(0, 500), list.scrollRect!.Content!.AnchoredPosition);
    }

    /// <summary>
    /// The first step differs by chapter: it is 0 for chapters 3 and 6 but 1 for 9 and 13, so 9 at
    /// step 0 gets no finger.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(6, 0, true)]
    [InlineData(9, 1, true)]
    [InlineData(13, 1, true)]
    [InlineData(3, 2, false)]
    [InlineData(6, 1, false)]
    [InlineData(9, 0, false)]
    [InlineData(13, 2, false)]
    [InlineData(4, 0, false)]
    public void The_finger_points_at_the_go_button_only_at_the_first_step_of_a_scene_chapter(int chapter, int step, bool pointed)
    {
        var list = OpenAt(chapter, step);

        Assert.Equal(pointed, game.Controller.tutorialFinger.ActiveInHierarchy);
        // The finger is moved under the button it points at, so its parent tells the target.
        Assert.Equal(pointed, game.Controller.tutorialFinger.Parent == list.goPlotBtn);
        Assert.Equal(pointed, game.Controller.tutorialHighlights.Any(h => h.GameObject == list.goPlotBtn));
    }

    [Fact]
    public void Closing_tells_the_main_screen_before_the_panel_starts_to_close()
    {
        var list = OpenAt(2, 0);
        // Lets the opening finish first, so the panel is interactable by the time it is closed.
        game.StepSeconds(0.5);
        var interactableWhenTold = new List<bool>();
        // Reads the panel's state inside the event; true means closing had not yet locked its
        // input.
        void Told() => interactableWhenTold.Add(list.GetComponent<CanvasGroup>()!.Interactable);
        GameData.OnProgressChanged += Told;
        try
        {
            game.Tap("closeButton");
        }
        finally
        {
            GameData.OnProgressChanged -= Told;
        }

        Assert.Equal([true], interactableWhenTold);
        game.StepSeconds(0.6);
        Assert.True(list.IsDestroyed);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(13)]
    [InlineData(7)]
    public void Below_the_chapter_s_level_go_shows_the_mission_tip_and_closes_the_list_even_for_scene_chapters(int chapter)
    {
        // One level above the player's own, so go is refused whatever level the player has.
        game.Controller.settings.GetPlotData()[chapter].unlockLevel = GameData.GetPlayerLevel() + 1;
        var list = OpenAt(chapter, 0);
        var tip = game.Controller.settings.GetPlotData()[chapter].tip;

        PressGo();

        Assert.True(game.ShowsText(tip));
        // The level check comes before the choice of scene: even chapter 3 starts no dialogs here.
        Assert.Null(StoryListPlay.Active(game, nameof(ChapterDialogSequenceUI)));
        game.StepSeconds(0.6);
        Assert.True(list.IsDestroyed);
        Assert.Equal((chapter, 0), (GameData.playerInfo.currentPlot, GameData.playerInfo.currentPlotStep));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    public void A_chapter_without_a_scene_shows_its_mission_tip_and_closes_the_list(int chapter)
    {
        // Level 0 rules out a refusal by level, so the tip must come from the chapter having no
        // scene.
        game.Controller.settings.GetPlotData()[chapter].unlockLevel = 0;
        var list = OpenAt(chapter, 0);

        PressGo();

        Assert.True(game.ShowsText(game.Controller.settings.GetPlotData()[chapter].tip));
        game.StepSeconds(0.6);
        Assert.True(list.IsDestroyed);
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(9, 1)]
    [InlineData(13, 1)]
    public void The_other_scene_chapters_open_their_scene_over_the_list_which_stays_open(int chapter, int step)
    {
        game.Controller.settings.GetPlotData()[chapter].unlockLevel = 0;
        var list = OpenAt(chapter, step);

        PressGo();
        // Longer than the 0.6 seconds after which a closing list is gone in the other tests, so a
        // list still there was not closing.
        game.StepSeconds(1);

        Assert.False(list.IsDestroyed);
        Assert.True(list.GetComponent<CanvasGroup>()!.Interactable);
    }

    /// <summary>
    /// The scene is picked by chapter name, so renaming one of these in the plot data without its
    /// constant would cut go off from the scene.
    /// </summary>
    [Fact]
    public void The_chapter_names_that_pick_the_scenes_are_those_of_chapters_3_6_9_and_13()
    {
        var plots = game.Controller.settings.GetPlotData();
        Assert.Equal(
            [Texts.ChapterNameLeaveHome, Texts.ChapterNameFindOdd, Texts.ChapterNameDressUp, Texts.ChapterNameTreatWound],
            new[] { 3, 6, 9, 13 }.Select(i => plots[i].name));
    }

    [Fact]
    public void A_list_with_more_rows_than_chapters_hides_the_spare_rows()
    {
        var list = OpenAt(1, 0);
        var story = game.Controller.settings.plotData!;
        // Shortens the live plot data after the rows were made, leaving more rows than chapters;
        // Refresh must then hide the extra ones.
        story.RemoveRange(5, story.Count - 5);

        list.Refresh();

        Assert.Equal(5, list.plotParent.Children.Count(c => c.ActiveSelf));
    }

    private PlotListUI OpenAt(int chapter, int step)
    {
        GameData.playerInfo.currentPlot = chapter;
        GameData.playerInfo.currentPlotStep = step;
        // Gives the main screen two frames at the new position before the list covers it.
        game.Step(2);
        var list = game.Controller.ShowPanel<PlotListUI>(Texts.PlotListUIPath);
        Assert.NotNull(list);
        return list;
    }

    private void PressGo()
    {
        // Waits for the panel to finish opening before the tap.
        game.StepSeconds(0.5);
        game.Tap("goPlotBtn");
    }
}
