namespace Fireteam.Game;

/// <summary>A panel that shows a developer's messages, newest first.</summary>
public class ScreenLogger : Component
{
    public static ScreenLogger? instance;

    public Label? textDebug;
    public int lines = 100;
    public List<string> messages = [];

    /// <summary>The one panel, made on first use; nothing when its template is missing.</summary>
    public static ScreenLogger? Instance => instance = instance.OrNull()
        ?? Scene.FindComponent<ScreenLogger>()
        ?? Assets.Load<Template>(nameof(ScreenLogger))?.Create().Get<ScreenLogger>();

    /// <summary>Does nothing: calls can stay in the code without filling a player's screen.</summary>
    public static void Log(string message, object? context = null)
    {
    }

    public void _Log(string message)
    {
        messages.Insert(0, message);
        textDebug?.Text = string.Join('\n', messages.Take(lines + 2));
    }

    protected override void OnStart() => Owner.SurvivesSceneLoads = true;
}
