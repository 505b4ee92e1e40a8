namespace PancakeDays.Engine.Services;

/// <summary>What the game-store client is started with. <see cref="ToString"/> hides the token.</summary>
public sealed record GameStoreOptions(string ClientId, string ClientToken, string Region, string Language, bool EnableLog)
{
    public override string ToString() =>
        $"client id '{ClientId}', client token {(string.IsNullOrEmpty(ClientToken) ? "(not set)" : "(set, hidden)")}, region '{Region}', language '{Language}', log {(EnableLog ? "on" : "off")}";
}
