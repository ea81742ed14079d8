using System.Diagnostics;

namespace Fireteam.Desktop.Tests;

/// <summary>
/// A player without root's rights, as whom the real program is started: root may open any file, whatever its rights say. The
/// player has no name on the system, only a number that none of its users has, and owns the folder that it is given.
/// </summary>
internal sealed class OrdinaryUser
{
    /// <summary>A number that no user of a usual system has.</summary>
    private const int Id = 24680;

    /// <param name="folder">The player's own, for its saves and its home.</param>
    public OrdinaryUser(string folder)
    {
        Home = Directory.CreateDirectory(Path.Combine(folder, "home")).FullName;
        Give(folder);
        Give(Home);
    }

    /// <summary>What starts a program as this player, with none of root's groups: to be given before the program.</summary>
    public string[] Launcher => ["setpriv", $"--reuid={Id}", $"--regid={Id}", "--clear-groups", "--"];

    /// <summary>The player's home, as HOME=..., where the program keeps what it caches.</summary>
    public string HomeVariable => $"HOME={Home}";

    private string Home { get; }

    /// <summary>Makes a file or a folder this player's.</summary>
    public void Give(string path) => Run("chown", $"{Id}:{Id}", path);

    /// <summary>Makes a file or a folder root's.</summary>
    public static void GiveToRoot(string path) => Run("chown", "0:0", path);

    /// <summary>Leaves a file that nobody may write, though its owner may give the right back.</summary>
    public static void MakeReadOnly(string path) => Run("chmod", "a-w", path);

    /// <summary>Leaves a file that nobody may read or write, though its owner may give the rights back.</summary>
    public static void MakeUnreadable(string path) => Run("chmod", "000", path);

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}

/// <summary>A test that only root can run, as one that starts the game as another player or gives a file to another.</summary>
internal sealed class AsRootTheoryAttribute : TheoryAttribute
{
    public AsRootTheoryAttribute(string why) =>
        Skip = Environment.IsPrivilegedProcess ? null : $"Only root can {why}.";
}
