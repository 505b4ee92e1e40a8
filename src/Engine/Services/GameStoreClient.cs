namespace PancakeDays.Engine.Services;

/// <summary>The game-store client stand-in: the game only starts it, so it keeps the options and says it started.</summary>
public sealed class GameStoreClient
{
    public GameStoreOptions? Options { get; private set; }

    public bool IsStarted { get; private set; }

    public void Initialize(GameStoreOptions options)
    {
        if (IsStarted)
        {
            Log.Warning("Game store: already started; the second start is ignored");
            return;
        }

        Options = options;
        IsStarted = true;
        if (string.IsNullOrEmpty(options.ClientId))
        {
            Log.Warning("Game store: started without a client id (set storeClientId in settings.json or its environment variable)");
        }

        Log.Info($"Game store: client started ({options})");
    }
}
