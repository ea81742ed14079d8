using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Fireteam.Desktop.Tests;

/// <summary>A window manager on a virtual display, which stacks and focuses the windows its own way, as a desktop's does.</summary>
internal sealed class WindowManager : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process process;

    public WindowManager(VirtualDisplay display)
    {
        var start = new ProcessStartInfo("openbox", "--sm-disable") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            Assert.Fail("There is no openbox: tools/install-test-packages installs it.");
            throw;
        }

        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        // It says that it manages the screen by the window that it names on the root.
        Assert.True(SpinWait.SpinUntil(() => process.HasExited ||
            Encoding.ASCII.GetString(display.Run("xprop", "-root _NET_SUPPORTING_WM_CHECK")).Contains('#'), Patience));
        Assert.False(process.HasExited, "openbox did not start.");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
