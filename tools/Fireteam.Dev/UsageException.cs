namespace Fireteam.Dev;

/// <summary>A command was asked for something that it cannot do. The message is shown without a stack trace.</summary>
internal sealed class UsageException(string message) : Exception(message);
