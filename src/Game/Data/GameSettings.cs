namespace PancakeDays.Game.Data;

/// <summary>
/// The tuning asset: every table that shapes the game's content, loaded from Content/GameSettings.json
/// by <see cref="GameSettingsLoader"/>. Read-only while the game runs.
/// The fields are public so the loader and tests can fill them; the game reads through the accessors,
/// which never return null (a missing entry reads as empty, and the loader rejects such a file anyway).
/// </summary>
public sealed class GameSettings
{
    public List<PlotData>? plotData;
    public ExpData? expdata;
    public List<SceneData>? sceneData;
    public MakeMoneyData? makeMoneyData;
    public List<OnlineRewardData>? onlineRewardDatas;
    public List<ClothData>? clothData;
    public List<CarData>? carData;
    public List<HouseData>? houseData;
    public List<SecData>? secData;
    public List<ChallengeData>? challengeData;
    public List<PrintData>? printData;

    public IReadOnlyList<PlotData> GetPlotData() => plotData ?? [];

    public ExpData GetExpData() => expdata ?? new ExpData();

    public IReadOnlyList<SceneData> GetSceneData() => sceneData ?? [];

    public MakeMoneyData GetMakeMoneyData() => makeMoneyData ?? new MakeMoneyData();

    public IReadOnlyList<OnlineRewardData> GetOnlineRewardDatas() => onlineRewardDatas ?? [];

    public IReadOnlyList<ClothData> GetClothData() => clothData ?? [];

    public IReadOnlyList<CarData> GetCarData() => carData ?? [];

    public IReadOnlyList<HouseData> GetHouseData() => houseData ?? [];

    public IReadOnlyList<SecData> GetSecData() => secData ?? [];

    public IReadOnlyList<ChallengeData> GetChallengeData() => challengeData ?? [];

    public IReadOnlyList<PrintData> GetPrintData() => printData ?? [];
}
