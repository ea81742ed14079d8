namespace Fireteam.Desktop;

/// <summary>
/// The game cannot start, for a reason that the player can act on. The message is one line, shown as it stands.
/// </summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>Whether the player sees the reason without being told, so that only the console hears it.</summary>
    public bool IsSeenOtherwise { get; init; }
}
