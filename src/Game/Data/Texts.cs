using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using PancakeDays.Engine.Core;
using PancakeDays.Engine.Diagnostics;

namespace PancakeDays.Game.Data;

/// <summary>
/// Every text of the program: labels, formats, resource and sprite paths, tags and track names.
/// They live in Content/Texts.json (a flat key to text object) so code never carries literals.
/// A property reads the entry named by its own name in camelCase (<c>LevelPrefix</c> reads <c>levelPrefix</c>,
/// a leading <c>AI</c> is lowered whole). Save keys are not texts: they live in <see cref="Controllers.GameData"/>,
/// so an edit of the data file can never lose a saved game.
/// </summary>
public static class Texts
{
    /// <summary>
    /// Joined to the content folder in Table and named in the missing-key warning, so a rename here
    /// covers the path and the message together.
    /// </summary>
    private const string FileName = "Texts.json";

    // Longer names (entries named directly) are looked up by a key string.
    private const int MaxStackKey = 128;

    // Longer texts of two numbers are written the plain way.
    private const int MaxStackText = 256;

    // Each game its own file and table (see GameScope).
    private static readonly PerGame<object> Gate = new(() => new());
    /// <summary>
    /// Holds finished keys such as "levelPrefix", not property names, so two spellings of a name
    /// that lead to one key share one warning. It is touched only while Gate is held, because a
    /// HashSet does not allow changes from several threads at once.
    /// </summary>
    private static readonly PerGame<HashSet<string>> WarnedKeys = new(() => []);
    /// <summary>
    /// Null means not read yet; an empty dictionary means the read was tried and failed. The
    /// difference matters to Table, which loads on null only. Once stored, a dictionary is searched
    /// but not changed, which is why Get can search it without holding Gate; keep it so, and
    /// replace the whole dictionary to change texts.
    /// </summary>
    private static readonly PerGame<Dictionary<string, string>?> Loaded = new(() => null);
    /// <summary>
    /// Null stands for the default folder, which is worked out at each use and not stored here.
    /// </summary>
    private static readonly PerGame<string?> Folder = new(() => null);

    /// <summary>Folder that holds Texts.json; defaults to Content beside the executable. Setting it reloads.</summary>
    public static string ContentRoot
    {
        // Gives the folder without reading or checking it, so it answers even when the folder does
        // not exist. OddThingsContent builds its file path from this value and compares it with
        // the path it read last, so a new folder makes that content load again too.
        get
        {
            lock (Gate.Value)
            {
                return Folder.Value ?? Path.Combine(AppContext.BaseDirectory, "Content");
            }
        }
        set
        {
            // The three changes belong under one lock: Table loads while holding the same Gate, so
            // it cannot pair the new folder with the old dictionary or load between two of these
            // steps.
            lock (Gate.Value)
            {
                Folder.Value = value;
                // The new file is not read here but at the next lookup, so a wrong folder shows up
                // in the log only then. Strings handed out earlier keep their old wording.
                Loaded.Value = null;
                // A key reported as missing from the old file may be missing from the new one as
                // well, and has to be reported again.
                WarnedKeys.Value.Clear();
            }
        }
    }

    /// <summary>
    /// The text of the calling property (or of an entry named directly); a missing entry logs one warning and
    /// reads as its key.
    /// </summary>
    public static string Get([CallerMemberName] string name = "")
    {
        // Looked up by the key written on the stack: texts are read on every frame and every tap.
        var map = Table();
        // The length test has to come first, as it bounds the stack space taken below. The
        // alternate lookup lets a span search a dictionary with string keys; when the dictionary's
        // comparer does not offer it, the string lookup further down does the work.
        if (name.Length <= MaxStackKey && map.TryGetAlternateLookup<ReadOnlySpan<char>>(out var lookup))
        {
            Span<char> written = stackalloc char[name.Length];
            WriteKey(name, written);
            // A hit ends here without a new string. A miss goes on to the string lookup, which
            // then misses too, so an entry that is absent costs two searches and a new key string
            // at every read, not only at the first.
            if (lookup.TryGetValue(written, out var found))
            {
                return found;
            }
        }

        // Reached by names over 128 characters, by a dictionary without span lookup and by missing
        // entries. The key string is needed in any case for the last of these, as it is stored in
        // WarnedKeys and returned.
        var key = KeyOf(name);
        if (map.TryGetValue(key, out var text))
        {
            return text;
        }

        bool first;
        // Only the set is guarded; the warning is written after the lock is released, so other
        // readers do not wait for the log.
        lock (Gate.Value)
        {
            // Add answers true only for a key not yet in the set, so of several threads missing
            // the same key at once, one gets to write the warning.
            first = WarnedKeys.Value.Add(key);
        }

        if (first)
        {
            Log.Warning($"Texts: no text for key '{key}' in {FileName}; showing the key instead.");
        }

        // The result is the key and not the name passed in: a missing LevelPrefix shows
        // "levelPrefix". A caller therefore cannot detect a missing entry by testing for null or
        // blank; Contains answers that question, and it takes the finished key, without the change
        // of case made here.
        return key;
    }

    /// <summary>A format text of this file (for example <see cref="LevelUpFormat"/>) filled with args; numbers follow the device culture.</summary>
    public static string Format(string format, params object?[] args)
    {
        try
        {
            // With the value 1234.5, "{0:N1}" gives "1,234.5" under an English (US) culture and
            // "1.234,5" under a German one. Values beyond the placeholders are ignored without an
            // error, so a text may leave some out.
            return string.Format(CultureInfo.CurrentCulture, format, args);
        }
        catch (FormatException e)
        {
            // A placeholder without a value, such as {1} when one value is given, or a stray brace
            // ends up here. The raw format is returned so that the screen goes on with visible
            // braces instead of an exception. Unlike missing keys, this is logged at every call,
            // so a label refreshed often repeats the line.
            Log.Warning($"Texts: format '{format}' does not fit its {args.Length} values: {e.Message}");
            return format;
        }
    }

    /// <summary>
    /// Shows on the label what <see cref="Format(string, object?[])"/> makes of the two numbers written in
    /// <paramref name="numberFormat"/>, written straight into the label when the format holds no more than plain
    /// {0} and {1}: for figures that change on every tap, with no new string.
    /// </summary>
    public static void Show(Label label, string format, float first, float second, string numberFormat)
    {
        // Taken once so that both numbers, on either path, are written with the same decimal and
        // group signs.
        var culture = CultureInfo.CurrentCulture;
        Span<char> text = stackalloc char[MaxStackText];
        // On false the buffer may already hold the start of the text. It is simply dropped, since
        // the fallback begins again from the format.
        if (TryWriteTwo(text, format, first, second, numberFormat, culture, out var length))
        {
            // Only the written part is passed; the rest of the 256 characters is not text. The
            // span points into this method's stack frame, so it is of use only during the call.
            label.SetText(text[..length]);
            return;
        }

        // The numbers are turned into strings first, so numberFormat decides their look here as
        // well. A format inside the braces has no effect on a string: "{0:F2}" shows the number as
        // numberFormat wrote it, while a width such as "{0,8}" still pads it.
        label.Text = Format(format, first.ToString(numberFormat, culture), second.ToString(numberFormat, culture));
    }

    /// <summary>
    /// Writes into the new string's own memory, so no temporary buffer is needed. The name is
    /// passed as state and not captured, which spares a closure object.
    /// </summary>
    private static string KeyOf(string name) => string.Create(name.Length, name, (key, n) => WriteKey(n, key));

    // Plain {0} and {1} items only (anything else in braces is left to string.Format), written on the stack.
    private static bool TryWriteTwo(Span<char> text, string format, float first, float second, string numberFormat, CultureInfo culture, out int length)
    {
        // Counts the characters written so far and doubles as the next write position. After a
        // false result it is only a partial count and must not be used.
        length = 0;
        var rest = format.AsSpan();
        // Each round copies the plain text up to the next brace and then one number. For "{0}/{1}"
        // with 3, 10 and the number format "0": the first round writes "3" (length 1) and leaves
        // "/{1}", the second writes "/" and "10" (length 4), and the loop ends with "3/10". An
        // empty format skips the loop and gives an empty text.
        while (rest.Length > 0)
        {
            // Closing braces are searched for too, because "}}" is an escape that string.Format
            // shows as a single brace; copying it as plain text would show two.
            var brace = rest.IndexOfAny('{', '}');
            var literal = brace < 0 ? rest : rest[..brace];
            // Refuses instead of throwing when the literal does not fit in what is left of the
            // buffer. A text of exactly 256 characters still fits.
            if (!literal.TryCopyTo(text[length..]))
            {
                return false;
            }

            length += literal.Length;
            if (brace < 0)
            {
                // No brace is left, so the tail just copied was the last piece. A format without
                // any placeholder also finishes here, in the first round.
                return true;
            }

            var item = rest[brace..];
            var isFirst = item.StartsWith("{0}", StringComparison.Ordinal);
            // Turns away "{{", "}}", "{2}", "{0:F1}" and "{0,5}" alike. Show then lets Format
            // judge them: the escapes, number formats and widths are valid there, while "{2}" is
            // logged as a format that does not fit.
            if (!isFirst && !item.StartsWith("{1}", StringComparison.Ordinal))
            {
                return false;
            }

            // The numbers may come in either order and more than once, as each item picks its own
            // value. A false answer means that the number did not fit in the space left.
            if (!(isFirst ? first : second).TryFormat(text[length..], out var written, numberFormat, culture))
            {
                return false;
            }

            length += written;
            // Both accepted items are exactly three characters long. Accepting a longer item above
            // would need this step to grow with it.
            rest = item[3..];
        }

        return true;
    }

    // The texts file's key of a property name, written into a span of the name's length: "AIPrinter" is
    // "aiPrinter", any other name starts in lower case.
    private static void WriteKey(ReadOnlySpan<char> name, Span<char> key)
    {
        // The key must have room for the whole name, or the copy throws; Get and KeyOf both pass a
        // span of the name's length. Everything behind the changed start stays as it is, so
        // RewardUIPath becomes "rewardUIPath".
        name.CopyTo(key);
        // Has to be tested before the general case, which would lower only the first letter and
        // turn AIPrinterUIPath into "aIPrinterUIPath", a different key.
        if (name.StartsWith("AI", StringComparison.Ordinal))
        {
            key[0] = 'a';
            key[1] = 'i';
        }
        else if (name.Length > 0)
        {
            key[0] = char.ToLowerInvariant(name[0]);
        }
    }

    /// <summary>True when the texts file holds key (used by checks, never by play).</summary>
    public static bool Contains(string key) => Table().ContainsKey(key);

    /// <summary>
    /// Returns the current game's dictionary, loading it if needed, and does not return null: Load
    /// answers a failure with an empty dictionary. Get and Contains both come through here, so
    /// either of them can be the call that reads the file.
    /// </summary>
    private static Dictionary<string, string> Table()
    {
        // After the first load this is the whole cost of a call, without a lock, which matters
        // because texts are read on every frame.
        if (Loaded.Value is { } loaded)
        {
            return loaded;
        }

        lock (Gate.Value)
        {
            // Checks again inside the lock: a thread that waited while another one loaded takes
            // that result and does not read the file a second time. The folder is read under the
            // same lock that the ContentRoot setter takes, so folder and dictionary match.
            return Loaded.Value ??= Load(Path.Combine(Folder.Value ?? Path.Combine(AppContext.BaseDirectory, "Content"), FileName));
        }
    }

    /// <summary>
    /// Gives either the whole file or an empty dictionary, never a part of it. The empty one is
    /// kept by Table like any other, so a file repaired while the game runs is picked up only after
    /// ContentRoot is set again.
    /// </summary>
    private static Dictionary<string, string> Load(string path)
    {
        try
        {
            // Reads UTF-8 unless the file starts with a byte order mark that says otherwise, so
            // text outside ASCII needs no escapes in the file.
            var json = File.ReadAllText(path);
            // The file must be one flat object of strings. A nested object or a bare number as a
            // value, such as {"levelPrefix": 5}, raises a JsonException and costs the whole file,
            // not just that entry. The type information comes from ContentJsonContext, so no
            // reflection is needed here.
            var map = JsonSerializer.Deserialize(json, ContentJsonContext.Default.DictionaryStringString);
            if (map is not null)
            {
                return map;
            }

            // Reached when the file holds the JSON literal null, which parses without an error but
            // yields no dictionary.
            Log.Error($"Texts: {path} holds no text object; every text shows its key.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            // A missing file or folder is an IOException and lands here, and so does broken JSON.
            // Any other exception passes through to the reader of the text and leaves Loaded null,
            // so the next read tries the file again.
            Log.Error($"Texts: cannot read {path}: {e.Message}; every text shows its key.");
        }

        return [];
    }

    // ---- Used on several screens
    public static string DefaultOutfitId => Get();
    /// <summary>
    /// The property's name is its link to the file: this one reads "levelUpFormat". Renaming a
    /// property means renaming its entry too, or the key appears on screen; the compiler does not
    /// notice. The text is fetched at each read, so it follows a change of folder or game. Storing
    /// it in a static field would freeze the first value.
    /// </summary>
    public static string LevelUpFormat => Get();
    public static string StallLevelGiftFormat => Get();
    public static string GiftMoneyDescFormat => Get();
    /// <summary>
    /// Tags are read at run time and are not constants, so they cannot serve as case labels or
    /// attribute arguments; compare them with an equality test.
    /// </summary>
    public static string ExpTag => Get();
    public static string MoneyTag => Get();
    public static string ChallengeTag => Get();
    public static string PrinterTag => Get();
    public static string MainTrack => Get();
    public static string TapTrack => Get();
    public static string OpeningTrack => Get();
    public static string OpeningSceneTrack => Get();
    public static string OpenStateName => Get();
    public static string CloseStateName => Get();
    public static string ResetText => Get();
    public static string NotEnoughMoney => Get();
    /// <summary>
    /// Get trims nothing, so a space wanted between a prefix and what follows it can be part of the
    /// entry, and a stray one in the file shows up on screen.
    /// </summary>
    public static string LevelPrefix => Get();
    public static string RewardPrefix => Get();
    /// <summary>
    /// Placeholders count from 0 in the order in which the caller passes its values. The entry may
    /// use them in another order, for instance "{1} of {0}", but code that changes the order of its
    /// arguments changes what every such entry says.
    /// </summary>
    public static string CountdownFormat => Get();
    public static string TipToastFormat => Get();
    public static string HintToastFormat => Get();
    public static string RewardFormat => Get();
    public static string VideoProgressFormat => Get();
    public static string ShopUnlockLevelFormat => Get();
    public static string GirlName => Get();
    public static string ProfileRoomLabel => Get();
    public static string SecPicturePrefix => Get();
    public static string SecPictureSuffix => Get();
    public static string OutfitSpriteFolder => Get();
    public static string SceneSpriteFolder => Get();
    public static string PancakeFrameFormat => Get();
    public static string CarBonusFormat => Get();
    /// <summary>
    /// An id entry that is missing reads as "firstTutorialCarId", a non-blank string that passes
    /// for an id, so a lookup with it fails at the caller and the cause stands only in the warning.
    /// </summary>
    public static string FirstTutorialCarId => Get();
    public static string SecondTutorialCarId => Get();
    public static string PerSecondSuffix => Get();
    public static string FirstTutorialHouseId => Get();
    public static string SecondTutorialHouseId => Get();
    public static string TutorialSecretaryId => Get();
    public static string CollectLabel => Get();
    public static string PiggyCaption => Get();
    public static string ChallengeAmountFormat => Get();
    public static string ChapterNameLeaveHome => Get();
    public static string DebugConsoleName => Get();
    public static string WatchVideoLabel => Get();
    public static string LevelUpVideoLabel => Get();

    // ---- Template paths
    public static string TemplatePathFormat => Get();
    public static string ToastPath => Get();
    public static string RewardUIPath => Get();
    public static string DialogUIPath => Get();
    public static string SceneUpgradeUIPath => Get();
    public static string PlotRewardUIPath => Get();
    public static string MissionTipPath => Get();
    public static string ChapterDialogSequenceUIPath => Get();
    public static string FindExceptionUIPath => Get();
    public static string ChallengeUIPath => Get();
    public static string OfflineEarnUIPath => Get();
    public static string ComeHomeUIPath => Get();
    public static string GameUIPath => Get();
    public static string PrinterPicRewardUIPath => Get();
    public static string NewPrinterUIPath => Get();
    public static string ChooseDressUIPath => Get();
    public static string TreatWoundUIPath => Get();
    public static string MinigameResultUIPath => Get();
    public static string FindExceptionResultUIPath => Get();
    public static string ChallengeResultUIPath => Get();
    public static string PancakeTemplatePath => Get();
    public static string SecFigureTemplatePath => Get();
    public static string CarShopItemPath => Get();
    public static string ClothShopItemPath => Get();
    public static string HouseShopItemPath => Get();
    public static string CarShopUIPath => Get();
    public static string HouseShopUIPath => Get();
    public static string SecItemPath => Get();
    public static string OnlineRewardItemPath => Get();
    public static string ChallengeListItemPath => Get();
    public static string TreatWoundItemPath => Get();
    /// <summary>
    /// The one property here that takes the special case of WriteKey: both leading letters are
    /// lowered, giving "aiPrinterUIPath".
    /// </summary>
    public static string AIPrinterUIPath => Get();
    public static string ChallengeListUIPath => Get();
    public static string MakeMoneyUIPath => Get();
    public static string PlotListUIPath => Get();
    public static string ClothShopUIPath => Get();
    public static string ExpUpgradeUIPath => Get();
    public static string AutoClickUIPath => Get();
    public static string DoubleClickUIPath => Get();
    public static string OnlineRewardUIPath => Get();
    public static string SettingUIPath => Get();
    public static string RecruitShopUIPath => Get();
    public static string DropMoneyUIPath => Get();
    public static string AutoMoneyClickUIPath => Get();
    public static string DoubleMoneyClickUIPath => Get();
    public static string TripleIncomeUIPath => Get();
    public static string MoneyTreeUIPath => Get();
    public static string MinigameListUIPath => Get();

    /// <summary>Template of the idiom quiz.</summary>
    public static string MinigameIdiomUIPath => Get();

    /// <summary>Template of the poetry quiz.</summary>
    public static string MinigamePoetryUIPath => Get();

    /// <summary>Template of the riddle.</summary>
    public static string MinigameRiddeUIPath => Get();

    /// <summary>Template of the jigsaw.</summary>
    public static string JigsawGameUIPath => Get();

    // ---- Sprites used on several screens
    public static string RewardMoneySprite => Get();
    /// <summary>
    /// Sprite texts are paths returned as written, and nothing here checks that a picture exists. A
    /// caller that needs to know has to ask, as PrintData does with Sprites.Exists.
    /// </summary>
    public static string RewardTripleSprite => Get();
    public static string RewardLightSprite => Get();
    public static string FinishedPancakeSprite => Get();
    public static string PlateSprite => Get();
    public static string RewardDefaultSprite => Get();
    public static string GallerySprite => Get();
    public static string NewPrinterSprite => Get();
    public static string TutorialFingerSprite => Get();
    public static string CloseIcon => Get();
    public static string VideoIcon => Get();
    public static string DoubleMoneyIcon => Get();
    public static string ExpIcon => Get();
    public static string MoneyIcon => Get();
    public static string CarIcon => Get();
    public static string ChallengeIcon => Get();
    public static string LockSprite => Get();
    public static string TrophySprite => Get();
    public static string ClockSprite => Get();
    public static string GirlSprite => Get();
    public static string StarSprite => Get();
    public static string MotherSprite => Get();
    public static string PancakeSprite => Get();
    public static string ClothDefaultSprite => Get();
    public static string ClothApronSprite => Get();
    public static string SparkleSprite => Get();
    public static string WardrobeIcon => Get();
    public static string LevelIcon => Get();
    public static string GiftIcon => Get();
    public static string SettingsIcon => Get();
    public static string BoostIcon => Get();
    public static string StoryIcon => Get();
    public static string HouseIcon => Get();
    public static string PotSprite => Get();
    public static string BookSprite => Get();
    public static string TreeIcon => Get();
    public static string SecLilySprite => Get();

    // ---- AIPrinterItem
    public static string PrinterCountFormat => Get();
    public static string PrinterCurrentLabel => Get();
    public static string PrinterUnfinishedLabel => Get();
    public static string PrinterFinishedLabel => Get();
    public static string PrinterLockedFormat => Get();
    public static string PrinterUnlockLabel => Get();
    public static string PrinterEquipLabel => Get();

    // ---- AIPrinterNewPrinterUI
    public static string NewPrinterTitle => Get();
    public static string NewPrinterButton => Get();

    // ---- AIPrinterPicRewardUI
    public static string PrinterPicRewardLabel => Get();
    public static string PicRewardTitle => Get();
    public static string PicRewardNormalButton => Get();
    public static string PicRewardVideoButton => Get();

    // ---- AIPrinterUI
    public static string PiggyNotFullToast => Get();
    public static string PiggyNormalRewardText => Get();
    public static string PiggyVideoRewardText => Get();
    public static string PrinterTimerFormat => Get();
    public static string PrinterTimerNumberFormat => Get();
    public static string PrinterTitle => Get();
    public static string PrinterTapTip => Get();
    public static string AutoPrintButtonLabel => Get();
    public static string AutoPrintOfferTitle => Get();
    public static string AutoPrintOfferText => Get();
    public static string AutoPrintOfferButton => Get();
    public static string PiggyCollectTitle => Get();
    public static string PiggyCollectText => Get();
    public static string PiggyNormalButton => Get();
    public static string PiggyVideoButton => Get();
    public static string GalleryButtonLabel => Get();
    public static string GalleryTitle => Get();
    public static string PrinterListButtonLabel => Get();
    public static string PrinterListTitle => Get();
    public static string NewPrinterBadge => Get();
    public static string PrinterHeadSprite => Get();
    public static string PiggySprite => Get();
    public static string PiggyFullSprite => Get();

    // ---- AutoClickUI
    public static string AutoIntervalChangeFormat => Get();
    public static string AutoIntervalFormat => Get();
    public static string AutoTapEveryFormat => Get();
    public static string AutoTapsPerSecondFormat => Get();
    public static string AutoOffText => Get();
    public static string ExpTapCostFormat => Get();
    public static string AutoClickTitle => Get();
    public static string AutoClickMessage => Get();

    // ---- AutoMoneyClickUI
    public static string AutoMoneyClickTitle => Get();
    public static string AutoMoneyClickMessage => Get();

    // ---- CarShopItem
    public static string CarIconFormat => Get();
    public static string SingleVideoLabel => Get();
    public static string CarLockText => Get();
    public static string CarOwnedLabel => Get();

    // ---- CarShopUI
    public static string CarShopTitle => Get();

    // ---- ChallengeListItem
    public static string ChallengeIconFormat => Get();
    public static string ChallengeStartLabel => Get();
    public static string ChallengeAgainLabel => Get();

    // ---- ChallengeListUI
    public static string ChallengeListTitle => Get();

    // ---- ChallengeResultUI
    public static string ChallengeWinTitle => Get();
    public static string ChallengeLossTitle => Get();
    public static string ChallengeCollectLabel => Get();
    public static string ChallengeVideoLabel => Get();
    public static string ChallengeLeaveLabel => Get();
    public static string ChallengeRepeatWinText => Get();
    public static string ChallengeLossText => Get();
    public static string MedalSprite => Get();

    // ---- ChallengeUI
    public static string RivalPathPrefix => Get();
    public static string RivalIconSuffix => Get();
    public static string RivalPictureSuffix => Get();
    public static string ChallengeRaceTitle => Get();
    public static string ChallengeCoverText => Get();
    public static string ChallengeGoLabel => Get();
    public static string ChallengeTapHint => Get();

    // ---- ChooseDressUI
    public static string DressUpTitle => Get();
    public static string DressUpDoneLabel => Get();
    public static string DressUpShowsAtEnd => Get();
    public static string DressUpHintLabel => Get();
    public static string SceneSofaSprite => Get();
    public static string ClothGownSprite => Get();
    public static string GloveSprite => Get();

    // ---- ClothShopItem
    public static string OutfitIconSuffix => Get();
    public static string OutfitUnlockLevelFormat => Get();
    public static string WearLabel => Get();
    public static string WearingLabel => Get();

    // ---- ClothShopUI
    public static string WardrobeTitle => Get();

    // ---- ComeHomeUI
    public static string StartPrompt => Get();
    public static string DeclineToast => Get();
    public static string DeclineOperationName => Get();
    public static string GameTitle => Get();
    public static string OpeningCaption => Get();
    public static string OpeningQuestion => Get();
    public static string AcceptLabel => Get();
    public static string DeclineLabel => Get();
    public static string HouseCottageSprite => Get();

    // ---- DialogUI
    public static string MotherName => Get();
    public static string PancakeName => Get();
    public static string PlayerName => Get();
    public static string DialogContinueHint => Get();
    public static string GirlPortraitSprite => Get();
    public static string MotherPortraitSprite => Get();
    public static string PancakePortraitSprite => Get();
    public static string PlayerPortraitSprite => Get();

    // ---- DoubleClickUI
    public static string DoubleExpNextFormat => Get();
    public static string DoubleCurrentFormat => Get();
    public static string DoubleClickTitle => Get();

    // ---- DoubleMoneyClickUI
    public static string DoubleMoneyNextFormat => Get();
    public static string DoubleMoneyClickTitle => Get();

    // ---- DressUpContent
    /// <summary>The dress-up quiz's questions, choices, hints and the girl's two lines, under the content folder.</summary>
    public static string DressUpContentPath => Get();

    /// <summary>Used for every question when the dress-up content cannot be read, so chapter 9 can still be played.</summary>
    public static string DressUpFallbackQuestion => Get();

    /// <summary>
    /// Lives in this table and not in the dress-up content, so it is still there when only that
    /// other file cannot be read.
    /// </summary>
    public static string DressUpFallbackChoice => Get();
    public static string DressUpFallbackHint => Get();

    // ---- DropMoneyUI
    public static string DropMoneyTitle => Get();
    public static string DropMoneyMessage => Get();

    // ---- ExpUpgradeUI
    public static string ExpUpgradeTitleFormat => Get();
    public static string ExpUpgradeVideoTitleFormat => Get();
    public static string ExpMultiplierFormat => Get();
    public static string ExpUpgradeTitle => Get();

    // ---- FindExceptionUI
    public static string FoundThingSpritePrefix => Get();
    public static string FindOddTitle => Get();
    public static string FindOddAddTimeLabel => Get();
    public static string FindOddHintLabel => Get();
    public static string FindOddSlotEmpty => Get();
    public static string RingIcon => Get();

    // ---- FindExecptionResultUI
    public static string FindOddWinTitle => Get();
    public static string FindOddLossTitle => Get();
    public static string FindOddLossText => Get();
    public static string FindOddCollectLabel => Get();
    public static string FindOddVideoLabel => Get();
    public static string FindOddLeaveLabel => Get();

    // ---- GameController
    /// <summary>The nine unit suffixes of the number text, one per power of 10^4 from 10^4 up.</summary>
    public static string[] NumberUnits =>
    [
        NumberUnit1, NumberUnit2, NumberUnit3, NumberUnit4, NumberUnit5,
        NumberUnit6, NumberUnit7, NumberUnit8, NumberUnit9,
    ];

    /// <summary>
    /// First in the NumberUnits list, where the position gives the size: this one stands for 10^4,
    /// NumberUnit2 for 10^8. NumberUnits has no entry of its own and builds a new array from nine
    /// lookups at every read, so a loop should fetch it once and keep it.
    /// </summary>
    public static string NumberUnit1 => Get();
    public static string NumberUnit2 => Get();
    public static string NumberUnit3 => Get();
    public static string NumberUnit4 => Get();
    public static string NumberUnit5 => Get();
    public static string NumberUnit6 => Get();
    public static string NumberUnit7 => Get();
    public static string NumberUnit8 => Get();
    /// <summary>
    /// Last of the list, for 10^36 (10^4 to the ninth power). A further unit needs an entry in the
    /// file, a property here and a place at the end of NumberUnits; inserting one earlier would
    /// shift the size of each unit after it.
    /// </summary>
    public static string NumberUnit9 => Get();
    public static string TemplateMissingFormat => Get();

    // ---- GameScene
    public static string PopupRootName => Get();
    public static string GameObjectName => Get();
    public static string HudObjectName => Get();
    public static string VideoOverlayName => Get();

    // ---- GameUI
    public static string MoneyScreenButtonName => Get();
    public static string StoryListButtonName => Get();
    public static string ExpFormat => Get();
    public static string ExpNumberFormat => Get();
    public static string ExpTapFormat => Get();
    public static string MoneySpentFormat => Get();
    public static string SceneUpgradeAffordableSprite => Get();
    public static string SceneUpgradeUnaffordableSprite => Get();
    public static string ExpClickTipText => Get();
    public static string MainMoneyLabel => Get();
    public static string MainStoryLabel => Get();
    public static string MainMissionLabel => Get();
    public static string MainWardrobeLabel => Get();
    public static string MainExpUpgradeLabel => Get();
    public static string MainAutoClickLabel => Get();
    public static string MainDoubleClickLabel => Get();
    public static string MainOnlineRewardLabel => Get();
    public static string MainSettingsLabel => Get();
    public static string MainPrinterLabel => Get();
    public static string MainSceneUpgradeLabel => Get();
    public static string PrinterIcon => Get();
    public static string DirtSprite => Get();
    public static string BroomSprite => Get();

    // ---- HouseShopItem
    public static string HouseIconFormat => Get();
    public static string HouseBuyLabel => Get();
    public static string HouseLevelUpLabel => Get();
    public static string HouseBoughtFormat => Get();

    // ---- HouseShopUI
    public static string HouseShopTitle => Get();
    public static string HouseCostCaption => Get();
    public static string HouseBankCaption => Get();
    public static string HouseCollectLabel => Get();

    // ---- JigsawGameUI
    /// <summary>Line under the jigsaw's title.</summary>
    public static string JigsawHint => Get();

    // ---- LeaveHomeContent
    /// <summary>The leave-home scene's hints and return lines, under the content folder.</summary>
    public static string LeaveHomeContentPath => Get();

    // ---- LeaveHomeUI
    public static string ReturnCounterFormat => Get();
    public static string UmbrellaSprite => Get();
    public static string LunchboxSprite => Get();

    // ---- MakeMoneyUI
    /// <summary>The six rank titles of the money screen, lowest money level first.</summary>
    public static string[] RankTitles => [RankTitle1, RankTitle2, RankTitle3, RankTitle4, RankTitle5, RankTitle6];

    public static string UpgradeButtonName => Get();
    public static string SecShopButtonName => Get();
    public static string ChallengeButtonName => Get();
    public static string CarShopButtonName => Get();
    /// <summary>
    /// Independent of BackButtonLabel: the keys are "backButtonName" and "backButtonLabel", so
    /// rewording the label leaves the name alone.
    /// </summary>
    public static string BackButtonName => Get();
    public static string HouseShopButtonName => Get();
    /// <summary>
    /// RankTitles takes these six in order, lowest rank first, so exchanging two texts in the file
    /// exchanges the ranks they are shown for. The array has six places even when an entry is
    /// missing; that place then holds the key.
    /// </summary>
    public static string RankTitle1 => Get();
    public static string RankTitle2 => Get();
    public static string RankTitle3 => Get();
    public static string RankTitle4 => Get();
    public static string RankTitle5 => Get();
    public static string RankTitle6 => Get();
    public static string UpgradeLevelFormat => Get();
    public static string BaseAmountFormat => Get();
    public static string BonusFormat => Get();
    public static string FloatingNumberFormat => Get();
    public static string HudEntryTitle => Get();
    public static string HudEntryDescription => Get();
    public static string HudEntryIconSprite => Get();
    public static string PotDisplayText => Get();
    /// <summary>
    /// The four gate ids are read one at a time. No array property gathers them, as RankTitles does
    /// for the titles, so a fifth one has to be added wherever the others are used.
    /// </summary>
    public static string GateItem1Id => Get();
    public static string GateItem2Id => Get();
    public static string GateItem3Id => Get();
    public static string GateItem4Id => Get();
    public static string MissionButtonName => Get();
    public static string ClickTipText => Get();
    public static string PotTipText => Get();
    public static string MoneyUpgradeLabel => Get();
    public static string StaffButtonLabel => Get();
    public static string CarsButtonLabel => Get();
    public static string HousesButtonLabel => Get();
    public static string RaceButtonLabel => Get();
    public static string BackButtonLabel => Get();
    public static string MissionButtonLabel => Get();
    public static string PerTapLabel => Get();
    public static string PerSecondLabel => Get();
    public static string PerSecondStudyFormat => Get();
    public static string TripleIncomeOffText => Get();
    public static string TripleIncomeRunningFormat => Get();
    public static string RedPacketLabel => Get();
    public static string MoneyAutoLabel => Get();
    public static string MoneyDoubleLabel => Get();
    public static string MoneyTripleLabel => Get();
    public static string MoneyTreeLabel => Get();
    public static string BonusListLabel => Get();
    /// <summary>
    /// The key is "redpacketSprite" with a small p, while RedPacketLabel reads "redPacketLabel".
    /// Lookups tell capitals from small letters, so the entry must follow the exact spelling of the
    /// property.
    /// </summary>
    public static string RedpacketSprite => Get();
    public static string BackIcon => Get();
    public static string SecretaryIcon => Get();
    public static string MoneybagSprite => Get();

    // ---- MinigameListUI
    public static string BonusListTitle => Get();
    public static string BonusListMessage => Get();
    public static string BonusCollectLabel => Get();
    public static string BonusCollectFormat => Get();

    /// <summary>Bonus list: heading of the mini-game buttons.</summary>
    public static string MinigamesTitle => Get();

    /// <summary>Bonus list: caption of the idiom quiz button.</summary>
    public static string IdiomQuizCaption => Get();

    /// <summary>Bonus list: caption of the poetry quiz button.</summary>
    public static string PoetryQuizCaption => Get();

    /// <summary>Bonus list: caption of the riddle button.</summary>
    public static string RiddleCaption => Get();

    /// <summary>Bonus list: caption of the jigsaw button.</summary>
    public static string JigsawCaption => Get();

    public static string KeySprite => Get();
    public static string JigsawPictureSprite => Get();

    // ---- MinigamePoetryUI
    public static string QuestionCountFormat => Get();

    // ---- MinigameResultUI
    /// <summary>Result panel: title of the win view.</summary>
    public static string MinigameWinTitle => Get();

    /// <summary>Result panel: line of the win view.</summary>
    public static string MinigameWinMessage => Get();

    /// <summary>Result panel: title of the loss view.</summary>
    public static string MinigameLoseTitle => Get();

    /// <summary>Result panel: line of the loss view.</summary>
    public static string MinigameLoseMessage => Get();

    /// <summary>Result panel: the button that closes the game and the result.</summary>
    public static string MinigameLeaveLabel => Get();

    /// <summary>Result panel: the banner that slides in on a win.</summary>
    public static string MinigameWinBanner => Get();

    public static string HeartSprite => Get();

    // ---- MinigameRiddeUI
    /// <summary>Riddle button that shows the tip.</summary>
    public static string RiddleHintLabel => Get();

    /// <summary>Riddle button that opens the coffer.</summary>
    public static string RiddleCofferLabel => Get();

    /// <summary>Riddle keypad key that deletes the last character.</summary>
    public static string RiddleDeleteLabel => Get();

    /// <summary>Riddle keypad key that checks the answer.</summary>
    public static string RiddleConfirmLabel => Get();

    /// <summary>Riddle video button that shows the answer.</summary>
    public static string RiddleVideoTipLabel => Get();

    public static string GiftSprite => Get();

    // ---- MissionTipUI
    public static string MissionTipBadge => Get();

    // ---- MoneyTreeUI
    public static string MoneyTreeProgressFormat => Get();
    public static string MoneyTreePayoutFormat => Get();
    public static string MoneyTreeTitle => Get();

    // ---- OddThingsContent
    /// <summary>Where the odd things' descriptions and hit boxes are, under the content folder.</summary>
    public static string OddThingsContentPath => Get();

    // ---- OfflineEarnUI
    public static string OfflineEarningsPrefix => Get();
    public static string OfflineEarningsTitle => Get();
    public static string OfflineEarningsSprite => Get();
    public static string OfflineVideoLabel => Get();

    // ---- OnlineRewardItem
    public static string RewardMoneyLevelSprite => Get();
    /// <summary>
    /// Format converts no units. OnlineRewardData holds its time in seconds, so an entry that
    /// speaks of minutes needs a value already divided by 60: 300 seconds go in as 5.
    /// </summary>
    public static string OnlineMinutesFormat => Get();
    public static string ClaimLabel => Get();
    public static string ClaimedLabel => Get();
    public static string OnlineLockedLabel => Get();

    // ---- OnlineRewardUI
    public static string OnlineRewardTitle => Get();

    // ---- PlotListUI
    public static string ChapterNameFindOdd => Get();
    public static string ChapterNameDressUp => Get();
    public static string ChapterNameTreatWound => Get();
    public static string PlotListTitle => Get();
    public static string GoPlotLabel => Get();
    public static string PlotListHint => Get();

    // ---- PlotRewardUI
    public static string ChapterRewardFormat => Get();
    public static string ChapterRewardTitle => Get();
    public static string ChapterVideoLabel => Get();

    // ---- PopupPanel
    public static string BackgroundObjectName => Get();

    // ---- PrintData
    public static string PrinterPicturePathFormat => Get();
    /// <summary>
    /// PrintData.GetIconPath fills this with the printer's id as the only value. An entry using {1}
    /// would be logged and returned unfilled as the path. If the entry is missing, the key has no
    /// placeholder, so every printer gets the same path "printerIconFormat".
    /// </summary>
    public static string PrinterIconFormat => Get();

    // ---- QuizCard
    /// <summary>Quiz video button that adds time.</summary>
    public static string QuizAddTimeLabel => Get();

    /// <summary>Quiz video button that names the right option.</summary>
    public static string QuizTipLabel => Get();

    // ---- RecruitShopUI
    public static string PercentSuffix => Get();

    /// <summary>Number format of a percentage: at most one decimal.</summary>
    public static string PercentNumberFormat => Get();

    public static string RecruitShopTitle => Get();
    public static string SecIncomeHeaderLabel => Get();
    public static string SecBonusHeaderLabel => Get();

    // ---- RewardUI
    /// <summary>The lines a newly hired secretary may say.</summary>
    public static string[] SecLines => [SecLine1, SecLine2, SecLine3, SecLine4];

    public static string RewardExpSprite => Get();
    public static string RewardPotSprite => Get();
    public static string CarPicturePrefix => Get();
    public static string SecSpeechPrefix => Get();
    /// <summary>
    /// Offered together with the next three as SecLines. A new line is not picked up from the file
    /// alone; it needs its own property and a place in that array.
    /// </summary>
    public static string SecLine1 => Get();
    public static string SecLine2 => Get();
    public static string SecLine3 => Get();
    public static string SecLine4 => Get();
    public static string RewardContinueHint => Get();
    public static string RewardTitle => Get();

    // ---- RewardedAdService
    public static string AdAppId => Get();
    public static string AdPlacementId => Get();
    public static string AdInitFailPrefix => Get();
    public static string AdRewardPrefix => Get();
    public static string AdVideoFailFormat => Get();

    // ---- SceneUpgradeUI
    public static string SceneIncomeChangeFormat => Get();
    public static string SceneIncomeFormat => Get();
    public static string CoinSprite => Get();
    public static string SceneUpgradeTitle => Get();
    public static string SceneMaxLabel => Get();

    // ---- SecItem
    public static string SecIconFormat => Get();
    public static string SecLevelPrefix => Get();
    public static string SecLevel20Format => Get();
    public static string AllStarsText => Get();
    public static string SecHireLabel => Get();
    public static string SecLevelUpLabel => Get();
    public static string SecVideoLabel => Get();
    public static string SecStarLabel => Get();
    public static string SecFullStarLabel => Get();

    // ---- SettingUI
    public static string OnText => Get();
    public static string OffText => Get();
    public static string SettingsTitle => Get();
    public static string MusicLabel => Get();
    public static string SoundLabel => Get();
    public static string MusicIcon => Get();
    public static string SoundIcon => Get();

    // ---- SoundService
    /// <summary>The sound effects of the level-up group, one drawn at random per level up.</summary>
    public static string[] LevelUpSounds => [LevelUpSound1, LevelUpSound2, LevelUpSound3];

    /// <summary>
    /// An entry of its own that names the group. It is not built from the three sounds below, and
    /// LevelUpSounds does not contain it.
    /// </summary>
    public static string LevelUpSoundGroup => Get();
    public static string WrongDropSound => Get();
    /// <summary>
    /// LevelUpSounds has three places whatever the file holds. A missing entry does not shorten the
    /// list but puts its key there as if it were a sound name, so a random draw meets it only now
    /// and then.
    /// </summary>
    public static string LevelUpSound1 => Get();
    public static string LevelUpSound2 => Get();
    public static string LevelUpSound3 => Get();

    // ---- StoreStartup
    public static string StoreClientId => Get();

    // ---- TemplateCatalog
    public static string LeaveHomeUIPath => Get();

    // ---- Toast
    public static string ToastObjectName => Get();
    public static string ToastTextName => Get();

    // ---- TreatWoundContent
    /// <summary>The wound treatment's tools, hints and lines, under the content folder.</summary>
    public static string TreatWoundContentPath => Get();

    // ---- TreatWoundItem
    public static string ToolIconPrefix => Get();
    public static string ToolScissorsSprite => Get();

    // ---- TreatWoundUI
    public static string TreatWoundTitle => Get();
    public static string TreatWoundHelp => Get();
    public static string TreatWoundAddTimeLabel => Get();
    public static string TreatWoundTipLabel => Get();
    public static string WaterSprite => Get();
    public static string WoundBurnSprite => Get();
    public static string ToolMaskSprite => Get();
    public static string ToolDripSprite => Get();
    public static string WoundBandageWrapSprite => Get();
    public static string WoundTraySprite => Get();
    public static string ToolOintmentSprite => Get();
    public static string WoundOldSkinSprite => Get();
    public static string ToolOilGauzeSprite => Get();
    public static string ToolNewSkinSprite => Get();
    public static string WoundRinsedSprite => Get();
    public static string WoundCleanSprite => Get();
    public static string WoundHealingSprite => Get();
    public static string WoundStitchesSprite => Get();
    public static string ToolAlcoholSprite => Get();
    public static string ToolSalineSprite => Get();
    public static string ToolDebridementSprite => Get();
    public static string ToolDisinfectantSprite => Get();
    public static string ToolNeedleSprite => Get();
    public static string ToolBasinSprite => Get();
    public static string WoundSkinTraceSprite => Get();
    public static string ToolSkinRemoverSprite => Get();

    // ---- TripleIncomeUI
    public static string TripleIncomeTitle => Get();
    public static string TripleIncomeMessage => Get();

    // ---- TutorialFadeImage
    public static string SpotlightShaderName => Get();
    public static string SpotlightHolesProperty => Get();
    public static string SpotlightAspectProperty => Get();
    public static string SpotlightHoleCountProperty => Get();
    public static string SpotlightSmoothnessProperty => Get();
    /// <summary>
    /// Each {n} in the entry needs a value at the call. If one is lacking, Format logs that and
    /// gives back the text with its braces, so a message built from this still comes out, only
    /// without its figures.
    /// </summary>
    public static string SpotlightTooManyHolesFormat => Get();

    // ---- Saving
    public static string SaveInUseMessage => Get();
    /// <summary>
    /// Only the wording is kept here. The keys of saved values are built in code, as PrintData does
    /// from its printer id and a GameData suffix, so this entry can be reworded without touching
    /// what was saved.
    /// </summary>
    public static string SaveNotWrittenNotice => Get();
}
