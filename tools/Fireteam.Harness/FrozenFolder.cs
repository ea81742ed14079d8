/*
 * Freezes the folder in the constructor and thaws it in Dispose. Both choose by whether the
 * process is privileged: the immutable flag through chattr if it is, the folder's mode if not. The
 * constructor then tries to make a file and throws if that works, so whoever gets an object has a
 * folder that refused the write. Without Dispose the folder stays frozen even after the process
 * ends.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Fireteam.Harness;

/// <summary>
/// Keeps a folder from any change until disposed: nothing can be made, renamed or deleted in it. Its mode does not stop
/// root, whom the immutable flag does.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class FrozenFolder : IDisposable
{
    private readonly string folder;
    private readonly UnixFileMode mode;

    public FrozenFolder(string folder)
    {
        this.folder = folder;
        mode = File.GetUnixFileMode(folder);
        if (Environment.IsPrivilegedProcess)
            Run("chattr", "+i", folder);
        else
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (CanMakeAFile())
        {
            // A constructor that throws leaves the caller nothing to dispose, so the folder is
            // restored here.
            Dispose();
            throw new InvalidOperationException($"{folder} could not be frozen.");
        }
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
            Run("chattr", "-i", folder);
        else
            File.SetUnixFileMode(folder, mode);
    }

    private bool CanMakeAFile()
    {
        string probe = Path.Join(folder, "probe");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using Process process = Process.Start(program, arguments);
        // The exit code can be read only once the process has ended.
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
    }
}
