using System.Net;
using System.Net.Sockets;

namespace Fireteam.Desktop.Tests;

/// <summary>What the real program asks of the network, as the system's call tracer sees it.</summary>
public sealed class NetworkTests : IDisposable
{
    private const string Forward = "NonLocked/ArrowForward";
    private const string SaveKey = "k33pm3s3cr3tk33pm3s3cr3tk33pm3s3";

    private readonly VirtualDisplay display = new();
    private readonly List<string> folders = [];

    public void Dispose()
    {
        display.Dispose();
        folders.ForEach(folder => Directory.Delete(folder, recursive: true));
    }

    [Fact]
    public void As_it_comes_it_opens_no_internet_socket_and_keeps_its_save_key_to_itself()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var port = ((IPEndPoint)server.LocalEndpoint).Port;

        // The same tracer must see the connection that an events address asks for, or its silence below would mean nothing.
        var (reporting, _) = Play($"FIRETEAM_EVENTSURL=http://127.0.0.1:{port}/v1/events");
        Assert.Contains(reporting, call => call.Contains("connect(") && call.Contains($"htons({port})"));

        var (quiet, folder) = Play();
        Assert.Contains(quiet, call => call.Contains("connect(") && call.Contains("AF_UNIX"));
        Assert.DoesNotContain(quiet, call => call.Contains("AF_INET"));

        Assert.True(File.Exists(Path.Combine(folder, "savedata_1")));
        Assert.DoesNotContain(Directory.GetFiles(folder).Where(file => !Path.GetFileName(file).Contains("savedata")),
            file => File.ReadAllText(file).Contains(SaveKey));
    }

    /// <summary>Starts the program, goes to the map and back, quits, and returns the calls that it made on sockets.</summary>
    private (string[] Calls, string Folder) Play(params string[] environment)
    {
        var folder = Directory.CreateTempSubdirectory("fireteam-").FullName;
        folders.Add(folder);
        var trace = Path.Combine(folder, "calls.trace");
        string[] tracer = ["strace", "--follow-forks", "--seccomp-bpf", "-qq", "--trace=%network", $"--output={trace}"];
        using (var player = new Player(display, folder, tracer, [$"FIRETEAM_SAVEKEY={SaveKey}", .. environment]))
        {
            player.Click("Play");
            player.Find(Forward);
            player.GoBack();
            player.Quit();
        }

        var calls = File.ReadAllLines(trace);
        File.Delete(trace);
        return (calls, folder);
    }
}
