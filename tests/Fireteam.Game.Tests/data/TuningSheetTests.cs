/*
 * Plays the web server for the game's tuning sheet and checks which answers change the prices in
 * the shop. Each test hands a body to Fetch, which makes the game ask again, answers on a local
 * socket and steps the game until its downloader is gone; only then may the prices be read. The
 * constructor points the game's setting at the socket, so it has to run before the first fetch.
 * Newer sheets are taken, and after a bad answer the cache file counts instead.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fireteam.Game.Tests;

public sealed class TuningSheetTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public TuningSheetTests()
    {
        // Port 0 lets the system choose a free port, which is known only once the listener has
        // started, so the address is read after this.
        server.Start();
        run.Device.Settings["TUNINGSHEETURL"] = $"http://{server.LocalEndpoint}/sheet.csv";
    }

    private static int GrenadePrice => UseCommandPoints.getPrice(ItemBase.ItemName.Grenade);

    public void Dispose()
    {
        server.Dispose();
        run.Dispose();
    }

    /// <summary>
    /// Version 10 sets 11, a second version 10 with 22 is ignored, and version 11 sets 33. The
    /// unchanged number of entries shows that items are repriced and not added again.
    /// </summary>
    [Fact]
    public void ANewerSheetRepricesTheWeaponsInPlace()
    {
        int entries = ShopInventory.list.Count;
        Fetch(Sheet(10, "11"));
        Assert.Equal((11, 0.25f), (GrenadePrice, CSVvalueGetter.GetFloat("upgrades", "Barrel", "RANK1")));

        Fetch(Sheet(10, "22"));
        Assert.Equal(11, GrenadePrice);
        Fetch(Sheet(11, "33"));
        Assert.Equal((33, entries), (GrenadePrice, ShopInventory.list.Count));
    }

    [Fact]
    public void AMissingRowOrABadNumberChangesNoItem()
    {
        Fetch(Sheet(10, "cheap"));

        // The grenade's "cheap" is no number and the bazooka has no row, so both keep their
        // prices, while the good row beside them still reads 700.
        Assert.Equal((1500, 5000), (GrenadePrice, UseCommandPoints.getPrice(ItemBase.ItemName.Bazooka)));
        Assert.Equal(700, UseCommandPoints.getPrice(ItemBase.ItemName.AirStrike));
        // What a lookup gives when it finds nothing: -667 for a number, "error" for a text.
        Assert.Equal((-667, "error"),
            (CSVvalueGetter.GetInt("items", "grenade", "weight"), CSVvalueGetter.GetString("nowhere", "a", "b")));
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "<!doctype html>\n<html>\n<p>Please sign in</p>\n</html>")]
    [InlineData(200, "soon,today\n<items>\nname,pricecp\ngrenade,1")]
    public void ABadAnswerFallsBackOnTheCacheAndLeavesIt(int status, string body)
    {
        // The cache must stand before the fetch. Price 44 then proves that it was used, and the
        // equal text that the bad answer did not overwrite it.
        TextDownloader.WriteCacheToFile(Sheet(10, "44"));
        Fetch(body, status);

        Assert.Equal((44, Sheet(10, "44")), (GrenadePrice, TextDownloader.ReadCacheFile()));
    }

    [Fact]
    public void ACacheThatCannotBeReadLeavesThePrices()
    {
        File.CreateSymbolicLink(Storage.PathOf(TextDownloader.cacheFileName), "/dev/zero");
        // The failed answer sends the game to its cache, here a link to a device that never ends.
        Fetch("", 500);

        Assert.Equal(1500, GrenadePrice);
        Assert.Contains(run.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains(TextDownloader.cacheFileName));
    }

    /// <summary>
    /// The first cell is the version that decides whether a sheet is newer. Names and sections are
    /// in mixed case, and the tests look them up in yet another.
    /// </summary>
    private static string Sheet(int version, string grenadePrice) => $"""
        {version},today,,,
        <Items>,,,,
        name,consumable (bool),maxamount (int),pricecp (int),pricemedals (int),locked (bool)
        AirStrike,yes,9,700,0,no
        Grenade,yes,9,{grenadePrice},0,no
        ,,,,
        <upgrades>,,,,
        name,rank1 (float)
        barrel,0.25,,,
        """;

    private void Fetch(string body, int status = 200)
    {
        // The request has to go out from this call, because the accept below blocks and the game
        // takes no step meanwhile.
        CSVvalueGetter.ReCheck();
        using (TcpClient client = server.AcceptTcpClient())
        {
            var request = new StreamReader(client.GetStream());
            // Reads the request up to the blank line that ends its headers; a closed connection
            // gives null and ends the loop too.
            while (request.ReadLine() is { Length: > 0 })
            {
            }

            // The length counts characters, which equals the bytes sent only for ASCII, so bodies
            // must keep to that.
            client.GetStream()
                .Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        }

        // The answer arrives on the game's own steps, so they are driven here until the downloader
        // has removed itself, for 30 seconds at most.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            run.Step();
            return Scene.FindComponent<TextDownloader>() is null;
        }, TimeSpan.FromSeconds(30)));
    }
}
