/*
 * Exercises the generic reward panel that other panels use to show what was won: when it accepts a
 * press, in which order it runs its continuation and closes, and what each kind of reward puts on
 * it. A launched game is ready before each test, because xUnit builds a new instance of the class
 * for each one. A test opens the panel with a RewardData, lets more than half a second pass where
 * it wants to close it, then presses anywhere. Sound, picture, text and light are read from the
 * panel without closing it.
 */
namespace PancakeDays.Game.Tests.Panels;

public sealed class RewardUITests : IDisposable
{
    private static readonly Vector2 Anywhere = new(100, 100);

    private readonly GameHarness game = GameHarness.LaterLaunch();

    /// <summary>
    /// The field initializer has launched the game by now; two frames then run before the test
    /// opens anything.
    /// </summary>
    public RewardUITests() => game.Step(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_press_in_the_first_half_second_is_ignored_and_a_finger_still_held_after_it_closes_the_panel_once()
    {
        var ran = 0;
        var panel = game.Controller.ShowReward(new RewardData { RewardType = RewardType.Money, name = "100" }, () => ran++)!;

        // The finger goes down after 0.4 seconds, inside the half second in which presses are
        // ignored, and it is not lifted until the panel has closed.
        game.StepSeconds(0.4);
        game.Stage.Input.PointerDown(0, Anywhere);
        game.Step();
        Assert.Equal(0, ran);
        Assert.True(panel.GetComponent<CanvasGroup>()!.Interactable);

        // With 0.2 seconds more the gate has passed, and the held finger alone closes the panel
        // without a new press.
        game.StepSeconds(0.2);
        Assert.Equal(1, ran);
        Assert.True(panel.closed);
        Assert.False(panel.GetComponent<CanvasGroup>()!.Interactable);

        // The release and a fresh tap come while the closed panel is on its way out. Neither may
        // run the continuation a second time.
        game.StepSeconds(0.3);
        game.Stage.Input.PointerUp(0, Anywhere);
        game.TapAt(Anywhere);
        game.StepSeconds(0.3);
        Assert.Equal(1, ran);
        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void The_continuation_runs_before_the_close_so_a_panel_it_opens_lies_above_the_fading_one()
    {
        RewardUI? next = null;
        var stillOpen = false;
        RewardUI? first = null;
        // The lambda uses the variable before the call has assigned it. That works because the
        // continuation runs at the later tap, when ShowReward has long returned.
        first = game.Controller.ShowReward(new RewardData { RewardType = RewardType.Money, name = "1" }, () =>
        {
            // A closed panel stops being interactable, so true here shows that the close has not
            // begun while the continuation runs.
            stillOpen = first!.GetComponent<CanvasGroup>()!.Interactable;
            next = game.Controller.ShowReward(new RewardData { RewardType = RewardType.ExpLevel, name = "2" });
        })!;
        game.StepSeconds(0.6);

        game.TapAt(Anywhere);

        Assert.True(stillOpen);
        var children = game.Controller.popupRoot.Children.ToList();
        // Later children of the popup root lie above earlier ones, so the new panel must have the
        // higher index.
        Assert.True(children.IndexOf(next!.GameObject) > children.IndexOf(first.GameObject));
        Assert.False(next.closed);
    }

    [Fact]
    public void Setting_up_plays_the_reward_sound_then_opening_the_click()
    {
        // Drops the sounds of the launch, so the list compared below holds just those of this
        // panel. The comparison covers order and number, so an extra sound fails too.
        game.Audio.SoundsPlayed.Clear();

        game.Controller.ShowReward(new RewardData { RewardType = RewardType.Pot, name = "Pan" });

        Assert.Equal([nameof(SfxType.reward), nameof(SfxType.click)], game.Audio.SoundsPlayed);
    }

    /// <summary>
    /// Each row holds the kind of reward, the expected sprite path, and the icon's width and
    /// height. The last four kinds have no picture of their own and share the default at 300 by
    /// 300.
    /// </summary>
    public static TheoryData<RewardType, string, float, float> Pictures() => new()
    {
        { RewardType.Money, Texts.RewardMoneySprite, 245, 217 },
        { RewardType.MakeMoneyCount, Texts.RewardMoneySprite, 245, 217 },
        { RewardType.ExpLevel, Texts.RewardExpSprite, 310, 215 },
        { RewardType.Car, Texts.CarPicturePrefix + "car_bicycle", 540, 286 },
        { RewardType.Pot, Texts.RewardPotSprite, 342, 266 },
        { RewardType.TripleMoneyTime, Texts.RewardTripleSprite, 300, 300 },
        { RewardType.House, Texts.RewardDefaultSprite, 300, 300 },
        { RewardType.MakeMoneyLevel, Texts.RewardDefaultSprite, 300, 300 },
        { RewardType.Printer, Texts.RewardDefaultSprite, 300, 300 },
        { RewardType.PrinterPic, Texts.RewardDefaultSprite, 300, 300 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Each_kind_of_reward_shows_its_picture_at_its_size_with_the_reward_s_text(RewardType type, string sprite, float width, float height)
    {
        Texts.ContentRoot = GameHarness.ContentRoot;
        // The same id goes to each kind, but only the car builds its path from it. The name looks
        // like a number on purpose of the check: it must appear as given, neither parsed nor
        // reformatted.
        var panel = game.Controller.ShowReward(new RewardData { RewardType = type, name = "12.5e4", id = "car_bicycle" })!;
        game.Step();

        var icon = panel.rewardIcon!;
        Assert.Equal(sprite, icon.SpritePath);
        Assert.Equal(new Vector2(width, height), icon.Rect.Size);
        Assert.Equal("12.5e4", panel.rewardText!.Text);
        Assert.Null(game.TryFind("secBubble"));
    }

    [Fact]
    public void A_secretary_shows_her_picture_at_its_own_size_a_speech_and_no_display_text()
    {
        var panel = game.Controller.ShowReward(new RewardData { RewardType = RewardType.SEC, name = "Lily", id = "sec_lily" })!;
        game.Step();

        Assert.Equal(Texts.SecPicturePrefix + "sec_lily" + Texts.SecPictureSuffix, panel.rewardIcon!.SpritePath);
        var sprite = panel.rewardIcon.Sprite!;
        // Unlike the fixed sizes in the table above, the expected size comes from the loaded
        // picture itself.
        Assert.Equal(new Vector2(sprite.Width, sprite.Height), panel.rewardIcon.Rect.Size);
        Assert.Equal("", panel.rewardText!.Text);
        Assert.Equal("", panel.secAddText!.Text);
        Assert.NotNull(game.TryFind("secBubble"));
        Assert.StartsWith(Texts.SecSpeechPrefix, panel.secDialogText!.Text);
        // The spoken line can be any one of the list, so the test cuts off the fixed prefix and
        // checks that the rest is a member.
        Assert.Contains(panel.secDialogText.Text[Texts.SecSpeechPrefix.Length..], Texts.SecLines);
    }

    [Fact]
    public void A_secretary_upgrade_shows_its_text_in_the_secretary_line_instead()
    {
        // An upgrade shares the speech bubble with a new secretary, but its text goes to
        // secAddText while rewardText stays empty.
        var panel = game.Controller.ShowReward(new RewardData { RewardType = RewardType.SECUpgrade, name = "Lv.5", id = "sec_lily" })!;
        game.Step();

        Assert.Equal("", panel.rewardText!.Text);
        Assert.Equal("Lv.5", panel.secAddText!.Text);
        Assert.NotNull(game.TryFind("secBubble"));
    }

    [Fact]
    public void The_light_turns_180_degrees_a_second_without_end()
    {
        var panel = game.Controller.ShowReward(new RewardData { RewardType = RewardType.Money, name = "1" })!;
        var light = panel.lightObj!;

        game.StepSeconds(2.5);

        var turned = light.LocalEulerAngles.Z;
        // 2.5 seconds x 180 = 450 degrees, one full turn and 90 more. Reducing to 0..360 leaves
        // 90, with 10 either way for frame timing.
        Assert.InRange(((turned % 360f) + 360f) % 360f, 80f, 100f);
        Assert.NotNull(game.TryFind("lightObj")?.GetComponent<Image>());
    }
}
