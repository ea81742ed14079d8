using System.Diagnostics;

namespace Fireteam.Harness;

/// <summary>Disks that a test mounts where only the programs that it starts see them, in a mount namespace of their own.</summary>
public static class PrivateMounts
{
    /// <summary>Whether the system gives a process a mount namespace of its own: a container may not.</summary>
    public static bool ArePossible()
    {
        try
        {
            using var probe = Process.Start("unshare", ["--mount", "--propagation", "private", "true"]);
            return probe.WaitForExit(TimeSpan.FromSeconds(10)) && probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No unshare at all.
            return false;
        }
    }
}
