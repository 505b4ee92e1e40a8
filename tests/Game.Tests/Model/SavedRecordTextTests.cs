/*
 * Guards the saved text of the four game records against any change in how they are serialised.
 * Fixed old texts are read with the reflection-based options, stored, loaded and saved through
 * GameData, and compared character for character. Other tests check which resolver serves the
 * record types and send extreme numbers through both serialisers. Store.Raw, from the base class,
 * gives the text as stored, so the comparisons see field order and number format too.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using PancakeDays.Engine.Save;

namespace PancakeDays.Game.Tests.Model;

/// <summary>
/// The records are written by serialisers generated at build time; saves written before that must read the same
/// and be written back to the very same text.
/// </summary>
public sealed class SavedRecordTextTests : GameDataTestBase
{
    // Texts as saves of earlier versions hold them, one per record.
    private const string OldPlayerInfo = "{\"exp\":1234.5,\"expLevel\":12,\"money\":123456789012.25,\"autoExpLevel\":3,\"autoMoneyLevel\":2,\"doubleExpLevel\":4,\"sceneAddIncome\":0.35,\"currentPlot\":7,\"currentPlotStep\":2,\"sceneIndex\":5}";
    /// <summary>
    /// The two flags differ, so a mix-up between them would show.
    /// </summary>
    private const string OldSetting = "{\"isMusicOn\":false,\"isAudioOn\":true}";
    /// <summary>
    /// A float such as secClickIncome has to come out as 0.05; widened to double on the way it
    /// would read 0.05000000074505806 and break the match.
    /// </summary>
    private const string OldMakeMoneyInfo = "{\"currentSetp\":3,\"level\":42,\"clickCount\":999,\"carAddIncome\":0.15,\"houseCost\":12345.5,\"houseAddIncome\":77.25,\"houseAddIncomeAll\":1000000000,\"secAddIncome\":3.5,\"secClickIncome\":0.05,\"challengeIndex\":2,\"moneyTreeVideoCount\":4,\"doubleMoneyLevel\":3,\"unlockCarIndex\":1}";
    private const string OldAIPrintInfo = "{\"curAutoPrinterTime\":12.75,\"printerIndex\":1,\"pigClick\":17}";

    // The same options with nothing generated: how every save was written before.
    private static readonly JsonSerializerOptions Reflected = new(RecordJson.Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    [Fact]
    public void An_old_save_loads_and_is_written_back_to_the_same_text()
    {
        // Reading with Reflected and storing with the game's own options makes the two serialisers
        // meet on the same data.
        Store.SetRecord(GameData.PlayerInfoKey, JsonSerializer.Deserialize<PlayerInfo>(OldPlayerInfo, Reflected));
        Store.SetRecord(GameData.SettingKey, JsonSerializer.Deserialize<Setting>(OldSetting, Reflected));
        Store.SetRecord(GameData.MakeMoneyInfoKey, JsonSerializer.Deserialize<MakeMoneyInfo>(OldMakeMoneyInfo, Reflected));
        Store.SetRecord(GameData.AIPrintInfoKey, JsonSerializer.Deserialize<AIPrintInfo>(OldAIPrintInfo, Reflected));
        // Loading brings indexes into the range of the settings' tables. The full settings are
        // needed so that plot 7 or scene 5 stays as it is; with shorter tables the text written
        // back would differ.
        GameData.Settings = GameSettingsLoader.Load(GameSettingsLoader.DefaultPath);

        GameData.LoadAll();
        // Store.Raw already holds matching texts after SetRecord, so this line is what proves that
        // LoadAll took the values into memory.
        Assert.Equal((7, 123456789012.25, 42), (GameData.playerInfo.currentPlot, GameData.playerInfo.money, GameData.makeMoneyInfo.level));
        GameData.SaveAll();

        Assert.Equal(OldPlayerInfo, Store.Raw[GameData.PlayerInfoKey]);
        Assert.Equal(OldSetting, Store.Raw[GameData.SettingKey]);
        Assert.Equal(OldMakeMoneyInfo, Store.Raw[GameData.MakeMoneyInfoKey]);
        Assert.Equal(OldAIPrintInfo, Store.Raw[GameData.AIPrintInfoKey]);
    }

    [Fact]
    public void The_game_reads_and_writes_its_records_with_the_generated_serialisers()
    {
        GameData.LoadAll();

        foreach (var type in new[] { typeof(PlayerInfo), typeof(Setting), typeof(MakeMoneyInfo), typeof(AIPrintInfo) })
        {
            // A type served by reflection would report another resolver, even if its text came out
            // the same.
            Assert.Same(SaveRecordJsonContext.Default, RecordJson.Options.GetTypeInfo(type).OriginatingResolver);
        }
    }

    /// <summary>
    /// The float fields receive these values through a cast, which shifts some cases:
    /// double.MaxValue becomes float infinity and double.Epsilon becomes 0.
    /// </summary>
    public static readonly TheoryData<double> Numbers =
    [
        0d,
        -0d,
        0.1,
        1e15 + 0.25,
        double.MaxValue,
        double.Epsilon,
        double.NaN,
        double.PositiveInfinity,
        double.NegativeInfinity,
    ];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Every_number_is_written_as_before_and_read_back_bit_for_bit(double number)
    {
        // The negated value gives the opposite sign in the same record, and the two integers sit
        // at the ends of their range.
        var player = new PlayerInfo { money = number, exp = (float)number, sceneAddIncome = (float)-number, currentPlot = int.MinValue, sceneIndex = int.MaxValue };
        var money = new MakeMoneyInfo { houseAddIncomeAll = number, secClickIncome = (float)number };

        Store.SetRecord(GameData.PlayerInfoKey, player);
        Store.SetRecord(GameData.MakeMoneyInfoKey, money);

        Assert.Equal(JsonSerializer.Serialize(player, Reflected), Store.Raw[GameData.PlayerInfoKey]);
        Assert.Equal(JsonSerializer.Serialize(money, Reflected), Store.Raw[GameData.MakeMoneyInfoKey]);
        // GetRecord returns the stored number as it is. LoadAll would not do here, since it
        // replaces NaN and infinities with values in range.
        var back = Store.GetRecord(GameData.PlayerInfoKey, new PlayerInfo());
        // Bits are compared because 0.0 and -0.0 count as equal as numbers, so a lost sign would
        // go unseen.
        Assert.Equal(BitConverter.DoubleToInt64Bits(number), BitConverter.DoubleToInt64Bits(back.money));
        Assert.Equal(BitConverter.SingleToInt32Bits((float)number), BitConverter.SingleToInt32Bits(back.exp));
    }
}
