
/*
 * Opens each listed panel by its template path and checks that it has the right type and name, a
 * canvas group, an animator with open and close states, and a working close button. A part that
 * cannot be found is expected to surface as a warning in the captured log, so a new panel is
 * covered by adding its path and type to Panels.
 */
namespace PancakeDays.Game.Tests.Boosts;

public sealed class PanelTemplateTests
{
    public static TheoryData<string, Type> Panels() => new()
    {
        { Texts.AutoClickUIPath, typeof(AutoClickUI) },
        { Texts.AutoMoneyClickUIPath, typeof(AutoMoneyClickUI) },
        { Texts.DoubleClickUIPath, typeof(DoubleClickUI) },
        { Texts.DoubleMoneyClickUIPath, typeof(DoubleMoneyClickUI) },
        { Texts.ExpUpgradeUIPath, typeof(ExpUpgradeUI) },
        { Texts.DropMoneyUIPath, typeof(DropMoneyUI) },
        { Texts.TripleIncomeUIPath, typeof(TripleIncomeUI) },
        { Texts.ClothShopUIPath, typeof(ClothShopUI) },
        { Texts.SettingUIPath, typeof(SettingUI) },
        { Texts.OnlineRewardUIPath, typeof(OnlineRewardUI) },
        { Texts.MoneyTreeUIPath, typeof(MoneyTreeUI) },
        { Texts.MinigameListUIPath, typeof(MinigameListUI) },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void Each_panel_opens_from_its_registered_template_with_every_part_its_code_looks_for(string path, Type type)
    {
        using var game = PanelPlay.Ready();
        GameData.todayOnlineTime = 5000f;
        // Capturing starts after the game is up, so warnings from the launch do not count against
        // the panel.
        using var log = new LogCapture();

        // Opened as the base type so one body serves all the panels; IsType then demands the exact
        // class.
        var panel = game.Open<PopupPanel>(path);
        game.StepSeconds(0.5);

        Assert.IsType(type, panel);
        Assert.Equal(type.Name, panel.Name);
        Assert.NotNull(panel.GetComponent<CanvasGroup>());
        var animator = panel.GetComponent<Animator>()!;
        Assert.True(animator.HasState(Texts.OpenStateName) && animator.HasState(Texts.CloseStateName));
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);

        game.Tap(panel.Part("closeButton"));
        game.StepSeconds(0.6);
        Assert.True(panel.IsGone());
    }
}
