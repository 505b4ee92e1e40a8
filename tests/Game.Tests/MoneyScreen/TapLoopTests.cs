/*
 * Checks what a tap on the griddle does and what the open stall displays. Taps drive a cycle of
 * five pancake frames, and every finished pancake goes to a pile whose objects are reused. The
 * other tests set a value in the money record, open the stall and read its texts, staff figures or
 * music. Values changed after opening need an event, a money change or some stepped time before
 * the stall shows them.
 */
namespace PancakeDays.Game.Tests.MoneyScreen;

public sealed class TapLoopTests
{
    /// <summary>
    /// Gives the position of the first active frame, or -1 if none is active.
    /// </summary>
    private static int ShownFrame(MakeMoneyUI stall) => stall.pancakeList.FindIndex(p => p.ActiveSelf);

    /// <summary>
    /// With five frames, taps 1 to 4 show frames 1 to 4, and the fifth returns to frame 0 and lays
    /// a pancake in slot 0. The pile holds one pancake for each slot.
    /// </summary>
    [Fact]
    public void Each_tap_moves_the_pancake_on_and_each_fifth_lays_one_on_the_pile_which_is_cleared_when_full()
    {
        using var game = MoneyScreen.At(2, 5);
        var stall = MoneyScreen.OpenStall(game);
        var slots = stall.pancakePoolList.Count;
        Assert.Equal(5, stall.pancakeList.Count);
        Assert.Equal(0, ShownFrame(stall));

        for (var tap = 1; tap <= 4; tap++)
        {
            MoneyScreen.TapGriddle(game);
            Assert.Equal(tap, ShownFrame(stall));
        }

        MoneyScreen.TapGriddle(game);
        Assert.Equal(0, ShownFrame(stall));
        Assert.Single(stall.pancakeStack);
        Assert.Same(stall.pancakePoolList[0], stall.pancakeStack[0].Parent);
        // The pancake is parented to its slot at once but needs a moment to slide to the slot's
        // origin.
        game.StepSeconds(0.2);
        Assert.Equal(System.Numerics.Vector3.Zero, stall.pancakeStack[0].Rect.LocalPosition);

        // Fill every slot, then one more finished pancake clears the pile and starts again at slot 0.
        for (var i = 0; i < (slots - 1) * 5; i++)
        {
            MoneyScreen.TapGriddle(game);
        }

        // One pancake was already down, so (slots - 1) * 5 taps fill the rest: 6 slots would take
        // 25 taps. A full pile stays visible until the next pancake is finished.
        Assert.Equal(slots, stall.pancakeStack.Count);
        Assert.True(stall.pileFull);

        for (var i = 0; i < 5; i++)
        {
            MoneyScreen.TapGriddle(game);
        }

        game.Step();
        Assert.Single(stall.pancakeStack);
        Assert.Same(stall.pancakePoolList[0], stall.pancakeStack[0].Parent);
        // Counts only active children, since cleared pancakes stay under their slots as hidden
        // ones ready for reuse.
        Assert.Equal(1, stall.pancakePoolList.Sum(s => s.Children.Count(c => c.ActiveSelf && !c.IsDestroyed)));
        // Counts hidden pancakes as well. The same total after the second pile proves that none
        // was created for it.
        var made = stall.pancakePoolList.Sum(s => s.ChildCount);

        // The next pile is laid with the cleared one's pancakes: none is made anew.
        for (var i = 0; i < (slots - 1) * 5; i++)
        {
            MoneyScreen.TapGriddle(game);
        }

        game.StepSeconds(0.2);
        Assert.Equal(made, stall.pancakePoolList.Sum(s => s.ChildCount));
        Assert.All(stall.pancakePoolList, s => Assert.Single(s.Children, c => c.ActiveSelf));
        Assert.All(stall.pancakeStack, p => Assert.Equal(System.Numerics.Vector3.Zero, p.Rect.LocalPosition));
    }

    /// <summary>
    /// The step is 3 in both cases, so it is the chapter alone that keeps the taps from counting.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Taps_before_chapter_two_change_nothing(int chapter)
    {
        using var game = MoneyScreen.At(chapter, 3, money: 100);
        var stall = MoneyScreen.OpenStall(game);
        // Takes the frame, the tap count and the number of floating texts together, so one
        // comparison covers every trace a tap could leave besides money.
        var before = (GameData.makeMoneyInfo.currentSetp, GameData.makeMoneyInfo.clickCount, stall.rectParent.Owner.ChildCount);

        GameData.RaiseMoneyTap();
        GameData.RaiseMoneyTap();
        game.Step();

        Assert.Equal(before, (GameData.makeMoneyInfo.currentSetp, GameData.makeMoneyInfo.clickCount, stall.rectParent.Owner.ChildCount));
        Assert.Equal(100, GameData.playerInfo.money);
    }

    /// <summary>
    /// GetClickMoney gives the amount before the multiplier, so the texts must show three times
    /// that: a base of 5 would read as 15.
    /// </summary>
    [Fact]
    public void The_floating_number_and_the_per_tap_text_both_show_what_a_tap_pays_with_its_multiplier()
    {
        using var game = MoneyScreen.At(2, 5, record: m => m.doubleMoneyLevel = 3);
        var stall = MoneyScreen.OpenStall(game);
        // Read before the tap, so the expected amount comes from the same state that the tap is
        // paid from.
        var perTap = GameData.GetClickMoney();

        MoneyScreen.TapGriddle(game);

        var number = stall.rectParent.Owner.Children.Last().GetComponent<Label>()!;
        Assert.Equal(Texts.Format(Texts.FloatingNumberFormat, GameData.FormatNumber(perTap * 3)), number.Text);
        Assert.Equal(GameData.FormatNumber(perTap * 3), stall.clickMoneyCountText!.Text);
        Assert.Equal(GameData.FormatNumber(GameData.playerInfo.money), stall.moneyText!.Text);
    }

    /// <summary>
    /// Tests both edges of each band. A new title starts at 100, 300, 500, 800 and 1000, and the
    /// last one has no upper end.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(299, 1)]
    [InlineData(300, 2)]
    [InlineData(499, 2)]
    [InlineData(500, 3)]
    [InlineData(799, 3)]
    [InlineData(800, 4)]
    [InlineData(999, 4)]
    [InlineData(1000, 5)]
    [InlineData(5000, 5)]
    public void The_rank_title_follows_the_money_level_bands(int level, int title)
    {
        using var game = MoneyScreen.At(2, 5, record: m => m.level = level);
        var stall = MoneyScreen.OpenStall(game);
        Assert.Equal(Texts.RankTitles[title], stall.nameText!.Text);
        Assert.Equal(Texts.LevelPrefix + level, stall.levelText!.Text);
    }

    /// <summary>
    /// 0.999 must show 99 because the fraction is dropped, not rounded, and 1.5 shows 150 because
    /// there is no cap at 100.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.25f, 25)]
    [InlineData(0.999f, 99)]
    [InlineData(1.5f, 150)]
    public void The_tap_bonus_shows_in_whole_percent_floored(float bonus, int shown)
    {
        using var game = MoneyScreen.At(2, 5, record: m => m.carAddIncome = bonus);
        var stall = MoneyScreen.OpenStall(game);
        Assert.Equal(Texts.Format(Texts.BonusFormat, shown), stall.totalAddText!.Text);
    }

    [Fact]
    public void The_second_income_floats_only_when_the_staff_earn()
    {
        using var game = MoneyScreen.At(2, 5);
        var stall = MoneyScreen.OpenStall(game);
        var numbers = stall.rectParent.Owner;

        // More than two seconds with no staff income, so a number floated for zero would have
        // appeared by now.
        game.StepSeconds(2.1);
        Assert.Equal(0, numbers.ChildCount);

        GameData.makeMoneyInfo.secAddIncome = 7;
        // The income is paid by the second, so 1.1 seconds is enough to see one payment of 7.
        game.StepSeconds(1.1);
        Assert.Contains(numbers.Children, c => c.GetComponent<Label>()?.Text == Texts.Format(Texts.FloatingNumberFormat, "7"));
    }

    /// <summary>
    /// The flag is set from the start, yet no figure appears at step 3. After the step becomes 4,
    /// the staff event makes the stall draw its figures again.
    /// </summary>
    [Fact]
    public void Hired_and_unlocked_secretaries_stand_behind_the_counter_from_chapter_two_step_four()
    {
        using var game = MoneyScreen.At(2, 3);
        GameData.SetFlag("sec_tom");
        var stall = MoneyScreen.OpenStall(game);
        Assert.Equal(0, stall.secParent.ChildCount);

        GameData.playerInfo.currentPlotStep = 4;
        GameData.RaiseSecChanged();
        game.Step();

        // Skips destroyed figures, which may still be listed as children after a redraw.
        var figure = Assert.Single(stall.secParent.Children, c => !c.IsDestroyed);
        Assert.Equal("sec_tom", figure.Name);
        Assert.Equal(Texts.SecPicturePrefix + "sec_tom" + Texts.SecPictureSuffix, figure.GetComponent<Image>()!.SpritePath);
        Assert.Equal(256, figure.Rect.Size.X);
    }

    [Fact]
    public void Closing_the_stall_brings_the_main_music_back_and_stops_listening()
    {
        using var game = MoneyScreen.At(2, 5);
        var stall = MoneyScreen.OpenStall(game);
        // A tap switches to the tap track, so there is different music to change back from.
        MoneyScreen.TapGriddle(game);
        Assert.Equal(Texts.TapTrack, game.Host.Audio.CurrentTrack);

        game.Tap(Texts.BackButtonName);
        game.StepSeconds(1);

        Assert.True(stall.IsDestroyed);
        Assert.Equal(Texts.MainTrack, game.Host.Audio.CurrentTrack);
        Assert.False(game.Host.Audio.IsMusicPaused);
        // Once the stall is gone, a raised tap event must leave the frame alone, which shows that
        // its handler was removed.
        var frame = GameData.makeMoneyInfo.currentSetp;
        GameData.RaiseMoneyTap();
        Assert.Equal(frame, GameData.makeMoneyInfo.currentSetp);
    }

    [Fact]
    public void While_automatic_study_runs_the_stall_shows_what_it_takes_each_second_beside_the_income()
    {
        using var game = MoneyScreen.At(7, 0, money: 1e6);
        var stall = MoneyScreen.OpenStall(game);
        Assert.Equal(Texts.PerSecondLabel, stall.perSecondLabel!.Text);

        GameData.playerInfo.autoExpLevel = 6; // one tap a second
        // Adding nothing leaves the balance alone but makes the stall refresh its texts, which
        // setting the level directly does not do.
        GameData.AddMoney(0);

        // Cost of one study tap divided by the seconds between taps. At level 6 the interval is
        // one second, so the result equals the cost of a single tap.
        var perSecond = GameData.GetExpClickCost() / GameData.GetAutoClickInterval(6);
        Assert.Equal(Texts.Format(Texts.PerSecondStudyFormat, GameData.FormatNumber(perSecond)), stall.perSecondLabel.Text);
    }
}
