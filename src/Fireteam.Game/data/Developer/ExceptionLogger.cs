namespace Fireteam.Game;

/// <summary>Repeats every line of the log in one form that is easy to search for.</summary>
public class ExceptionLogger : Component
{
    private bool isRepeating;

    public void Log(LogEntry entry)
    {
        if (isRepeating)
            return;

        string type = entry switch
        {
            { StackTrace.Length: > 0 } => "Exception",
            { Level: LogLevel.Info } => "Log",
            _ => entry.Level.ToString(),
        };
        isRepeating = true;
        Engine.Log.Info($"game {type} , {entry.Message} , {entry.StackTrace}");
        isRepeating = false;
    }

    protected override void OnCreate()
    {
        Owner.SurvivesSceneLoads = true;
        Engine.Log.Written += Log;
    }

    protected override void OnDestroy() => Engine.Log.Written -= Log;
}
