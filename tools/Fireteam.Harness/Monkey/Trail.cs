/*
 * Keeps a rolling log of the last 400 notes, each stamped with its frame. MonkeyRun feeds it
 * through events with posted input, log entries and a look at the game's state, and all three end
 * in Note, so the queue holds them in the order in which they came.
 */
namespace Fireteam.Harness;

/// <summary>What the monkey did and what the game said just before the end, so that a dead end can be followed back.</summary>
internal sealed class Trail
{
    private const int Kept = 400;

    private readonly Queue<string> lines = new();
    private string? lastState;
    private Vector2 pointer;
    private SceneObject? lastPressed;

    public void Input(InputEvent happening)
    {
        switch (happening)
        {
            // Only remembered, since the press that follows is noted with this position; a line
            // for each move would push older ones out.
            case InputEvent.MouseMoved moved:
                pointer = moved.Position;
                break;
            case InputEvent.KeyChanged { Key: Key.MouseLeft, IsDown: true }:
                Note($"press at {pointer:0}");
                break;
            // Only releases get here, as the case above takes the presses; without this they would
            // be noted by the default.
            case InputEvent.KeyChanged { Key: Key.MouseLeft }:
                break;
            default:
                Note($"input {happening}");
                break;
        }
    }

    public void Logged(LogEntry entry) => Note($"log {entry.Level}: {entry.Message}");

    /// <summary>Notes each change of what the watch looks at.</summary>
    public void Look()
    {
        var state = $"{Scene.Name} hud={InGameButtonsNew.Find()?.GetCurrentState()} "
            + $"menu={Scene.FindComponent<TopBarLogic>()?.GetState()} popup={PopupFactory.Visible?.topicText} "
            + $"paused={PauseGame.gamePaused} scale={Clock.Scale} on={LevelStatics.isLevelGameOn} "
            + $"started={LevelStatics.isLevelStarted} loading={Scene.IsLoading}";
        if (state != lastState)
            Note($"state {lastState = state}");
        if (World.Use<InterfaceInput>().pressedObject is { } pressed && pressed != lastPressed)
            Note($"presses {PathOf(pressed)}");
        // Goes back to null when nothing is pressed, so a later press of the same object is noted
        // again.
        lastPressed = World.Use<InterfaceInput>().pressedObject;
    }

    public void Print()
    {
        foreach (var line in lines)
            Console.WriteLine(line);
    }

    /// <summary>
    /// Climbs to the root, whose null parent ends the recursion, as in "/Root/Child".
    /// </summary>
    private static string PathOf(SceneObject? item) => item is null ? "" : $"{PathOf(item.Parent)}/{item.Name}";

    private void Note(string line)
    {
        lines.Enqueue($"{Clock.Frame,8} {line}");
        if (lines.Count > Kept)
            lines.Dequeue();
    }
}
