using System.ComponentModel;
using System.Diagnostics;
using Fireteam.Desktop;

namespace Fireteam.Harness;

/// <summary>An X server that nobody sees, on the first free display number.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <exception cref="StartupException">Xvfb is missing or does not start.</exception>
    public VirtualDisplay(string extraOptions = "")
    {
        // Should this process die, the server ends by itself a minute after its last client.
        var options = $"-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -terminate 60 {extraOptions}";
        try
        {
            server = Process.Start(
                new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display, and Xvfb is not installed (sudo apt-get install xvfb).");
        }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Has this process open its windows here.</summary>
    public void MakeCurrent()
    {
        Environment.SetEnvironmentVariable("DISPLAY", Name);

        // Native libraries do not see the runtime's copy of the environment.
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", Name, 1);
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
