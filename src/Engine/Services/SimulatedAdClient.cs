using System.Globalization;
using System.Text.Json;

namespace PancakeDays.Engine.Services;

/// <summary>
/// The rewarded-video client stand-in. It starts up, loads videos for the registered placements
/// automatically, "plays" a video for <see cref="VideoSeconds"/> and reports the reward; <see cref="Mode"/>
/// makes it fail instead. Everything moves in <see cref="Update"/>, so tests step it with exact times.
/// Results are reported from <see cref="Update"/>, never from inside the call that asked; only
/// <see cref="VideoStarted"/> is raised at once, so an overlay can block input from the very frame of the request.
/// </summary>
public sealed class SimulatedAdClient(SimulatedAdMode mode = SimulatedAdMode.Simulate)
{
    public const string Network = "simulated";

    private readonly List<string> _registered = [];
    private readonly HashSet<string> _loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _loading = new(StringComparer.Ordinal);
    private readonly List<Action> _queued = [];

    // The loads that were under way when an update began (reused, so that a quiet frame allocates nothing).
    private readonly List<string> _loadingBefore = [];
    private IAdInitListener? _listener;
    private bool _initPending;
    private bool _initFailed;
    private bool _inUpdate;
    private bool _startedThisUpdate;
    private int _impressions;

    public SimulatedAdMode Mode { get; set; } = mode;

    public float VideoSeconds { get; set; } = 3f;

    /// <summary>How long a video takes to load after registration, after a show and after a failed load's retry delay.</summary>
    public float LoadSeconds { get; set; } = 0.5f;

    /// <summary>How long after a failed load the next attempt starts.</summary>
    public float RetrySeconds { get; set; } = 10f;

    /// <summary>Logs every load and show as well.</summary>
    public bool DebugLog { get; set; }

    public string AppId { get; private set; } = "";

    public bool IsInitialized { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds of the playing video still to go; 0 when none plays.</summary>
    public float SecondsLeft { get; private set; }

    public string? PlayingPlacement { get; private set; }

    /// <summary>The player earned the reward; the argument is the ad information as JSON.</summary>
    public event Action<string>? OnRewarded;

    /// <summary>A video could not be loaded: placement id, error JSON (<c>code</c>, <c>message</c>).</summary>
    public event Action<string, string>? OnLoadFailed;

    /// <summary>A video could not be shown: ad information JSON, error JSON (<c>code</c>, <c>message</c>).</summary>
    public event Action<string, string>? OnPlayFailed;

    public event Action? VideoStarted;

    public event Action? VideoEnded;

    /// <summary>Reads the desktop option's form: simulate, instant, fail-init, fail-load, fail-play.</summary>
    public static bool TryParseMode(string text, out SimulatedAdMode mode)
    {
        var found = text.Trim().ToLowerInvariant() switch
        {
            "simulate" => SimulatedAdMode.Simulate,
            "instant" => SimulatedAdMode.Instant,
            "fail-init" => SimulatedAdMode.FailInit,
            "fail-load" => SimulatedAdMode.FailLoad,
            "fail-play" => SimulatedAdMode.FailPlay,
            _ => (SimulatedAdMode?)null,
        };
        mode = found ?? SimulatedAdMode.Simulate;
        return found is not null;
    }

    /// <summary>Starts the client; the listener hears the outcome at the next <see cref="Update"/>. The key is checked for presence only and never logged.</summary>
    public void Initialize(string appId, string appKey, IAdInitListener listener)
    {
        if (IsInitialized || _initPending)
        {
            Log.Warning("Ads: the client is already initialised; the second start is ignored");
            return;
        }

        AppId = appId;
        _listener = listener;
        _initPending = true;
        _initFailed = false;
        Log.Info($"Ads: simulated client starting for app '{appId}' (app key {(string.IsNullOrEmpty(appKey) ? "not set" : "set")}, mode {Mode})");
    }

    /// <summary>Keeps a video of <paramref name="placementId"/> loaded from now on (from the start-up, when that is still to come).</summary>
    public void RegisterRewardedPlacement(string placementId)
    {
        if (_registered.Contains(placementId))
        {
            return;
        }

        _registered.Add(placementId);
        if (_initFailed)
        {
            Log.Warning($"Ads: placement '{placementId}' registered but the client failed to start; no video will load");
        }
        else if (IsInitialized)
        {
            StartLoading(placementId, LoadSeconds);
        }
    }

    public bool IsReady(string placementId) => IsInitialized && !IsPlaying && _loaded.Contains(placementId);

    /// <summary>Plays the loaded video of <paramref name="placementId"/>; a request that cannot be served reports a play failure.</summary>
    public void ShowRewardedVideo(string placementId)
    {
        string? code = null;
        string? message = null;
        if (!IsInitialized)
        {
            (code, message) = ("not_initialized", "the advertising client is not initialised");
        }
        else if (IsPlaying)
        {
            (code, message) = ("already_playing", "a video is already playing");
        }
        else if (!_loaded.Contains(placementId))
        {
            (code, message) = ("not_ready", $"no video is loaded for placement '{placementId}'");
        }
        else if (Mode == SimulatedAdMode.FailPlay)
        {
            _loaded.Remove(placementId);
            StartLoading(placementId, LoadSeconds);
            (code, message) = ("play_failed", "the simulated video failed to play");
        }

        var info = AdInfo(placementId);
        if (code is not null)
        {
            var error = Error(code, message!);
            if (DebugLog)
            {
                Log.Info($"Ads: show of '{placementId}' refused: {code}");
            }

            _queued.Add(() => Raise(OnPlayFailed, info, error));
            return;
        }

        _loaded.Remove(placementId);
        IsPlaying = true;
        PlayingPlacement = placementId;
        SecondsLeft = Mode == SimulatedAdMode.Instant ? 0f : Math.Max(0f, VideoSeconds);
        _startedThisUpdate = _inUpdate;
        if (DebugLog)
        {
            Log.Info($"Ads: playing a video of '{placementId}' for {SecondsLeft.ToString(CultureInfo.InvariantCulture)} s");
        }

        Raise(VideoStarted);
    }

    /// <summary>Moves the client on by <paramref name="dt"/> seconds: refusals queued since the last update, start-up outcome, the playing video, loads.</summary>
    public void Update(float dt)
    {
        _inUpdate = true;
        _startedThisUpdate = false;
        try
        {
            _loadingBefore.Clear();
            _loadingBefore.AddRange(_loading.Keys);
            FlushQueued();
            ResolveInit();
            AdvanceVideo(dt);
            AdvanceLoads(_loadingBefore, dt);
        }
        finally
        {
            _inUpdate = false;
        }
    }

    private void ResolveInit()
    {
        if (!_initPending)
        {
            return;
        }

        _initPending = false;
        if (Mode == SimulatedAdMode.FailInit)
        {
            _initFailed = true;
            FailInit(_listener!);
            return;
        }

        IsInitialized = true;
        foreach (var placement in _registered)
        {
            StartLoading(placement, LoadSeconds);
        }

        Call(_listener!.OnInitSuccess, "init success listener");
    }

    // Apart from ResolveInit: a lambda's captured local would cost an allocation on every update.
    private static void FailInit(IAdInitListener listener) =>
        Call(() => listener.OnInitFailure("simulated start-up failure"), "init failure listener");

    private void FlushQueued()
    {
        while (_queued.Count > 0)
        {
            var next = _queued[0];
            _queued.RemoveAt(0);
            next();
        }
    }

    private void AdvanceVideo(float dt)
    {
        if (!IsPlaying || _startedThisUpdate)
        {
            return;
        }

        SecondsLeft = Math.Max(0f, SecondsLeft - dt);
        if (SecondsLeft > 0f)
        {
            return;
        }

        var placement = PlayingPlacement!;
        IsPlaying = false;
        PlayingPlacement = null;
        if (DebugLog)
        {
            Log.Info($"Ads: video of '{placement}' finished; rewarding");
        }

        StartLoading(placement, LoadSeconds);
        Raise(OnRewarded, AdInfo(placement));
        Raise(VideoEnded);
    }

    private void AdvanceLoads(List<string> placements, float dt)
    {
        foreach (var placement in placements)
        {
            if (!_loading.TryGetValue(placement, out var left))
            {
                continue;
            }

            left -= dt;
            if (left > 0f)
            {
                _loading[placement] = left;
                continue;
            }

            _loading.Remove(placement);
            if (Mode == SimulatedAdMode.FailLoad)
            {
                StartLoading(placement, RetrySeconds + LoadSeconds);
                Raise(OnLoadFailed, placement, Error("load_failed", $"the simulated video of '{placement}' failed to load"));
            }
            else
            {
                _loaded.Add(placement);
                if (DebugLog)
                {
                    Log.Info($"Ads: video of '{placement}' loaded");
                }
            }
        }
    }

    private void StartLoading(string placement, float seconds)
    {
        if (!_loaded.Contains(placement))
        {
            _loading[placement] = seconds;
        }
    }

    private string AdInfo(string placement) => JsonSerializer.Serialize(new Dictionary<string, object>
    {
        ["placement"] = placement,
        ["adFormat"] = "rewarded_video",
        ["network"] = Network,
        ["appId"] = AppId,
        ["impressionId"] = $"sim-{++_impressions}",
        ["revenue"] = 0,
        ["currency"] = "USD",
        ["rewardName"] = "reward",
        ["rewardAmount"] = 1,
    });

    private static string Error(string code, string message) =>
        JsonSerializer.Serialize(new Dictionary<string, string> { ["code"] = code, ["message"] = message });

    // Each handler on its own, so one failing listener does not silence the ones after it.
    private static void Raise(Action? handlers)
    {
        foreach (var handler in handlers?.GetInvocationList() ?? [])
        {
            Call(((Action)handler).Invoke, "video event handler");
        }
    }

    private static void Raise<T>(Action<T>? handlers, T arg)
    {
        foreach (var handler in handlers?.GetInvocationList() ?? [])
        {
            Call(() => ((Action<T>)handler)(arg), "reward handler");
        }
    }

    private static void Raise<T1, T2>(Action<T1, T2>? handlers, T1 a, T2 b)
    {
        foreach (var handler in handlers?.GetInvocationList() ?? [])
        {
            Call(() => ((Action<T1, T2>)handler)(a, b), "failure handler");
        }
    }

    private static void Call(Action action, string where)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception($"Ads: {where}", e);
        }
    }
}
