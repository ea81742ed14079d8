namespace Fireteam.Desktop;

/// <summary>Keeps the log of the latest run in the data folder, and repeats its errors on the console.</summary>
internal sealed class LogFile : IDisposable
{
    private const string FileName = "fireteam.log";

    /// <summary>A fault that comes back every frame must not fill the disk.</summary>
    private const int MostLines = 20_000;

    private readonly TextWriter writer;
    private int lines;

    public LogFile(string folder)
    {
        FilePath = Path.Combine(folder, FileName);
        try
        {
            // Unbuffered, or a line that a full disk refused would be tried again, and fail again, as the file closes.
            var file = OwnFile.Create(FilePath, FileShare.Read);
            writer = TextWriter.Synchronized(new StreamWriter(file) { AutoFlush = true });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            writer = TextWriter.Null;
        }

        Log.Written += Write;
    }

    public string FilePath { get; }

    /// <summary>Records why the game cannot start, which the player has been told already.</summary>
    public void WriteFailure(string reason) => WriteLine(LogLevel.Error, reason, "");

    public void Dispose()
    {
        Log.Written -= Write;
        writer.Dispose();
    }

    private void Write(LogEntry entry)
    {
        if (Interlocked.Increment(ref lines) > MostLines)
            return;

        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine($"Error: {entry.Message}");
        WriteLine(entry.Level, entry.Message, entry.StackTrace);
    }

    private void WriteLine(LogLevel level, string message, string stackTrace)
    {
        try
        {
            writer.WriteLine($"{DateTimeOffset.Now:HH:mm:ss} {level}: {message}\n{stackTrace}".TrimEnd());
        }
        catch (IOException)
        {
            // A full disk costs the line, not the game; the console still hears of errors.
        }
    }
}
