using System.Text.Json;
using PancakeDays.Engine.Platform;
using PancakeDays.Engine.Services;

namespace PancakeDays.Game.Controllers;

/// <summary>
/// Every rewarded video goes through here: a button hands over what to do on the reward (and, optionally,
/// on failure); the service runs it from the main loop 0.2 s after the advertising client reports the reward.
/// Each request replaces the stored continuation until its video pays: the reward takes the continuation at
/// once, so a request made during the delay cannot take away what the video was started for.
/// </summary>
public sealed class RewardedAdService : Component, IAdInitListener
{
    private const float DeliveryDelay = 0.2f;

    // The service found last, per game (see GameScope).
    private static readonly PerGame<RewardedAdService?> Found = new(() => null);

    /// <summary>The application's id with the advertising service (from the settings, else the game's own).</summary>
    public string appId = "";

    /// <summary>The application's key; from the settings only, never written to the log.</summary>
    public string appKey = "";

    public string placementId = "";

    /// <summary>The client has reported a successful start and the handlers are attached.</summary>
    public bool initialized;

    /// <summary>The continuation of the latest request.</summary>
    public Action? pendingReward;

    /// <summary>What the latest request asked to run when its video cannot be shown.</summary>
    public Action? pendingFailure;

    private bool initFailed;

    // Rewards taken from finished videos, each delivered once, in order.
    private readonly Queue<Action> rewardsDue = new();

    public static RewardedAdService? Instance
    {
        get
        {
            var found = Found.Value;
            if (found == null || found.IsDestroyed)
            {
                found = Stage.Current?.FindObjectOfType<RewardedAdService>(includeInactive: true);
                Found.Value = found;
            }

            return found;
        }
    }

    /// <summary>The advertising client; set by the scene before the service wakes.</summary>
    public SimulatedAdClient? Client { get; set; }

    /// <summary>Ids and keys of the registration; set by the scene before the service wakes.</summary>
    public AppSettings? Settings { get; set; }

    /// <summary>Shown while a video plays (it takes every pointer).</summary>
    public VideoOverlay? Overlay { get; set; }

    /// <summary>
    /// Shows the rewarded video. <paramref name="onReward"/> runs 0.2 s after the reward; <paramref name="onFailed"/>
    /// runs (at the next frame) when the video cannot be loaded or played or the client never started, so a
    /// caller that paused something can resume it. A request made while a video already plays takes over that
    /// video's reward.
    /// </summary>
    public void ShowRewardedVideo(Action onReward, Action? onFailed = null)
    {
        pendingReward = onReward;
        pendingFailure = onFailed;
        if (Client == null || !initialized)
        {
            Log.Warning(initFailed
                ? "Rewarded video: the advertising client failed to start; no video this run"
                : "Rewarded video: the advertising client has not started yet; no video");
            FailPending();
            return;
        }

        if (Client.IsPlaying)
        {
            Log.Info("Rewarded video: a video is already playing; its reward goes to the latest request");
            return;
        }

        Client.ShowRewardedVideo(placementId);
    }

    public void OnInitSuccess()
    {
        if (initialized || Client == null)
        {
            return;
        }

        initialized = true;
        Client.OnRewarded += OnRewarded;
        Client.OnLoadFailed += OnLoadFailed;
        Client.OnPlayFailed += OnVideoFailed;
        Client.RegisterRewardedPlacement(placementId);
    }

    public void OnInitFailure(string error) => OnInitFail(error);

    public void OnInitFail(string message)
    {
        initFailed = true;
        Log.Error(Texts.AdInitFailPrefix + message);
    }

    /// <summary>Delivers the oldest reward taken from a finished video.</summary>
    public void hjkdshfk()
    {
        if (rewardsDue.TryDequeue(out var reward))
        {
            reward();
        }
    }

    protected override void Awake()
    {
        Found.Value = this;
        var settings = Settings ?? new AppSettings();
        appId = string.IsNullOrEmpty(settings.AdAppId) ? Texts.AdAppId : settings.AdAppId;
        appKey = settings.AdAppKey;
        placementId = string.IsNullOrEmpty(settings.AdPlacementId) ? Texts.AdPlacementId : settings.AdPlacementId;
        if (Client == null)
        {
            Log.Warning("Rewarded video: no advertising client; videos are off");
            return;
        }

        Client.DebugLog = settings.AdDebugLog;
        Client.VideoStarted += OnVideoStarted;
        Client.VideoEnded += OnVideoEnded;
        Client.Initialize(appId, appKey, this);
    }

    protected override void Update() => Client?.Update(Time.DeltaTime);

    protected override void OnDestroy()
    {
        if (Client == null)
        {
            return;
        }

        Client.VideoStarted -= OnVideoStarted;
        Client.VideoEnded -= OnVideoEnded;
        Client.OnRewarded -= OnRewarded;
        Client.OnLoadFailed -= OnLoadFailed;
        Client.OnPlayFailed -= OnVideoFailed;
    }

    private void OnRewarded(string adInfo)
    {
        Log.Info(Texts.AdRewardPrefix + adInfo);
        var reward = pendingReward;
        pendingReward = null;
        pendingFailure = null;
        if (reward != null)
        {
            rewardsDue.Enqueue(reward);
            Invoke(nameof(hjkdshfk), DeliveryDelay);
        }
    }

    // Loads fail on their own schedule; a request made meanwhile hears its own play failure.
    private void OnLoadFailed(string placement, string error)
    {
        var (code, message) = ReadError(error);
        Log.Error(Texts.Format(Texts.AdVideoFailFormat, code, message, placement));
    }

    private void OnVideoFailed(string adInfo, string error)
    {
        var (code, message) = ReadError(error);
        Log.Error(Texts.Format(Texts.AdVideoFailFormat, code, message, adInfo));
        Overlay?.Hide();
        FailPending();
    }

    private void FailPending()
    {
        var failed = pendingFailure;
        pendingReward = null;
        pendingFailure = null;
        if (failed != null)
        {
            // From the main loop, never inside the caller's own call.
            Invoke(failed, 0f);
        }
    }

    private void OnVideoStarted() => Overlay?.Show(Client?.SecondsLeft ?? 0f);

    private void OnVideoEnded() => Overlay?.Hide();

    private static (string Code, string Message) ReadError(string json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            return (
                root.TryGetProperty("code", out var c) ? c.GetString() ?? "" : "",
                root.TryGetProperty("message", out var m) ? m.GetString() ?? "" : "");
        }
        catch (JsonException)
        {
            return ("", json);
        }
    }
}
