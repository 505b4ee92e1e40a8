/*
 * Checks what happens from the last printed cell of a picture to the closing of its reward panel.
 * FinishPicture brings the current printer one cell short, taps once and hands back the panel; a
 * test then takes, fails or closes that reward and reads the results. Game state lives in the
 * static GameData, so printer index, counts and level are set before the step that reads them.
 * Money is read before the reward is taken, because the expected payout is a difference.
 */
using static PancakeDays.Game.Tests.Printer.PrinterGame;

namespace PancakeDays.Game.Tests.Printer;

/// <summary>Finishing pictures: the picture reward, its payout and the printer that a finished series unlocks.</summary>
public sealed class PicRewardTests : IDisposable
{
    private readonly PrinterGame printer = new();

    public void Dispose() => printer.Dispose();

    /// <summary>
    /// Sets the printed count to side times side minus one, so a single tap completes the picture:
    /// a side of 10 would start at 99. Needs a current printer, since the result of CurrentPrinter
    /// is used unchecked. Returns the last panel found, because an earlier one may still be closing
    /// when a test finishes a second picture.
    /// </summary>
    private AIPrinterPicRewardUI FinishPicture(int completedBefore = 0)
    {
        var current = GameController.CurrentPrinter()!;
        current.SetCompletedPicCount(completedBefore);
        current.SetPrintedCellCount((current.printerPicLength * current.printerPicLength) - 1);
        GameData.RaisePrinterTap();
        printer.Game.WaitForOpening();
        return printer.Panels<AIPrinterPicRewardUI>()[^1];
    }

    [Fact]
    public void The_reward_names_the_money_per_tap_times_the_printer_s_multiplier_and_pays_it_when_taken()
    {
        // One picture done before makes this the second, which leaves the series unfinished and
        // keeps the new-printer panel out of the way.
        var reward = FinishPicture(completedBefore: 1);
        var amount = GameData.GetClickMoney() * PrinterNo(0).printerReward;
        var before = GameData.playerInfo.money;

        Assert.Equal(Texts.PrinterPicRewardLabel + GameData.FormatNumber(amount), reward.rewardText!.Text);
        printer.Click("normalButton");
        printer.FinishRewards();

        Assert.Equal(before + amount, GameData.playerInfo.money);
        Assert.Empty(printer.Panels<AIPrinterPicRewardUI>());
        Assert.Empty(printer.Panels<AIPrinterNewPrinterUI>()); // mid-series: no new printer
        Assert.Equal(before + amount, printer.Game.Store.GetRecord(GameData.PlayerInfoKey, new Game.Model.PlayerInfo()).money);
    }

    [Fact]
    public void Pressing_collect_twice_pays_once()
    {
        var reward = FinishPicture();
        var before = GameData.playerInfo.money;

        // Both calls are made directly with no step between them, so the second arrives before the
        // panel has had time to close.
        reward.GetNormalReward();
        reward.GetNormalReward();
        printer.FinishRewards();

        Assert.Equal(before + (GameData.GetClickMoney() * PrinterNo(0).printerReward), GameData.playerInfo.money);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_video_pays_three_or_four_times_at_the_money_per_tap_when_the_reward_arrives(int seed)
    {
        GameData.Random = new Engine.Core.GameRandom(seed);
        // A twin generator with the same seed predicts the factor: a first draw of 4999 gives 3
        // and 5000 gives 4. This holds as long as the game takes no other draw from
        // GameData.Random before the video's.
        var draw = new Engine.Core.GameRandom(seed).Range(0, 10000) < 5000 ? 3 : 4;
        var reward = FinishPicture();
        var before = GameData.playerInfo.money;

        reward.GetVideoReward();
        GameData.makeMoneyInfo.level += 3; // the money per tap changes while the video plays
        printer.FinishRewards();

        // GetClickMoney is read again here, after the level rose by 3, so a payout fixed when the
        // video started would not match.
        Assert.Equal(before + (GameData.GetClickMoney() * PrinterNo(0).printerReward * draw), GameData.playerInfo.money);
    }

    [Fact]
    public void A_failed_video_pays_nothing_and_leaves_the_panel_open()
    {
        // FinishPicture waits on the fixture's own game, so the same steps are written out for
        // this second launch, whose ads fail to load.
        using var failing = new PrinterGame(SimulatedAdMode.FailLoad);
        var current = GameController.CurrentPrinter()!;
        current.SetPrintedCellCount(Cells(0) - 1);
        GameData.RaisePrinterTap();
        var before = GameData.playerInfo.money;

        failing.Panel<AIPrinterPicRewardUI>()!.GetVideoReward();
        failing.FinishRewards();

        Assert.Equal(before, GameData.playerInfo.money);
        Assert.Single(failing.Panels<AIPrinterPicRewardUI>());
    }

    [Fact]
    public void Finishing_the_series_of_printer_0_makes_the_locked_printer_1_current_and_taking_the_reward_unlocks_and_announces_it()
    {
        var ui = printer.OpenPrinterScreen();
        // One short of the full series, so this tap finishes both the picture and printer 0.
        FinishPicture(completedBefore: PrinterNo(0).printPicCount - 1);

        Assert.Equal(1, GameData.aiPrintInfo.printerIndex);
        Assert.Equal(Cells(1), ui.cells.Count);
        Assert.Equal("Pictures/printer_color/1", ui.pic!.SpritePath);
        // The index has already moved to printer 1 while its flag is still unset; the flag follows
        // when the reward closes.
        Assert.False(GameData.GetFlag(PrinterNo(1).printerID));

        printer.Click("normalButton");
        printer.FinishRewards();

        Assert.True(GameData.GetFlag(PrinterNo(1).printerID));
        var announced = printer.Panel<AIPrinterNewPrinterUI>()!;
        Assert.Equal(PrinterNo(1).printerName, announced.text!.Text);
        Assert.Contains(nameof(Game.Model.SfxType.reward), printer.Game.Audio.SoundsPlayed);
    }

    [Fact]
    public void A_current_printer_left_locked_is_unlocked_and_announced_when_the_next_picture_reward_closes()
    {
        // The index is set without the flag, which gives a current printer that is still locked.
        // Closing looks at the current printer's flag, so no series has to be finished here.
        GameData.aiPrintInfo.printerIndex = 2;
        var reward = FinishPicture();

        reward.Close();
        printer.Game.Step();

        Assert.True(GameData.GetFlag(PrinterNo(2).printerID));
        Assert.Equal(PrinterNo(2).printerName, printer.Panel<AIPrinterNewPrinterUI>()!.text!.Text);
    }

    [Fact]
    public void Printer_0_is_flagged_without_an_announcement_and_no_printer_current_just_closes()
    {
        var reward = FinishPicture();
        reward.Close();
        printer.Game.Step();
        Assert.True(GameData.GetFlag(PrinterNo(0).printerID));
        Assert.Empty(printer.Panels<AIPrinterNewPrinterUI>());

        var second = FinishPicture(completedBefore: 1);
        // Cleared after the panel opened, because FinishPicture cannot run without a current
        // printer. Closing must then cope with finding none.
        GameData.aiPrintInfo.printerIndex = -1;
        second.Close();
        printer.Game.StepSeconds(0.6);
        Assert.Empty(printer.Panels<AIPrinterNewPrinterUI>());
        Assert.Empty(printer.Panels<AIPrinterPicRewardUI>());
    }

    [Fact]
    public void The_last_printer_keeps_printing_past_its_series_and_its_reward_shows_a_picture_that_exists()
    {
        var last = Printers.Count - 1;
        // Fills each earlier series, so no unfinished printer is left before the last one.
        for (var i = 0; i < last; i++)
        {
            PrinterNo(i).SetCompletedPicCount(PrinterNo(i).printPicCount);
        }

        GameData.aiPrintInfo.printerIndex = last;
        // The series is already full, so this picture's index equals printPicCount, one past the
        // last valid index. The count still rises by one, while the sprite shown has to be one
        // that exists.
        var reward = FinishPicture(completedBefore: PrinterNo(last).printPicCount);

        Assert.Equal(last, GameData.aiPrintInfo.printerIndex);
        Assert.Equal(PrinterNo(last).printPicCount + 1, PrinterNo(last).GetCompletedPicCount());
        Assert.True(Engine.Resources.Sprites.Exists(reward.image!.SpritePath!));
        GameData.RaisePrinterTap();
        Assert.Equal(1, PrinterNo(last).GetPrintedCellCount());
    }
}
