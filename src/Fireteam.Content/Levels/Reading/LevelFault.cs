namespace Fireteam.Content;

/// <summary>Something wrong in a level file. The message reads "file:line: reason".</summary>
public sealed class LevelFault(string file, long line, string reason) : Exception($"{file}:{line}: {reason}");
