namespace PancakeDays.Game.Tests.Balance;

/// <summary>
/// The story as the chapter drivers, shops and scenes move it, stage by stage: what each chapter waits for
/// (levels, money, items, upgrades, a race) and how long its dialogs and activities keep the player busy.
/// Levels, rewards, dialogs and item ids come from the tuning and the texts, so the script follows them.
/// </summary>
internal static class StoryScript
{
    // Dialog box: lines type at 15 characters a second; a tap moves on; opening and closing take a moment.
    private const double TypedCharactersPerSecond = 15;
    private const double TapBetweenLinesSeconds = 0.7;
    private const double DialogOpenCloseSeconds = 0.5;

    // Fixed lengths of the activities, as a player of average skill plays them.
    private const double OpeningPromptAndZoomSeconds = 4;
    private const double AcceptSeconds = 2;
    private const double BroomSeconds = 15;
    private const double PotSceneSeconds = 8;
    private const double LeaveHomeSeconds = 60;
    private const double StoryListSeconds = 3;
    private const double FindOddThingsSeconds = 90;
    private const double DressUpSeconds = 75;
    private const double TreatWoundSeconds = 100;
    private const double ShopVisitSeconds = 3;

    public static IReadOnlyList<StoryStage> Build(GameSettings settings, IReadOnlyDictionary<string, string> texts)
    {
        var plots = settings.GetPlotData();
        var s = new List<StoryStage>();

        void Dialogs(int chapter, int first, int last)
        {
            for (var i = first; i <= last; i++)
            {
                var lines = plots[chapter].dialogs[i].dialog;
                var seconds = DialogOpenCloseSeconds + lines.Sum(l => (l.Length / TypedCharactersPerSecond) + TapBetweenLinesSeconds);
                s.Add(StoryStage.Busy(seconds, $"dialog {chapter}.{i}"));
            }
        }

        // Chapters played on the main screen wait for their player level first.
        void LevelOf(int chapter) => s.Add(StoryStage.Level(plots[chapter].unlockLevel));

        void RewardThen(int next)
        {
            s.Add(StoryStage.Reward());
            s.Add(StoryStage.Enter(next));
        }

        // 0: the opening scene.
        s.Add(StoryStage.Enter(0));
        s.Add(StoryStage.Busy(OpeningPromptAndZoomSeconds, "opening prompt and zoom"));
        Dialogs(0, 0, 4);
        s.Add(StoryStage.Busy(AcceptSeconds, "accept"));
        s.Add(StoryStage.Enter(1));

        // 1: two dialogs, the broom, five dialogs.
        LevelOf(1);
        Dialogs(1, 0, 1);
        s.Add(StoryStage.Busy(BroomSeconds, "broom cleaning"));
        Dialogs(1, 2, 6);
        s.Add(StoryStage.Enter(2));

        // 2: the stall lesson.
        LevelOf(2);
        s.Add(StoryStage.Busy(PotSceneSeconds, "pot scene"));
        Dialogs(2, 0, 0);
        s.Add(StoryStage.MoneyTaps(StoryNumbers.LessonTaps));
        Dialogs(2, 1, 1);
        s.Add(StoryStage.Open(PlayFeature.MoneyUpgrade));
        s.Add(StoryStage.MoneyLevel(StoryNumbers.LessonUpgradeLevel));
        Dialogs(2, 2, 2);
        s.Add(StoryStage.Open(PlayFeature.Secretaries));
        s.Add(StoryStage.Own(texts["tutorialSecretaryId"]));
        s.Add(StoryStage.Money(StoryNumbers.StallRent));
        Dialogs(2, 4, 4);
        s.Add(StoryStage.Spend(StoryNumbers.StallRent));
        s.Add(StoryStage.Open(PlayFeature.Shops));
        Dialogs(2, 5, 7);
        RewardThen(3);

        // 3: the leave-home scene from the story list.
        s.Add(StoryStage.Open(PlayFeature.OnlineRewards));
        LevelOf(3);
        s.Add(StoryStage.Busy(StoryListSeconds + LeaveHomeSeconds, "leave-home scene"));
        Dialogs(3, 0, 3);
        RewardThen(4);

        // 4: the first race.
        LevelOf(4);
        Dialogs(4, 0, 0);
        s.Add(StoryStage.Open(PlayFeature.Races));
        s.Add(StoryStage.Race(0));
        RewardThen(5);

        // 5: on the money screen: the bicycle and the secretary shop; experience taps open at step 5.
        Dialogs(5, 0, 4);
        s.Add(StoryStage.Step(5));
        Dialogs(5, 5, 5);
        s.Add(StoryStage.Money(StoryNumbers.CarLessonMoney));
        s.Add(StoryStage.Own(texts["firstTutorialCarId"]));
        Dialogs(5, 6, 6);
        s.Add(StoryStage.Busy(ShopVisitSeconds, "secretary shop"));
        s.Add(StoryStage.Reward());
        s.Add(StoryStage.Enter(6));

        // 6: find the odd things; the win pays the chapter reward.
        LevelOf(6);
        Dialogs(6, 0, 2);
        s.Add(StoryStage.Busy(StoryListSeconds + FindOddThingsSeconds, "find the odd things"));
        RewardThen(7);

        // 7: the first scene upgrade.
        LevelOf(7);
        Dialogs(7, 0, 5);
        s.Add(StoryStage.Open(PlayFeature.Scenes));
        s.Add(StoryStage.Scenes(StoryNumbers.Chapter7Scenes));
        RewardThen(8);

        // 8: the first house.
        LevelOf(8);
        Dialogs(8, 0, 5);
        s.Add(StoryStage.Own(texts["firstTutorialHouseId"]));
        RewardThen(9);

        // 9: the dress-up quiz.
        LevelOf(9);
        Dialogs(9, 0, 5);
        s.Add(StoryStage.Busy(StoryListSeconds + DressUpSeconds, "dress-up quiz"));
        RewardThen(10);

        // 10: three scene upgrades.
        LevelOf(10);
        Dialogs(10, 0, 7);
        s.Add(StoryStage.Scenes(StoryNumbers.Chapter10Scenes));
        RewardThen(11);

        // 11: the second car.
        LevelOf(11);
        Dialogs(11, 0, 4);
        s.Add(StoryStage.Own(texts["secondTutorialCarId"]));
        RewardThen(12);

        // 12: the second house.
        LevelOf(12);
        Dialogs(12, 0, 5);
        s.Add(StoryStage.Own(texts["secondTutorialHouseId"]));
        RewardThen(13);

        // 13: the wound treatment.
        LevelOf(13);
        Dialogs(13, 0, 1);
        s.Add(StoryStage.Busy(StoryListSeconds + TreatWoundSeconds, "wound treatment"));
        RewardThen(14);

        // 14: dialogs on the main screen, then a secretary on the money screen.
        LevelOf(14);
        Dialogs(14, 0, 6);
        s.Add(StoryStage.Own(texts["gateItem1Id"]));
        RewardThen(15);

        // 15, 16: items on the money screen, whose driver does not ask for a level.
        s.Add(StoryStage.Own(texts["gateItem2Id"]));
        RewardThen(16);
        s.Add(StoryStage.Own(texts["gateItem3Id"]));
        RewardThen(17);

        // 17: six scene upgrades, on the main screen.
        LevelOf(17);
        s.Add(StoryStage.Scenes(StoryNumbers.Chapter17Scenes));
        RewardThen(18);

        // 18, 19: the stall level and the last house, on the money screen.
        s.Add(StoryStage.MoneyLevel(StoryNumbers.Chapter18MoneyLevel));
        RewardThen(19);
        s.Add(StoryStage.Own(texts["gateItem4Id"]));
        RewardThen(20);

        // 20: the finale: the stall level, then six dialogs.
        s.Add(StoryStage.MoneyLevel(StoryNumbers.Chapter20MoneyLevel));
        Dialogs(20, 0, 5);
        return s;
    }
}
