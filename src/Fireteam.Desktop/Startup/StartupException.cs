namespace Fireteam.Desktop;

/// <summary>
/// The game cannot start, for a reason that the player can act on. The message is one line, shown as it stands on the console,
/// and in a box in lines that fit the screen.
/// </summary>
/// <param name="message">What is wrong, with the file or folder to mend.</param>
/// <param name="places">The files and folders that the message names, as it spells them.</param>
public sealed class StartupException(string message, params string[] places) : Exception(message)
{
    /// <summary>Whether the player sees the reason without being told, so that only the console hears it.</summary>
    public bool IsSeenOtherwise { get; init; }

    /// <summary>The files and folders that the message names, which a box shows on lines of their own.</summary>
    public IReadOnlyList<string> Places { get; } = places;
}
