using System.Globalization;
using System.Text.Json;
using PancakeDays.Engine.Diagnostics;

namespace PancakeDays.Game.Data;

/// <summary>
/// Every text of the program: labels, formats, save keys, resource paths, tags and track names.
/// They live in Content/Texts.json (a flat key to text object) so code never carries literals.
/// </summary>
public static class Texts
{
    private const string FileName = "Texts.json";

    private static readonly object Gate = new();
    private static readonly HashSet<string> WarnedKeys = [];
    private static Dictionary<string, string>? table;
    private static string? contentRoot;

    /// <summary>Folder that holds Texts.json; defaults to Content beside the executable. Setting it reloads.</summary>
    public static string ContentRoot
    {
        get
        {
            lock (Gate)
            {
                return contentRoot ?? Path.Combine(AppContext.BaseDirectory, "Content");
            }
        }
        set
        {
            lock (Gate)
            {
                contentRoot = value;
                table = null;
                WarnedKeys.Clear();
            }
        }
    }

    /// <summary>The text under key; a missing key logs one warning and reads as the key itself.</summary>
    public static string Get(string key)
    {
        var map = Table();
        if (map.TryGetValue(key, out var text))
        {
            return text;
        }

        bool first;
        lock (Gate)
        {
            first = WarnedKeys.Add(key);
        }

        if (first)
        {
            Log.Warning($"Texts: no text for key '{key}' in {FileName}; showing the key instead.");
        }

        return key;
    }

    /// <summary>A format text of this file (for example <see cref="LevelUpFormat"/>) filled with args, in the invariant culture.</summary>
    public static string Format(string format, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException e)
        {
            Log.Warning($"Texts: format '{format}' does not fit its {args.Length} values: {e.Message}");
            return format;
        }
    }

    /// <summary>True when the texts file holds key (used by checks, never by play).</summary>
    public static bool Contains(string key) => Table().ContainsKey(key);

    private static Dictionary<string, string> Table()
    {
        lock (Gate)
        {
            return table ??= Load(Path.Combine(contentRoot ?? Path.Combine(AppContext.BaseDirectory, "Content"), FileName));
        }
    }

    private static Dictionary<string, string> Load(string path)
    {
        try
        {
            var json = File.ReadAllText(path);
            var map = JsonSerializer.Deserialize<Dictionary<string, string>>(json);
            if (map is not null)
            {
                return map;
            }

            Log.Error($"Texts: {path} holds no text object; every text shows its key.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Log.Error($"Texts: cannot read {path}: {e.Message}; every text shows its key.");
        }

        return [];
    }

    /// <summary>The nine unit suffixes of the number text, one per power of 10^4 from 10^4 up.</summary>
    public static string[] NumberUnits =>
    [
        NumberUnit1, NumberUnit2, NumberUnit3, NumberUnit4, NumberUnit5,
        NumberUnit6, NumberUnit7, NumberUnit8, NumberUnit9,
    ];

    /// <summary>The six rank titles of the money screen, lowest money level first.</summary>
    public static string[] RankTitles => [RankTitle1, RankTitle2, RankTitle3, RankTitle4, RankTitle5, RankTitle6];

    /// <summary>The lines a newly hired secretary may say.</summary>
    public static string[] SecLines => [SecLine1, SecLine2, SecLine3, SecLine4];

    public static string VideoCountSuffix => Get("videoCountSuffix");


    public static string LevelSuffix => Get("levelSuffix");


    public static string StarSuffix => Get("starSuffix");


    public static string OutfitKey => Get("outfitKey");


    public static string DefaultOutfitId => Get("defaultOutfitId");


    public static string NumberUnit1 => Get("numberUnit1");


    public static string NumberUnit2 => Get("numberUnit2");


    public static string NumberUnit3 => Get("numberUnit3");


    public static string NumberUnit4 => Get("numberUnit4");


    public static string NumberUnit5 => Get("numberUnit5");


    public static string NumberUnit6 => Get("numberUnit6");


    public static string NumberUnit7 => Get("numberUnit7");


    public static string NumberUnit8 => Get("numberUnit8");


    public static string NumberUnit9 => Get("numberUnit9");


    public static string LevelUpFormat => Get("levelUpFormat");


    public static string LevelUpSoundGroup => Get("levelUpSoundGroup");


    public static string ToastPath => Get("toastPath");


    public static string RewardUIPath => Get("rewardUIPath");


    public static string DialogUIPath => Get("dialogUIPath");


    public static string SceneUpgradeUIPath => Get("sceneUpgradeUIPath");


    public static string PlotRewardUIPath => Get("plotRewardUIPath");


    public static string MissionTipPath => Get("missionTipPath");


    public static string ChapterDialogSequenceUIPath => Get("chapterDialogSequenceUIPath");


    public static string FindExceptionUIPath => Get("findExceptionUIPath");


    public static string ChallengeUIPath => Get("challengeUIPath");


    public static string OfflineEarnUIPath => Get("offlineEarnUIPath");


    public static string ComeHomeUIPath => Get("comeHomeUIPath");


    public static string GameUIPath => Get("gameUIPath");


    public static string PrinterPicRewardUIPath => Get("printerPicRewardUIPath");


    public static string NewPrinterUIPath => Get("newPrinterUIPath");


    public static string ChooseDressUIPath => Get("chooseDressUIPath");


    public static string TreatWoundUIPath => Get("treatWoundUIPath");


    public static string MinigameResultUIPath => Get("minigameResultUIPath");


    public static string FindExceptionResultUIPath => Get("findExceptionResultUIPath");


    public static string ChallengeResultUIPath => Get("challengeResultUIPath");


    public static string PancakeTemplatePath => Get("pancakeTemplatePath");


    public static string SecFigureTemplatePath => Get("secFigureTemplatePath");


    public static string CarShopItemPath => Get("carShopItemPath");


    public static string ClothShopItemPath => Get("clothShopItemPath");


    public static string HouseShopItemPath => Get("houseShopItemPath");


    public static string CarShopUIPath => Get("carShopUIPath");


    public static string HouseShopUIPath => Get("houseShopUIPath");


    public static string SecItemPath => Get("secItemPath");


    public static string OnlineRewardItemPath => Get("onlineRewardItemPath");


    public static string ChallengeListItemPath => Get("challengeListItemPath");


    public static string TreatWoundItemPath => Get("treatWoundItemPath");


    public static string ExpTag => Get("expTag");


    public static string MoneyTag => Get("moneyTag");


    public static string ChallengeTag => Get("challengeTag");


    public static string PrinterTag => Get("printerTag");


    public static string MainTrack => Get("mainTrack");


    public static string TapTrack => Get("tapTrack");


    public static string OpeningTrack => Get("openingTrack");


    public static string OpeningSceneTrack => Get("openingSceneTrack");


    public static string BackgroundObjectName => Get("backgroundObjectName");


    public static string OpenStateName => Get("openStateName");


    public static string CloseStateName => Get("closeStateName");


    public static string MoneyScreenButtonName => Get("moneyScreenButtonName");


    public static string StoryListButtonName => Get("storyListButtonName");


    public static string UpgradeButtonName => Get("upgradeButtonName");


    public static string SecShopButtonName => Get("secShopButtonName");


    public static string ChallengeButtonName => Get("challengeButtonName");


    public static string CarShopButtonName => Get("carShopButtonName");


    public static string BackButtonName => Get("backButtonName");


    public static string HouseShopButtonName => Get("houseShopButtonName");


    public static string AdAppId => Get("adAppId");


    public static string AdPlacementId => Get("adPlacementId");


    public static string AdInitFailPrefix => Get("adInitFailPrefix");


    public static string AdRewardPrefix => Get("adRewardPrefix");


    public static string AdVideoFailFormat => Get("adVideoFailFormat");


    public static string StoreClientId => Get("storeClientId");


    public static string SpotlightShaderName => Get("spotlightShaderName");


    public static string SpotlightHolesProperty => Get("spotlightHolesProperty");


    public static string SpotlightAspectProperty => Get("spotlightAspectProperty");


    public static string SpotlightHoleCountProperty => Get("spotlightHoleCountProperty");


    public static string SpotlightSmoothnessProperty => Get("spotlightSmoothnessProperty");


    public static string SpotlightTooManyHolesFormat => Get("spotlightTooManyHolesFormat");


    public static string ResetText => Get("resetText");


    public static string NotEnoughMoney => Get("notEnoughMoney");


    public static string LevelPrefix => Get("levelPrefix");


    public static string RewardPrefix => Get("rewardPrefix");


    public static string CountdownFormat => Get("countdownFormat");


    public static string TipToastFormat => Get("tipToastFormat");


    public static string HintToastFormat => Get("hintToastFormat");


    public static string RewardFormat => Get("rewardFormat");


    public static string QuestionCountFormat => Get("questionCountFormat");


    public static string VideoProgressFormat => Get("videoProgressFormat");


    public static string ShopUnlockLevelFormat => Get("shopUnlockLevelFormat");


    public static string GirlName => Get("girlName");


    public static string MotherName => Get("motherName");


    public static string PancakeName => Get("pancakeName");


    public static string PlayerName => Get("playerName");


    public static string DialogContinueHint => Get("dialogContinueHint");


    public static string RewardMoneySprite => Get("rewardMoneySprite");


    public static string RewardExpSprite => Get("rewardExpSprite");


    public static string RewardPotSprite => Get("rewardPotSprite");


    public static string RewardTripleSprite => Get("rewardTripleSprite");


    public static string RewardMoneyLevelSprite => Get("rewardMoneyLevelSprite");


    public static string RewardLightSprite => Get("rewardLightSprite");


    public static string CarPicturePrefix => Get("carPicturePrefix");


    public static string SecPicturePrefix => Get("secPicturePrefix");


    public static string SecPictureSuffix => Get("secPictureSuffix");


    public static string SecSpeechPrefix => Get("secSpeechPrefix");


    public static string SecLine1 => Get("secLine1");


    public static string SecLine2 => Get("secLine2");


    public static string SecLine3 => Get("secLine3");


    public static string SecLine4 => Get("secLine4");


    public static string RewardContinueHint => Get("rewardContinueHint");


    public static string OnText => Get("onText");


    public static string OffText => Get("offText");


    public static string ExpFormat => Get("expFormat");


    public static string ExpNumberFormat => Get("expNumberFormat");


    public static string ExpTapFormat => Get("expTapFormat");


    public static string OutfitSpriteFolder => Get("outfitSpriteFolder");


    public static string OutfitIconSuffix => Get("outfitIconSuffix");


    public static string SceneUpgradeAffordableSprite => Get("sceneUpgradeAffordableSprite");


    public static string SceneUpgradeUnaffordableSprite => Get("sceneUpgradeUnaffordableSprite");


    public static string AutoIntervalChangeFormat => Get("autoIntervalChangeFormat");


    public static string AutoIntervalFormat => Get("autoIntervalFormat");


    public static string DoubleExpNextFormat => Get("doubleExpNextFormat");


    public static string DoubleMoneyNextFormat => Get("doubleMoneyNextFormat");


    public static string DoubleCurrentFormat => Get("doubleCurrentFormat");


    public static string ExpUpgradeTitleFormat => Get("expUpgradeTitleFormat");


    public static string ExpUpgradeVideoTitleFormat => Get("expUpgradeVideoTitleFormat");


    public static string ExpMultiplierFormat => Get("expMultiplierFormat");


    public static string SceneIncomeChangeFormat => Get("sceneIncomeChangeFormat");


    public static string SceneIncomeFormat => Get("sceneIncomeFormat");


    public static string SceneSpriteFolder => Get("sceneSpriteFolder");


    public static string RankTitle1 => Get("rankTitle1");


    public static string RankTitle2 => Get("rankTitle2");


    public static string RankTitle3 => Get("rankTitle3");


    public static string RankTitle4 => Get("rankTitle4");


    public static string RankTitle5 => Get("rankTitle5");


    public static string RankTitle6 => Get("rankTitle6");


    public static string UpgradeLevelFormat => Get("upgradeLevelFormat");


    public static string BaseAmountFormat => Get("baseAmountFormat");


    public static string BonusFormat => Get("bonusFormat");


    public static string FloatingNumberFormat => Get("floatingNumberFormat");


    public static string HudEntryTitle => Get("hudEntryTitle");


    public static string HudEntryDescription => Get("hudEntryDescription");


    public static string HudEntryIconSprite => Get("hudEntryIconSprite");


    public static string PotDisplayText => Get("potDisplayText");


    public static string PancakeFrameFormat => Get("pancakeFrameFormat");


    public static string FinishedPancakeSprite => Get("finishedPancakeSprite");


    public static string MoneyTreeProgressFormat => Get("moneyTreeProgressFormat");


    public static string MoneyTreePayoutFormat => Get("moneyTreePayoutFormat");


    public static string CarIconFormat => Get("carIconFormat");


    public static string CarBonusFormat => Get("carBonusFormat");


    public static string SingleVideoLabel => Get("singleVideoLabel");


    public static string CarLockText => Get("carLockText");


    public static string FirstTutorialCarId => Get("firstTutorialCarId");


    public static string SecondTutorialCarId => Get("secondTutorialCarId");


    public static string CarShopTitle => Get("carShopTitle");


    public static string CarOwnedLabel => Get("carOwnedLabel");


    public static string OutfitUnlockLevelFormat => Get("outfitUnlockLevelFormat");


    public static string HouseIconFormat => Get("houseIconFormat");


    public static string HouseBuyLabel => Get("houseBuyLabel");


    public static string HouseLevelUpLabel => Get("houseLevelUpLabel");


    public static string PerSecondSuffix => Get("perSecondSuffix");


    public static string HouseBoughtFormat => Get("houseBoughtFormat");


    public static string FirstTutorialHouseId => Get("firstTutorialHouseId");


    public static string SecondTutorialHouseId => Get("secondTutorialHouseId");


    public static string HouseShopTitle => Get("houseShopTitle");


    public static string HouseCostCaption => Get("houseCostCaption");


    public static string HouseBankCaption => Get("houseBankCaption");


    public static string HouseCollectLabel => Get("houseCollectLabel");


    public static string GateItem1Id => Get("gateItem1Id");


    public static string GateItem2Id => Get("gateItem2Id");


    public static string GateItem3Id => Get("gateItem3Id");


    public static string GateItem4Id => Get("gateItem4Id");


    public static string SecIconFormat => Get("secIconFormat");


    public static string SecLevelPrefix => Get("secLevelPrefix");


    public static string SecLevel20Format => Get("secLevel20Format");


    public static string PercentSuffix => Get("percentSuffix");


    public static string AllStarsText => Get("allStarsText");


    public static string TutorialSecretaryId => Get("tutorialSecretaryId");


    public static string OnlineMinutesFormat => Get("onlineMinutesFormat");


    public static string OfflineEarningsPrefix => Get("offlineEarningsPrefix");


    public static string ChapterRewardFormat => Get("chapterRewardFormat");


    public static string GirlPortraitSprite => Get("girlPortraitSprite");


    public static string MotherPortraitSprite => Get("motherPortraitSprite");


    public static string PancakePortraitSprite => Get("pancakePortraitSprite");


    public static string PlayerPortraitSprite => Get("playerPortraitSprite");


    public static string RewardDefaultSprite => Get("rewardDefaultSprite");


    public static string RewardTitle => Get("rewardTitle");


    public static string CoinSprite => Get("coinSprite");


    public static string OfflineEarningsTitle => Get("offlineEarningsTitle");


    public static string OfflineEarningsSprite => Get("offlineEarningsSprite");


    public static string CollectLabel => Get("collectLabel");


    public static string OfflineVideoLabel => Get("offlineVideoLabel");


    public static string ChapterRewardTitle => Get("chapterRewardTitle");


    public static string ChapterVideoLabel => Get("chapterVideoLabel");


    public static string SceneUpgradeTitle => Get("sceneUpgradeTitle");


    public static string SceneMaxLabel => Get("sceneMaxLabel");


    public static string MissionTipBadge => Get("missionTipBadge");


    public static string StartPrompt => Get("startPrompt");


    public static string DeclineToast => Get("declineToast");


    public static string DeclineOperationName => Get("declineOperationName");


    public static string PrinterPicturePathFormat => Get("printerPicturePathFormat");


    public static string PrinterIconFormat => Get("printerIconFormat");


    public static string PiggyNotFullToast => Get("piggyNotFullToast");


    public static string PiggyNormalRewardText => Get("piggyNormalRewardText");


    public static string PiggyVideoRewardText => Get("piggyVideoRewardText");


    public static string PrinterTimerFormat => Get("printerTimerFormat");


    public static string PrinterTimerNumberFormat => Get("printerTimerNumberFormat");


    public static string PrinterCountFormat => Get("printerCountFormat");


    public static string PrinterCurrentLabel => Get("printerCurrentLabel");


    public static string PrinterUnfinishedLabel => Get("printerUnfinishedLabel");


    public static string PrinterFinishedLabel => Get("printerFinishedLabel");


    public static string PrinterLockedFormat => Get("printerLockedFormat");


    public static string PrinterPicRewardLabel => Get("printerPicRewardLabel");


    public static string AIPrinterUIPath => Get("aiPrinterUIPath");


    public static string PrinterTitle => Get("printerTitle");


    public static string PrinterTapTip => Get("printerTapTip");


    public static string AutoPrintButtonLabel => Get("autoPrintButtonLabel");


    public static string AutoPrintOfferTitle => Get("autoPrintOfferTitle");


    public static string AutoPrintOfferText => Get("autoPrintOfferText");


    public static string AutoPrintOfferButton => Get("autoPrintOfferButton");


    public static string PiggyCaption => Get("piggyCaption");


    public static string PiggyCollectTitle => Get("piggyCollectTitle");


    public static string PiggyCollectText => Get("piggyCollectText");


    public static string PiggyNormalButton => Get("piggyNormalButton");


    public static string PiggyVideoButton => Get("piggyVideoButton");


    public static string GalleryButtonLabel => Get("galleryButtonLabel");


    public static string GalleryTitle => Get("galleryTitle");


    public static string PrinterListButtonLabel => Get("printerListButtonLabel");


    public static string PrinterListTitle => Get("printerListTitle");


    public static string PrinterUnlockLabel => Get("printerUnlockLabel");


    public static string PrinterEquipLabel => Get("printerEquipLabel");


    public static string NewPrinterBadge => Get("newPrinterBadge");


    public static string PicRewardTitle => Get("picRewardTitle");


    public static string PicRewardNormalButton => Get("picRewardNormalButton");


    public static string PicRewardVideoButton => Get("picRewardVideoButton");


    public static string NewPrinterTitle => Get("newPrinterTitle");


    public static string NewPrinterButton => Get("newPrinterButton");


    public static string PrinterHeadSprite => Get("printerHeadSprite");


    public static string PiggySprite => Get("piggySprite");


    public static string PiggyFullSprite => Get("piggyFullSprite");


    public static string VideoSprite => Get("videoSprite");


    public static string GallerySprite => Get("gallerySprite");


    public static string NewPrinterSprite => Get("newPrinterSprite");


    public static string ChallengeAmountFormat => Get("challengeAmountFormat");


    public static string RivalPathPrefix => Get("rivalPathPrefix");


    public static string RivalIconSuffix => Get("rivalIconSuffix");


    public static string RivalPictureSuffix => Get("rivalPictureSuffix");


    public static string ChallengeIconFormat => Get("challengeIconFormat");


    public static string ChallengeStartLabel => Get("challengeStartLabel");


    public static string ChallengeAgainLabel => Get("challengeAgainLabel");


    public static string ChallengeWinTitle => Get("challengeWinTitle");


    public static string ChallengeLossTitle => Get("challengeLossTitle");


    public static string ChallengeListUIPath => Get("challengeListUIPath");


    public static string ChallengeListTitle => Get("challengeListTitle");


    public static string ChallengeRaceTitle => Get("challengeRaceTitle");


    public static string ChallengeCoverText => Get("challengeCoverText");


    public static string ChallengeGoLabel => Get("challengeGoLabel");


    public static string ChallengeTapHint => Get("challengeTapHint");


    public static string ChallengeCollectLabel => Get("challengeCollectLabel");


    public static string ChallengeVideoLabel => Get("challengeVideoLabel");


    public static string ChallengeLeaveLabel => Get("challengeLeaveLabel");


    public static string ChallengeRepeatWinText => Get("challengeRepeatWinText");


    public static string ChallengeLossText => Get("challengeLossText");


    public static string ChapterNameLeaveHome => Get("chapterNameLeaveHome");


    public static string ChapterNameFindOdd => Get("chapterNameFindOdd");


    public static string ChapterNameDressUp => Get("chapterNameDressUp");


    public static string ChapterNameTreatWound => Get("chapterNameTreatWound");


    public static string FoundThingSpritePrefix => Get("foundThingSpritePrefix");


    /// <summary>Where the odd things' descriptions and hit boxes are, under the content folder.</summary>
    public static string OddThingsContentPath => Get("oddThingsContentPath");


    public static string FindOddTitle => Get("findOddTitle");


    public static string FindOddAddTimeLabel => Get("findOddAddTimeLabel");


    public static string FindOddHintLabel => Get("findOddHintLabel");


    public static string FindOddSlotEmpty => Get("findOddSlotEmpty");


    public static string FindOddWinTitle => Get("findOddWinTitle");


    public static string FindOddLossTitle => Get("findOddLossTitle");


    public static string FindOddLossText => Get("findOddLossText");


    public static string FindOddCollectLabel => Get("findOddCollectLabel");


    public static string FindOddVideoLabel => Get("findOddVideoLabel");


    public static string FindOddLeaveLabel => Get("findOddLeaveLabel");


    public static string ToolIconPrefix => Get("toolIconPrefix");


    public static string ReturnCounterFormat => Get("returnCounterFormat");


    /// <summary>The sound effects of the level-up group, one drawn at random per level up.</summary>
    public static string[] LevelUpSounds => [LevelUpSound1, LevelUpSound2, LevelUpSound3];

    public static string LevelUpSound1 => Get("levelUpSound1");


    public static string LevelUpSound2 => Get("levelUpSound2");


    public static string LevelUpSound3 => Get("levelUpSound3");


    public static string PopupRootName => Get("popupRootName");


    public static string GameObjectName => Get("gameObjectName");


    public static string HudObjectName => Get("hudObjectName");


    public static string DebugConsoleName => Get("debugConsoleName");


    public static string VideoOverlayName => Get("videoOverlayName");


    public static string TutorialFingerSprite => Get("tutorialFingerSprite");


    public static string ToastObjectName => Get("toastObjectName");


    public static string ToastTextName => Get("toastTextName");


    public static string TemplateMissingFormat => Get("templateMissingFormat");


    public static string GameTitle => Get("gameTitle");


    public static string MakeMoneyUIPath => Get("makeMoneyUIPath");


    public static string PlotListUIPath => Get("plotListUIPath");


    public static string ClothShopUIPath => Get("clothShopUIPath");


    public static string ExpUpgradeUIPath => Get("expUpgradeUIPath");


    public static string AutoClickUIPath => Get("autoClickUIPath");


    public static string DoubleClickUIPath => Get("doubleClickUIPath");


    public static string OnlineRewardUIPath => Get("onlineRewardUIPath");


    public static string SettingUIPath => Get("settingUIPath");


    public static string ExpClickTipText => Get("expClickTipText");


    public static string MainMoneyLabel => Get("mainMoneyLabel");


    public static string MainStoryLabel => Get("mainStoryLabel");


    public static string MainMissionLabel => Get("mainMissionLabel");


    public static string MainWardrobeLabel => Get("mainWardrobeLabel");


    public static string MainExpUpgradeLabel => Get("mainExpUpgradeLabel");


    public static string MainAutoClickLabel => Get("mainAutoClickLabel");


    public static string MainDoubleClickLabel => Get("mainDoubleClickLabel");


    public static string MainOnlineRewardLabel => Get("mainOnlineRewardLabel");


    public static string MainSettingsLabel => Get("mainSettingsLabel");


    public static string MainPrinterLabel => Get("mainPrinterLabel");


    public static string MainSceneUpgradeLabel => Get("mainSceneUpgradeLabel");


    public static string OpeningCaption => Get("openingCaption");


    public static string AcceptLabel => Get("acceptLabel");


    public static string DeclineLabel => Get("declineLabel");


    public static string RecruitShopUIPath => Get("recruitShopUIPath");


    public static string DropMoneyUIPath => Get("dropMoneyUIPath");


    public static string MissionButtonName => Get("missionButtonName");


    public static string ClickTipText => Get("clickTipText");


    public static string PotTipText => Get("potTipText");


    public static string MoneyUpgradeLabel => Get("moneyUpgradeLabel");


    public static string StaffButtonLabel => Get("staffButtonLabel");


    public static string CarsButtonLabel => Get("carsButtonLabel");


    public static string HousesButtonLabel => Get("housesButtonLabel");


    public static string RaceButtonLabel => Get("raceButtonLabel");


    public static string BackButtonLabel => Get("backButtonLabel");


    public static string MissionButtonLabel => Get("missionButtonLabel");


    public static string PerTapLabel => Get("perTapLabel");


    public static string PerSecondLabel => Get("perSecondLabel");


    public static string TripleIncomeLabel => Get("tripleIncomeLabel");


    public static string RedPacketLabel => Get("redPacketLabel");


    public static string RecruitShopTitle => Get("recruitShopTitle");


    public static string SecIncomeHeaderLabel => Get("secIncomeHeaderLabel");


    public static string SecBonusHeaderLabel => Get("secBonusHeaderLabel");


    public static string SecHireLabel => Get("secHireLabel");


    public static string SecLevelUpLabel => Get("secLevelUpLabel");


    public static string SecVideoLabel => Get("secVideoLabel");


    public static string SecStarLabel => Get("secStarLabel");


    public static string SecFullStarLabel => Get("secFullStarLabel");


    public static string AutoMoneyClickUIPath => Get("autoMoneyClickUIPath");


    public static string DoubleMoneyClickUIPath => Get("doubleMoneyClickUIPath");


    public static string TripleIncomeUIPath => Get("tripleIncomeUIPath");


    public static string MoneyTreeUIPath => Get("moneyTreeUIPath");


    public static string MinigameListUIPath => Get("minigameListUIPath");


    public static string AutoClickTitle => Get("autoClickTitle");


    public static string AutoClickMessage => Get("autoClickMessage");


    public static string AutoMoneyClickTitle => Get("autoMoneyClickTitle");


    public static string AutoMoneyClickMessage => Get("autoMoneyClickMessage");


    public static string DoubleClickTitle => Get("doubleClickTitle");


    public static string DoubleMoneyClickTitle => Get("doubleMoneyClickTitle");


    public static string ExpUpgradeTitle => Get("expUpgradeTitle");


    public static string DropMoneyTitle => Get("dropMoneyTitle");


    public static string DropMoneyMessage => Get("dropMoneyMessage");


    public static string TripleIncomeTitle => Get("tripleIncomeTitle");


    public static string TripleIncomeMessage => Get("tripleIncomeMessage");


    public static string WatchVideoLabel => Get("watchVideoLabel");


    public static string WardrobeTitle => Get("wardrobeTitle");


    public static string WearLabel => Get("wearLabel");


    public static string WearingLabel => Get("wearingLabel");


    public static string SettingsTitle => Get("settingsTitle");


    public static string MusicLabel => Get("musicLabel");


    public static string SoundLabel => Get("soundLabel");


    public static string OnlineRewardTitle => Get("onlineRewardTitle");


    public static string ClaimLabel => Get("claimLabel");


    public static string ClaimedLabel => Get("claimedLabel");


    public static string OnlineLockedLabel => Get("onlineLockedLabel");


    public static string MoneyTreeTitle => Get("moneyTreeTitle");


    public static string LevelUpVideoLabel => Get("levelUpVideoLabel");


    public static string BonusListTitle => Get("bonusListTitle");


    public static string BonusListMessage => Get("bonusListMessage");


    public static string BonusCollectLabel => Get("bonusCollectLabel");


    public static string MoneyAutoLabel => Get("moneyAutoLabel");


    public static string MoneyDoubleLabel => Get("moneyDoubleLabel");


    public static string MoneyTripleLabel => Get("moneyTripleLabel");


    public static string MoneyTreeLabel => Get("moneyTreeLabel");


    public static string BonusListLabel => Get("bonusListLabel");


    public static string LeaveHomeUIPath => Get("leaveHomeUIPath");


    /// <summary>The leave-home scene's hints and return lines, under the content folder.</summary>
    public static string LeaveHomeContentPath => Get("leaveHomeContentPath");


    public static string PlotListTitle => Get("plotListTitle");


    public static string GoPlotLabel => Get("goPlotLabel");


    public static string PlotListHint => Get("plotListHint");


    /// <summary>Template of the idiom quiz.</summary>
    public static string MinigameIdiomUIPath => Get("minigameIdiomUIPath");


    /// <summary>Template of the poetry quiz.</summary>
    public static string MinigamePoetryUIPath => Get("minigamePoetryUIPath");


    /// <summary>Template of the riddle.</summary>
    public static string MinigameRiddeUIPath => Get("minigameRiddeUIPath");


    /// <summary>Template of the jigsaw.</summary>
    public static string JigsawGameUIPath => Get("jigsawGameUIPath");


    /// <summary>Quiz video button that adds time.</summary>
    public static string QuizAddTimeLabel => Get("quizAddTimeLabel");


    /// <summary>Quiz video button that names the right option.</summary>
    public static string QuizTipLabel => Get("quizTipLabel");


    /// <summary>Riddle button that shows the tip.</summary>
    public static string RiddleHintLabel => Get("riddleHintLabel");


    /// <summary>Riddle button that opens the coffer.</summary>
    public static string RiddleCofferLabel => Get("riddleCofferLabel");


    /// <summary>Riddle keypad key that deletes the last character.</summary>
    public static string RiddleDeleteLabel => Get("riddleDeleteLabel");


    /// <summary>Riddle keypad key that checks the answer.</summary>
    public static string RiddleConfirmLabel => Get("riddleConfirmLabel");


    /// <summary>Riddle video button that shows the answer.</summary>
    public static string RiddleVideoTipLabel => Get("riddleVideoTipLabel");


    /// <summary>Line under the jigsaw's title.</summary>
    public static string JigsawHint => Get("jigsawHint");


    /// <summary>Result panel: title of the win view.</summary>
    public static string MinigameWinTitle => Get("minigameWinTitle");


    /// <summary>Result panel: line of the win view.</summary>
    public static string MinigameWinMessage => Get("minigameWinMessage");


    /// <summary>Result panel: title of the loss view.</summary>
    public static string MinigameLoseTitle => Get("minigameLoseTitle");


    /// <summary>Result panel: line of the loss view.</summary>
    public static string MinigameLoseMessage => Get("minigameLoseMessage");


    /// <summary>Result panel: the button that closes the game and the result.</summary>
    public static string MinigameLeaveLabel => Get("minigameLeaveLabel");


    /// <summary>Result panel: the banner that slides in on a win.</summary>
    public static string MinigameWinBanner => Get("minigameWinBanner");


    /// <summary>Bonus list: heading of the mini-game buttons.</summary>
    public static string MinigamesTitle => Get("minigamesTitle");


    /// <summary>Bonus list: caption of the idiom quiz button.</summary>
    public static string IdiomQuizCaption => Get("idiomQuizCaption");


    /// <summary>Bonus list: caption of the poetry quiz button.</summary>
    public static string PoetryQuizCaption => Get("poetryQuizCaption");


    /// <summary>Bonus list: caption of the riddle button.</summary>
    public static string RiddleCaption => Get("riddleCaption");


    /// <summary>Bonus list: caption of the jigsaw button.</summary>
    public static string JigsawCaption => Get("jigsawCaption");


    /// <summary>The dress-up quiz's questions, choices, hints and the girl's two lines, under the content folder.</summary>
    public static string DressUpContentPath => Get("dressUpContentPath");


    public static string DressUpTitle => Get("dressUpTitle");


    public static string DressUpDoneLabel => Get("dressUpDoneLabel");


    public static string DressUpHintLabel => Get("dressUpHintLabel");


    /// <summary>Used for every question when the dress-up content cannot be read, so chapter 9 can still be played.</summary>
    public static string DressUpFallbackQuestion => Get("dressUpFallbackQuestion");


    public static string DressUpFallbackChoice => Get("dressUpFallbackChoice");


    public static string DressUpFallbackHint => Get("dressUpFallbackHint");

    /// <summary>The wound treatment's tools, hints and lines, under the content folder.</summary>
    public static string TreatWoundContentPath => Get("treatWoundContentPath");


    public static string TreatWoundTitle => Get("treatWoundTitle");


    public static string TreatWoundHelp => Get("treatWoundHelp");


    public static string TreatWoundAddTimeLabel => Get("treatWoundAddTimeLabel");


    public static string TreatWoundTipLabel => Get("treatWoundTipLabel");
}
