/*
 * Plays the game against a small HTTP server on the loopback address and compares the events it
 * reports, byte for byte. The constructor starts the listener and Reporting points a run's
 * EVENTSURL at it; Receive then takes one request, answers it and returns its body. Requests get
 * no answer unless Receive is called, which one test uses to imitate a server that hangs.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Fireteam.Game.Harwick;

namespace Fireteam.Game.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HttpListener server = new();
    private readonly string address = $"http://127.0.0.1:{FreePort()}/v1/events";

    public AnalyticsTests()
    {
        // HttpListener accepts only prefixes that end in a slash, while the setting is given
        // without one.
        server.Prefixes.Add(address + "/");
        server.Start();
    }

    private RunOptions Reporting => new() { Settings = { ["EVENTSURL"] = address, ["GAMEID"] = "ft" } };

    public void Dispose() => server.Close();

    [Fact]
    public async Task The_install_a_purchase_a_failed_one_the_quit_and_the_next_start_are_each_one_exact_request()
    {
        using var run = new GameRun(Reporting).Started();
        run.Wait(1);
        var player = HarwickDataExtensions.Deserialize(Preferences.Get("harwickData")!).PlayerId;
        string Body(string type, string data) => $$"""
            {"Type":"{{type}}","TimeStamp":1893499200000,"PlayerId":"{{player}}","GameId":"ft","GameVersion":"1.0.0","InstallTimeStamp":1893499200000,"Data":{{data}}}
            """;
        Assert.Equal(Body("AppInstalled", "{}"), await Receive());

        Api.IapPurchased("cp1", 0.99f, "ProductId", "thisShouldBeZHHyphenCN", "Empty", "");
        // The float 0.99f widened to a double prints as 0.9900000095367432. The long placeholder
        // value arrives as zh-CN, and the "Empty" pair is left out.
        Assert.Equal(Body("IapPurchased", """{"ProductId":"zh-CN","Revenue":0.9900000095367432}"""), await Receive());
        // Three values cannot form name and value pairs, so one error is logged and nothing is
        // sent: the next Receive gets the failed purchase.
        Assert.Contains("odd number (3)", Assert.Single(run.TakeErrors(() => Api.CustomEvent("odd", 1, 2, 3))));

        IAPagent.Instance.OnPurchaseFailed(new StoreProduct("ft.cp1", "Free", 0.99m, "Crate"), PurchaseFailureReason.UserCancelled);
        Assert.Equal(
            Body("IapPurchaseFailed", """{"ProductId":"ft.cp1","Revenue":0.9900000095367432,"Reason":"UserCancelled"}"""),
            await Receive());

        // Stepping up to frame 150 makes the session length exact: at 60 frames a second it is 2.5
        // seconds.
        run.Step(150 - Clock.Frame);
        // The wait starts before Restart so that the quit event can be answered while Restart
        // still runs.
        var quit = Receive();
        run.Restart();
        Assert.Equal(Body("AppQuit", """{"SessionLengthInSeconds":2.5}"""), await quit);

        run.Started().Wait(1);
        Assert.Equal(Body("AppStarted", """{"Sessions":1}"""), await Receive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_server_that_is_down_or_never_answers_stalls_neither_play_nor_the_quit(bool isDown)
    {
        // A stopped server refuses the connection; a running one takes it, but no Receive answers.
        if (isDown)
            server.Stop();
        using var run = new GameRun(Reporting).Started();

        var watch = Stopwatch.StartNew();
        run.Wait(1);
        Api.CustomEvent("ping");
        run.Restart();
        Assert.True(watch.Elapsed.TotalSeconds < 8, "The game waited for a request's ten-second time-out.");
    }

    [Fact]
    public void Without_an_address_there_is_no_client_and_no_record()
    {
        using var run = new GameRun().Started();
        run.Wait(1);
        Api.CustomEvent("ping");

        Assert.Null(Scene.FindComponent<Api>());
        Assert.Null(Preferences.Get("harwickData"));
    }

    private static int FreePort()
    {
        // Port 0 makes the system choose a free port, which is released on return so that the
        // listener can take it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task<string> Receive()
    {
        // Throws after 20 seconds without a request, so a lost event fails the test instead of
        // hanging it.
        var exchange = await server.GetContextAsync().WaitAsync(TimeSpan.FromSeconds(20)).ConfigureAwait(false);
        var body = new StreamReader(exchange.Request.InputStream).ReadToEnd();

        // Disposing the answer would drop the connection unannounced, and the next event could be sent down it and be lost.
        exchange.Response.KeepAlive = false;
        exchange.Response.Close();
        // Checked after the answer is closed, so that a mismatch does not leave the client
        // waiting.
        Assert.Equal(("POST", "/v1/events/", "application/json"), (exchange.Request.HttpMethod, exchange.Request.RawUrl, exchange.Request.ContentType));
        return body;
    }
}
