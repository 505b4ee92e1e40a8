using System.Text.Json;
using PancakeDays.Engine.Services;

namespace PancakeDays.Engine.Tests.Services;

/// <summary>Listens to everything a simulated ad client says and writes it down as short lines.</summary>
internal sealed class AdClientRecorder : IAdInitListener
{
    public AdClientRecorder(SimulatedAdClient client)
    {
        Client = client;
        client.OnRewarded += info => Add($"rewarded {Field(info, "placement")}");
        client.OnLoadFailed += (placement, error) => Add($"load failed {placement} {Field(error, "code")}");
        client.OnPlayFailed += (info, error) => Add($"play failed {Field(info, "placement")} {Field(error, "code")}");
        client.VideoStarted += () => Add("started");
        client.VideoEnded += () => Add("ended");
    }

    public SimulatedAdClient Client { get; }

    public List<string> Events { get; } = [];

    public string Joined => string.Join("; ", Events);

    public void OnInitSuccess() => Add("init ok");

    public void OnInitFailure(string error) => Add("init failed");

    /// <summary>Runs the client for <paramref name="seconds"/> in frames of <paramref name="dt"/> (exact binary fractions keep the sums exact).</summary>
    public void Step(float seconds, float dt = 0.25f)
    {
        for (var t = 0f; t < seconds; t += dt)
        {
            Client.Update(dt);
        }
    }

    private static string Field(string json, string name)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.GetProperty(name).ToString();
    }

    private void Add(string line) => Events.Add(line);
}
