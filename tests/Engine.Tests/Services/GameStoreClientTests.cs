/*
 * Checks the store client's start-up: it keeps the options of the first Initialize call, reports
 * itself started and keeps the token out of its log lines. The options' own text form is checked
 * for the same secret, since printing them would otherwise reveal it.
 */
using PancakeDays.Engine.Services;

namespace PancakeDays.Engine.Tests.Services;

public sealed class GameStoreClientTests
{
    private static readonly GameStoreOptions Options = new("client-77", "TOKEN-SECRET-99", "CN", "zh-Hans", EnableLog: false);

    [Fact]
    public void Starting_keeps_the_options_and_logs_without_the_token()
    {
        using var log = new LogCapture();
        var client = new GameStoreClient();
        Assert.False(client.IsStarted);

        client.Initialize(Options);

        Assert.True(client.IsStarted);
        Assert.Equal(Options, client.Options);
        // Finding the client id proves that start-up was logged, so the missing token below means
        // something.
        Assert.Contains(log.Messages, l => l.Contains("client-77", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Messages, l => l.Contains("TOKEN-SECRET-99", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_start_keeps_the_first_options()
    {
        var client = new GameStoreClient();
        client.Initialize(Options);
        // The with expression makes a changed copy, so the shared Options stays as it was.
        client.Initialize(Options with { ClientId = "other" });

        Assert.Equal("client-77", client.Options!.ClientId);
    }

    [Fact]
    public void The_options_print_without_the_token()
    {
        var text = Options.ToString();

        Assert.Contains("client-77", text, StringComparison.Ordinal);
        Assert.DoesNotContain("TOKEN-SECRET-99", text, StringComparison.Ordinal);
    }
}
