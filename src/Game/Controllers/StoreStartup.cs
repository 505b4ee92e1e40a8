using PancakeDays.Engine.Platform;
using PancakeDays.Engine.Services;

namespace PancakeDays.Game.Controllers;

/// <summary>Starts the game-store client once, on the first frame; nothing else of it is used.</summary>
public sealed class StoreStartup : Component
{
    /// <summary>The game-store client; set by the scene before the first frame.</summary>
    public GameStoreClient? Client { get; set; }

    /// <summary>Client id, token, region, language and log switch; set by the scene.</summary>
    public AppSettings? Settings { get; set; }

    protected override void Start()
    {
        var s = Settings ?? new AppSettings();
        var clientId = string.IsNullOrEmpty(s.StoreClientId) ? Texts.StoreClientId : s.StoreClientId;
        Client?.Initialize(new GameStoreOptions(clientId, s.StoreClientToken, s.StoreRegion, s.StoreLanguage, s.StoreEnableLog));
    }
}
