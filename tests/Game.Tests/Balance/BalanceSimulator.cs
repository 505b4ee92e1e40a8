namespace PancakeDays.Game.Tests.Balance;

/// <summary>
/// Plays the story headless on the game's own state and formulas, in steps of simulated time, with a plain
/// policy:
/// - taps at a steady human rate: on the money screen, or for experience while a chapter waits for a player
///   level (money taps when an experience tap cannot be paid);
/// - buys what the current stage needs, and on the way anything that pays for itself (from its added money
///   per second) before the stage's money would have been saved anyway, or within two minutes, whichever
///   pays back soonest; locked shop rows wait for the stall level;
/// - takes every plain reward: chapter rewards, race rewards, the red packet, the house bank, the plain
///   online-time rewards; races are run as soon as the tap money outpaces the rival;
/// - watches no video, except where the story leaves no other way (an item it waits for that only videos
///   give); those are counted and reported.
/// GameData must be reset and given the tuning before <see cref="Run"/>.
/// </summary>
internal sealed class BalanceSimulator(GameSettings settings, IReadOnlyList<StoryStage> script)
{
    public const double StepSeconds = 0.1;

    // The per-second tick counts physics steps of 0.02 s: a tick second every 51 of them.
    private const float PhysicsStep = 0.02f;
    private const int PhysicsStepsPerStep = 5;
    private const double TickSeconds = 1.02;

    // The red packet pays 20 taps every 50 taps.
    private const double RedPacketTaps = 50;
    private const double RedPacketPays = 20;
    private const double TapsWithRedPacket = 1 + (RedPacketPays / RedPacketTaps);

    private const double RewardPanelSeconds = 4;

    // Whatever pays for itself this soon is bought even when the stage's need is already affordable.
    private const double AlwaysWorthSeconds = 120;

    // More purchases than this in one step would mean a purchase that changes nothing.
    private const int MaxPurchasesPerStep = 200;

    private readonly HashSet<PlayFeature> open = [];
    private readonly HashSet<string> claimedOnlineRewards = [];
    private readonly Dictionary<string, int> itemLevels = [];
    private readonly List<ChapterReached> reached = [];
    private readonly List<string> storyVideos = [];

    private double time;
    private int stageIndex;
    private bool stageStarted;
    private int stageTaps;
    private double busyLeft;
    private Action? whenNotBusy;
    private double tapCarry;
    private float tickCountdown = 1f;

    public double TapsPerSecond { get; init; } = 3;

    public double SecondsPerVideo { get; init; } = 30;

    private StoryStage Stage => script[stageIndex];

    private static PlayerInfo Player => GameData.playerInfo;

    private static MakeMoneyInfo Stall => GameData.makeMoneyInfo;

    public BalanceRun Run(double capSeconds)
    {
        while (time < capSeconds)
        {
            if (busyLeft <= 0 && !AdvanceStory())
            {
                return new BalanceRun(reached, time, null, storyVideos);
            }

            Step();
        }

        return new BalanceRun(reached, null, $"chapter {Player.currentPlot}: {Stage.Label}", storyVideos);
    }

    // Runs the stages that are met or take no time; false once the script is done.
    private bool AdvanceStory()
    {
        while (stageIndex < script.Count)
        {
            if (!stageStarted)
            {
                stageStarted = true;
                Start(Stage);
                if (busyLeft > 0)
                {
                    return true;
                }
            }

            if (!IsMet(Stage))
            {
                return true;
            }

            stageIndex++;
            stageStarted = false;
            stageTaps = 0;
        }

        return false;
    }

    private void Start(StoryStage stage)
    {
        switch (stage.Kind)
        {
            case StageKind.Busy:
                Busy(stage.Amount, null);
                break;
            case StageKind.Enter:
                Player.currentPlot = (int)stage.Amount;
                Player.currentPlotStep = 0;
                var plot = settings.GetPlotData()[Player.currentPlot];
                var clickMoney = (1 + GameData.GetClickBonus()) * GameData.GetBaseClickMoney();
                reached.Add(new ChapterReached(Player.currentPlot, plot.name, time, Stall.level, GameData.GetPlayerLevel(), clickMoney));
                break;
            case StageKind.Step:
                Player.currentPlotStep = (int)stage.Amount;
                break;
            case StageKind.Open:
                open.Add(stage.Feature);
                break;
            case StageKind.Spend:
                GameData.SpendMoney(stage.Amount);
                break;
            case StageKind.Reward:
                var reward = settings.GetPlotData()[Player.currentPlot].reward;
                Busy(RewardPanelSeconds, () => GameData.AddMoney(reward));
                break;
            case StageKind.Own when Car(stage.Id) is { index: > 0 } car:
                // Only rewarded videos give this car, and the story waits for it.
                storyVideos.Add($"chapter {Player.currentPlot}: {car.price} videos for {car.name}");
                Busy(car.price * SecondsPerVideo, () => ObtainCar(car));
                break;
        }
    }

    private bool IsMet(StoryStage stage) => stage.Kind switch
    {
        StageKind.Level => GameData.GetPlayerLevel() >= stage.Amount,
        StageKind.MoneyTaps => stageTaps >= stage.Amount,
        StageKind.MoneyLevel => Stall.level >= stage.Amount,
        StageKind.Money => Player.money >= stage.Amount,
        StageKind.Own => GameData.GetFlag(stage.Id),
        StageKind.Scenes => Player.sceneIndex >= stage.Amount,
        StageKind.Race => Stall.challengeIndex > stage.Amount,
        _ => true,
    };

    private void Busy(double seconds, Action? then)
    {
        busyLeft = seconds;
        whenNotBusy = then;
    }

    private void Step()
    {
        if (busyLeft > 0)
        {
            busyLeft -= StepSeconds;
            if (busyLeft <= 0)
            {
                var then = whenNotBusy;
                whenNotBusy = null;
                then?.Invoke();
            }
        }
        else
        {
            TakeRewards();
            if (busyLeft <= 0)
            {
                Shop();
                Tap();
            }
        }

        for (var i = 0; i < PhysicsStepsPerStep; i++)
        {
            PhysicsTick();
        }

        time += StepSeconds;
    }

    // The per-second tick of the game controller, physics step by physics step.
    private void PhysicsTick()
    {
        GameData.todayOnlineTime += PhysicsStep;
        tickCountdown -= PhysicsStep;
        if (tickCountdown < 0f)
        {
            tickCountdown = 1f;
            GameData.AddMoney(Stall.secAddIncome);
            Stall.houseAddIncomeAll += Stall.houseAddIncome;
            GameData.tripleMoneyTime--;
        }
    }

    private void Tap()
    {
        tapCarry += TapsPerSecond * StepSeconds;
        var taps = (int)tapCarry;
        tapCarry -= taps;
        var forExperience = Stage.Kind == StageKind.Level;
        for (var i = 0; i < taps; i++)
        {
            if (forExperience && GameData.CanExpClick())
            {
                GameData.DoExpClick();
            }
            else
            {
                MoneyTap();
            }
        }
    }

    // The controller's credit and the money screen's count; the full red packet is opened at once.
    private void MoneyTap()
    {
        if (Player.currentPlot > 1)
        {
            GameData.AddMoney(GameData.GetClickMoney() * Stall.doubleMoneyLevel);
        }

        if (Player.currentPlot < 2)
        {
            return;
        }

        stageTaps++;
        Stall.clickCount++;
        if (Stall.clickCount >= RedPacketTaps)
        {
            GameData.AddMoney(GameData.GetClickMoney() * (float)RedPacketPays);
            Stall.clickCount = 0;
        }
    }

    private void TakeRewards()
    {
        if (open.Contains(PlayFeature.Shops) && Stall.houseAddIncomeAll > 0)
        {
            GameData.AddMoney(Stall.houseAddIncomeAll);
            Stall.houseAddIncomeAll = 0;
        }

        if (open.Contains(PlayFeature.OnlineRewards))
        {
            foreach (var online in settings.GetOnlineRewardDatas())
            {
                if (!online.isVideo && GameData.todayOnlineTime > online.OnlineTime && claimedOnlineRewards.Add(online.id))
                {
                    ClaimOnline(online.RewardData);
                }
            }
        }

        if (open.Contains(PlayFeature.Races) && NextRace() is { } race && CanWin(race))
        {
            var seconds = race.endTarget / (GameData.GetClickMoney() * TapsPerSecond);
            Busy(seconds + RewardPanelSeconds, () =>
            {
                Stall.challengeIndex = race.index + 1;
                GameData.AddMoney(race.reward);
            });
        }
    }

    private static void ClaimOnline(RewardData reward)
    {
        switch (reward.RewardType)
        {
            case RewardType.MakeMoneyLevel:
                Stall.level += reward.count;
                break;
            case RewardType.TripleMoneyTime:
                GameData.tripleMoneyTime = GameData.tripleMoneyTime <= 0 ? reward.count : GameData.tripleMoneyTime + reward.count;
                break;
            case RewardType.MakeMoneyCount:
                GameData.AddMoney(GameData.GetClickMoney() * reward.count);
                break;
        }
    }

    // Buys the stage's next need, or first whatever pays back sooner, as long as that is before the stage's
    // money would be saved at the present income (or within two minutes anyway).
    private void Shop()
    {
        if (Stage.Kind == StageKind.Level)
        {
            BuyExperienceUpgrades((int)Stage.Amount);
            return;
        }

        for (var n = 0; n < MaxPurchasesPerStep; n++)
        {
            var (need, stillToPay) = Need(Stage);
            var horizon = Math.Max(AlwaysWorthSeconds, Math.Max(0, stillToPay - Player.money) / MoneyPerSecond());
            var needPayback = need is { Gain: > 0 } ? need.Payback : horizon;
            var best = Investments().Where(p => p.Payback < horizon).MinBy(p => p.Payback);
            var target = best is not null && (need is null || best.Payback < needPayback) ? best : need;
            if (target is null || !target.AffordableWith(Player.money))
            {
                return;
            }

            target.Buy();
        }
    }

    // What the stage needs next and the money the whole stage still asks for.
    private (Purchase? Need, double StillToPay) Need(StoryStage stage)
    {
        if (IsMet(stage))
        {
            return (null, 0);
        }

        switch (stage.Kind)
        {
            case StageKind.MoneyLevel:
                return (NextMoneyLevel(), MoneyLevelCosts(Stall.level, (int)stage.Amount));
            case StageKind.Money:
                return (null, stage.Amount);
            case StageKind.Scenes:
                var scenes = settings.GetSceneData();
                var rest = scenes.Skip(Player.sceneIndex).Take((int)stage.Amount - Player.sceneIndex).Sum(sc => sc.price);
                return (NextScene(), rest);
            case StageKind.Race when NextRace() is { } race && race.index == (int)stage.Amount:
                var winning = WinningMoneyLevel(race);
                return (NextMoneyLevel(), MoneyLevelCosts(Stall.level, winning));
            case StageKind.Own:
                return OwnNeed(stage.Id);
            default:
                return (null, 0);
        }
    }

    private (Purchase? Need, double StillToPay) OwnNeed(string id)
    {
        var (price, unlockLevel, buy) = settings.GetSecData().FirstOrDefault(x => x.id == id) is { } sec
            ? (sec.priceBase, sec.unlocklevel, HireSecretary(sec))
            : settings.GetHouseData().FirstOrDefault(x => x.id == id) is { } house
                ? (house.priceBase, house.unlocklevel, BuyHouse(house))
                : Car(id) is { index: 0 } car ? (car.price, 0, BuyCar(car)) : (0d, 0, null);
        if (buy is null)
        {
            return (null, 0);
        }

        // A locked row is not bought: the stall level comes first.
        return Stall.level < unlockLevel
            ? (NextMoneyLevel(), MoneyLevelCosts(Stall.level, unlockLevel) + price)
            : (buy, price);
    }

    private IEnumerable<Purchase> Investments()
    {
        if (open.Contains(PlayFeature.MoneyUpgrade))
        {
            yield return NextMoneyLevel();
        }

        if (open.Contains(PlayFeature.Secretaries))
        {
            foreach (var sec in settings.GetSecData())
            {
                if (sec.secType == UnlockType.Video || Stall.level < sec.unlocklevel)
                {
                    continue;
                }

                if (!GameData.GetFlag(sec.id))
                {
                    yield return HireSecretary(sec);
                }
                else if (LevelOf(sec.id) < 100)
                {
                    yield return LevelSecretary(sec);
                }
            }
        }

        if (open.Contains(PlayFeature.Shops))
        {
            foreach (var house in settings.GetHouseData().Where(h => Stall.level >= h.unlocklevel))
            {
                yield return GameData.GetFlag(house.id) ? LevelHouse(house) : BuyHouse(house);
            }

            foreach (var car in settings.GetCarData().Where(c => c.index == 0 && !GameData.GetFlag(c.id)))
            {
                yield return BuyCar(car);
            }
        }

        if (open.Contains(PlayFeature.Scenes) && NextScene() is { } scene)
        {
            yield return scene;
        }
    }

    // ---- Purchases, as the shops make them.
    private Purchase NextMoneyLevel() => new(
        "money level",
        GameData.GetMakeMoneyLevelCost(),
        settings.GetMakeMoneyData().ClickMoneyAdd * (1 + GameData.GetClickBonus()) * TapMoneyPerSecondPerUnit(),
        () =>
        {
            GameData.SpendMoney(GameData.GetMakeMoneyLevelCost());
            Stall.level++;
        },
        NeedsMoreThanCost: true);

    private Purchase HireSecretary(SecData sec) => new(sec.name, sec.priceBase, sec.incomeBase / TickSeconds, () =>
    {
        GameData.SetFlag(sec.id);
        itemLevels[sec.id] = 1;
        Stall.secAddIncome += sec.incomeBase;
        GameData.SpendMoney(sec.priceBase);
    });

    private Purchase LevelSecretary(SecData sec)
    {
        var level = LevelOf(sec.id);
        var price = sec.priceBase + (sec.priceAdd * level);
        var reachesTwenty = level + 1 == 20;
        var gain = (sec.incomeAdd / TickSeconds) + (reachesTwenty ? TapBonusPerSecond(0.2f) : 0);
        return new Purchase($"{sec.name} level {level + 1}", price, gain, () =>
        {
            itemLevels[sec.id] = level + 1;
            Stall.secAddIncome += sec.incomeAdd;
            if (reachesTwenty)
            {
                Stall.secClickIncome += 0.2f;
            }

            GameData.SpendMoney(price);
        });
    }

    private Purchase BuyHouse(HouseData house) => new(house.name, house.priceBase, house.incomeBase / TickSeconds, () =>
    {
        GameData.SetFlag(house.id);
        itemLevels[house.id] = 1;
        Stall.houseAddIncome += house.incomeBase;
        Stall.houseCost += house.priceBase;
        GameData.SpendMoney(house.priceBase);
    });

    private Purchase LevelHouse(HouseData house)
    {
        var level = LevelOf(house.id);
        var price = house.priceBase + (house.priceAdd * level);
        return new Purchase($"{house.name} level {level + 1}", price, house.incomeAdd / TickSeconds, () =>
        {
            itemLevels[house.id] = level + 1;
            Stall.houseAddIncome += house.incomeAdd;
            Stall.houseCost += price;
            GameData.SpendMoney(price);
        });
    }

    private Purchase BuyCar(CarData car) => new(car.name, car.price, TapBonusPerSecond(car.addIncome), () =>
    {
        GameData.SpendMoney(car.price);
        ObtainCar(car);
    });

    private static void ObtainCar(CarData car)
    {
        GameData.SetFlag(car.id);
        Stall.carAddIncome += car.addIncome;
        Stall.unlockCarIndex++;
    }

    private Purchase? NextScene()
    {
        var scenes = settings.GetSceneData();
        if (Player.sceneIndex >= scenes.Count)
        {
            return null;
        }

        var scene = scenes[Player.sceneIndex];
        return new Purchase(scene.name, scene.price, TapBonusPerSecond(scene.addIncome), () =>
        {
            GameData.SetFlag(scene.id);
            Player.sceneIndex++;
            GameData.SpendMoney(scene.price);
            Player.sceneAddIncome += scene.addIncome;
        });
    }

    // Experience-per-tap upgrades, while their price is below what the taps they save would cost
    // (their money and the money taps the time could have made).
    private void BuyExperienceUpgrades(int level)
    {
        var curve = settings.GetExpData();
        for (var n = 0; n < MaxPurchasesPerStep; n++)
        {
            var missing = ExperienceFor(level) - Player.exp;
            var now = GameData.GetClickAddExp() * Player.doubleExpLevel;
            var next = (GameData.GetClickAddExp() + curve.ClickAddExpAdd) * Player.doubleExpLevel;
            var savedTaps = (missing / now) - (missing / next);
            var worth = savedTaps * (GameData.GetExpClickCost() + (GameData.GetClickMoney() * TapsWithRedPacket));
            var cost = GameData.GetExpUpgradeCost();
            if (missing <= 0 || cost > worth || Player.money < cost)
            {
                return;
            }

            GameData.SpendMoney(cost);
            Player.expLevel++;
        }
    }

    private float ExperienceFor(int level)
    {
        var curve = settings.GetExpData();
        var total = 0f;
        for (var n = 1; n < level; n++)
        {
            total += curve.LevelExpBase + (curve.LevelExpAdd * (n - 1));
        }

        return total;
    }

    // ---- Races.
    private ChallengeData? NextRace() => settings.GetChallengeData().FirstOrDefault(r => r.index == Stall.challengeIndex);

    private bool CanWin(ChallengeData race) => GameData.GetClickMoney() * TapsPerSecond > race.capacity / race.clickDelay;

    private int WinningMoneyLevel(ChallengeData race)
    {
        var curve = settings.GetMakeMoneyData();
        var perTapNeeded = race.capacity / race.clickDelay / TapsPerSecond / (1 + GameData.GetClickBonus());
        var level = (int)Math.Floor((perTapNeeded - curve.ClickMoneyBase) / curve.ClickMoneyAdd) + 2;
        return Math.Max(level, Stall.level + 1);
    }

    // ---- Income and prices.
    private double MoneyPerSecond() =>
        (GameData.GetClickMoney() * TapMoneyPerSecondPerUnit()) + ((Stall.secAddIncome + Stall.houseAddIncome) / TickSeconds);

    // What one unit of money per tap is worth per second of tapping, red packet included.
    private double TapMoneyPerSecondPerUnit() => TapsPerSecond * TapsWithRedPacket * Stall.doubleMoneyLevel;

    private double TapBonusPerSecond(float bonus) => bonus * GameData.GetBaseClickMoney() * TapMoneyPerSecondPerUnit();

    private int LevelOf(string id) => itemLevels.GetValueOrDefault(id, 1);

    private CarData? Car(string id) => settings.GetCarData().FirstOrDefault(c => c.id == id);

    // The money-level prices from level `from` up to level `to`, summed in closed form.
    private double MoneyLevelCosts(int from, int to)
    {
        if (to <= from)
        {
            return 0;
        }

        var curve = settings.GetMakeMoneyData();
        double b = curve.LevelCostBase;
        double a = curve.LevelCostAdd;
        double count = to - from;
        var sumL = (from + to - 1) * count / 2;
        static double SumSquares(double k) => k * (k + 1) * ((2 * k) + 1) / 6;
        var sumL2 = SumSquares(to - 1) - SumSquares(from - 1);
        return (b * count) + (b * sumL) + (a * sumL2);
    }
}
