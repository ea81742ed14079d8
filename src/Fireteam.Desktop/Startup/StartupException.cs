namespace Fireteam.Desktop;

/// <summary>
/// The game cannot start, for a reason that the player can act on. The message is one line, shown as it stands.
/// </summary>
public sealed class StartupException(string message) : Exception(message);
