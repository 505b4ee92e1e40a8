/*
 * Opens each listed panel, presses its buttons one at a time and checks that those which ask for a
 * video carry the video mark. A first game only counts the buttons; then each button gets a game
 * of its own, so no press can affect the next. Whether a button asks for a video is found from the
 * ad service's pending reward, not from its name. Rich sets up a well-advanced player and Opened
 * makes hidden parts visible, so that buttons for other states are tested as well.
 */
using PancakeDays.Game.TemplateBuilders;
using PancakeDays.Game.Tests.Boosts;

namespace PancakeDays.Game.Tests.Panels;

/// <summary>Every button that asks for a rewarded video shows the video mark, whichever panel it sits on.</summary>
[RunsLong]
public sealed class VideoButtonTests
{
    /// <summary>
    /// A panel is covered only if its path is listed here, and each listed one must have at least
    /// one button that plays a video.
    /// </summary>
    public static TheoryData<string> Panels() =>
    [
        Texts.AutoClickUIPath, Texts.AutoMoneyClickUIPath, Texts.DoubleClickUIPath, Texts.DoubleMoneyClickUIPath,
        Texts.ExpUpgradeUIPath, Texts.DropMoneyUIPath, Texts.TripleIncomeUIPath, Texts.MoneyTreeUIPath,
        Texts.MinigameListUIPath, Texts.OnlineRewardUIPath, Texts.ClothShopUIPath, Texts.CarShopUIPath,
        Texts.RecruitShopUIPath, Texts.AIPrinterUIPath, Texts.MinigameIdiomUIPath, Texts.MinigameRiddeUIPath,
        Texts.MinigamePoetryUIPath, Texts.ComeHomeUIPath, Texts.FindExceptionUIPath, Texts.TreatWoundUIPath,
        Texts.ChooseDressUIPath, Texts.OfflineEarnUIPath, Texts.PlotRewardUIPath, Texts.ChallengeResultUIPath,
        Texts.FindExceptionResultUIPath,
    ];

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_button_that_plays_a_video_carries_the_video_mark(string path)
    {
        var count = ButtonsOf(path, out _);
        var videos = 0;
        for (var i = 0; i < count; i++)
        {
            using var game = Rich();
            var panel = Opened(game, path);
            // The index finds the same button as in the counting game because both build the panel
            // from the same path and player state.
            var button = Buttons(panel)[i];
            var ads = RewardedAdService.Instance!;
            // Emptied first, so a pending reward found after the click can only come from this
            // button.
            ads.pendingReward = null;

            button.Click();

            if (ads.pendingReward != null)
            {
                videos++;
                Assert.True(
                    button.Owner.FindDeep(Ui.VideoMarkName) != null,
                    $"'{button.Owner.Name}' on {path} plays a video but shows no video mark");
            }
        }

        // Without this a panel whose buttons asked for no video would pass with nothing checked.
        Assert.True(videos > 0, $"no button of {path} played a video");
    }

    /// <summary>
    /// The game is disposed on return, so the count is the usable result; the caller discards the
    /// panel.
    /// </summary>
    private static int ButtonsOf(string path, out PopupPanel panel)
    {
        using var game = Rich();
        panel = Opened(game, path);
        return Buttons(panel).Count;
    }

    /// <summary>
    /// Money, chapter, experience, level and online time are all set high, so that offers depending
    /// on them are not held back.
    /// </summary>
    private static GameHarness Rich()
    {
        var game = PanelPlay.Ready(
            p =>
            {
                p.money = 1e15;
                p.currentPlot = 12;
                p.exp = 50_000f;
            },
            m => m.level = 40);
        GameData.todayOnlineTime = 100_000f;
        return game;
    }

    // Hidden parts are shown too (offers behind a first press, buttons for another state): a video button must
    // carry the mark in every state.
    private static PopupPanel Opened(GameHarness game, string path)
    {
        var panel = game.Open<PopupPanel>(path);
        game.StepSeconds(1);
        // Inactive parts have to be asked for, since the search would otherwise skip just those
        // that need switching on.
        foreach (var part in panel.GameObject.GetComponentsInChildren<RectTransform>(includeInactive: true))
        {
            part.Owner?.SetActive(true);
        }

        game.Step();
        return panel;
    }

    /// <summary>
    /// Finds active buttons only, so it relies on Opened having switched the parts on. The close
    /// button is left out of the check.
    /// </summary>
    private static List<Button> Buttons(PopupPanel panel) =>
        [.. panel.GameObject.GetComponentsInChildren<Button>().Where(b => b.Owner.Name != "closeButton")];
}
