/*
 * Follows the quiz as part of the story, from the main screen's story button through the list's go
 * button to the next chapter, and checks that the panel opens complete from its template. The
 * first test launches a game at the quiz's step and reaches the panel by taps alone, while the
 * second opens it directly through DressUpPlay.
 */
using PancakeDays.Game.Tests.MainScreen;
using PancakeDays.Game.Tests.Story;
using StoryListPlay = PancakeDays.Game.Tests.Story.StoryListPlay;

namespace PancakeDays.Game.Tests.DressUp;

[RunsLong]
public sealed class DressUpStoryPathTests
{
    [Fact]
    public void At_chapter_9_the_pointed_story_button_and_go_lead_through_the_quiz_and_the_reward_into_chapter_10()
    {
        using var game = GameHarness.LaterLaunch(p =>
        {
            (p.currentPlot, p.currentPlotStep) = (9, 6);
            p.exp = 1e7f;
        });
        game.Step(2);
        var storyButton = game.Find(Texts.StoryListButtonName);
        // The highlight must be on the button before it is tapped, as this is what points the
        // player to the quiz.
        Assert.Contains(game.Controller.tutorialHighlights, h => h.GameObject == storyButton);

        game.Tap(storyButton);
        game.StepSeconds(0.5);
        var list = game.Find<PlotListUI>();
        game.Tap(list.goPlotBtn);
        var quiz = game.Find<ChooseDressUI>();
        // Opening the quiz has already moved the saved step from 6 to 7.
        Assert.Equal(7, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlotStep);

        // A wrong first round, then a right one, as a player who guessed at first.
        var content = DressUpContent.Load();
        // Plays one full round on this game's own quiz panel. It waits for each question's
        // buttons, as they are hidden while the text is typed, and finds the button by the
        // position of a right or wrong choice in the content.
        void Round(params bool[] answers)
        {
            for (var i = 0; i < answers.Length; i++)
            {
                Assert.True(game.PlayUntil(() => quiz.chooseItem[i].ActiveInHierarchy, maxFrames: 1200));
                var j = content.questions[i].choices.FindIndex(c => c.right == answers[i]);
                game.Tap(quiz.chooseItem[i].Find(ChooseDressUI.ChoicePrefix + j)!);
            }

            game.StepSeconds(0.1);
            game.Tap(quiz.completeBtn);
        }

        Round(false, true, true, true);
        Assert.True(game.PlayUntil(() => quiz.sofa.ActiveSelf && StoryListPlay.Active(game, nameof(DialogUI)) == null));
        // Here the story list is the panel beneath, so it must survive a lost round and close only
        // with the win.
        Assert.False(list.IsDestroyed);
        Round(true, true, true, true);
        Assert.True(game.PlayUntil(() => quiz.IsDestroyed && list.IsDestroyed));
        Assert.Equal((9, 8), game.Position);

        // The win alone leads to step 8 of chapter 9. Chapter 10 is reached once the game has
        // settled, and it must be saved too.
        game.Settle();
        Assert.Equal(10, GameData.playerInfo.currentPlot);
        Assert.Equal(10, game.Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo()).currentPlot);
    }

    [Fact]
    public void The_quiz_opens_from_its_template_as_a_panel_with_every_part_and_no_complaint()
    {
        using var play = new DressUpPlay();
        // Started after the game is up, so only complaints from opening the quiz and the half
        // second after it count.
        using var log = new LogCapture();

        var quiz = play.Open(9, 6);
        play.Game.StepSeconds(0.5);

        Assert.Equal(nameof(ChooseDressUI), quiz.Name);
        Assert.NotNull(quiz.GetComponent<CanvasGroup>());
        Assert.True(quiz.GetComponent<Animator>()!.HasState(Texts.OpenStateName));
        Assert.Equal(DressUpContent.QuestionCount, quiz.chooseItem.Count);
        Assert.Equal(ChooseDressUI.GirlPictureCount, quiz.girlChooseItem.Count);
        Assert.Equal(5, quiz.tips.Count);
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
    }
}
