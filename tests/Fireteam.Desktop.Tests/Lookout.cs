using System.Text;
using System.Text.Json;

namespace Fireteam.Desktop.Tests;

/// <summary>
/// Rides along in the real program and prints a <see cref="Sight"/> ten times a second of the game's own time. It only looks.
/// </summary>
internal sealed class Lookout : Component
{
    private const int FramesBetweenSights = 6;

    /// <summary>Longer than any of the locks that a screen puts on its buttons as it opens.</summary>
    private const float SettleSeconds = 0.6f;

    private Dictionary<Button, (Vector2 Point, float Since)> standing = [];

    /// <summary>The variable that puts one on board a program.</summary>
    public static string Aboard => $"DOTNET_STARTUP_HOOKS={typeof(Lookout).Assembly.Location}";

    /// <summary>Boards with the first line that a running game logs; the log is the one thing to be heard from outside.</summary>
    public static void Board()
    {
        var gameThread = Environment.CurrentManagedThreadId;
        Log.Written += Listen;

        void Listen(LogEntry entry)
        {
            if (Environment.CurrentManagedThreadId != gameThread || !IsWorldRunning())
                return;

            Log.Written -= Listen;
            var rider = new SceneObject(nameof(Lookout)) { SurvivesSceneLoads = true }.Spawn();
            rider.Add<Lookout>();
            if (Stall.IsAboard)
                rider.Add<Stall>();
        }
    }

    protected override void OnLateFrame()
    {
        if (Clock.Frame % FramesBetweenSights != 0)
            return;

        standing = Scene.FindComponents<Button>().Where(CanBeClicked).ToDictionary(button => button, Standing);
        var settled = standing.Where(button => Clock.RealTime - button.Value.Since >= SettleSeconds);
        var labels = Scene.FindComponents<Label>().Where(label => label.IsVisible).ToList();
        Console.WriteLine(JsonSerializer.Serialize(new Sight(
            Clock.RealTime,
            Scene.Name,
            [.. settled.Select(button => SpotOf(button.Key.Owner, button.Value.Point / Screen.Size))],
            [.. labels.Select(label => label.Text)],
            [.. Scene.FindAll(Tags.Soldier).Select(soldier => SpotOf(soldier, soldier.Position.XZ))],
            [.. labels.Where(HasGaps).Select(label => label.Text)],
            [.. labels.Select(label => label.Layout.Width)])));
    }

    private static bool IsWorldRunning()
    {
        try
        {
            return World.Current is not null;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static bool HasGaps(Label label) =>
        label.Text.EnumerateRunes().Any(letter => !Rune.IsControl(letter) && label.Font.Find(letter.Value) is null);

    private static Vector2 PointOf(Button button) => button.RenderCamera!.WorldToScreen(button.Bounds.Center).XY;

    private static bool CanBeClicked(Button button) =>
        button is { IsVisible: true, State: not ControlState.Disabled }
        && new Rect(0, 0, Screen.Width, Screen.Height).Contains(PointOf(button))
        && World.Use<InterfaceInput>().Pick(PointOf(button)) == button.Owner;

    private static Spot SpotOf(SceneObject item, Vector2 point) => new(PathOf(item), point.X, point.Y);

    private static string PathOf(SceneObject? item) => item is null ? "" : $"{PathOf(item.Parent)}/{item.Name}";

    private (Vector2 Point, float Since) Standing(Button button) =>
        standing.TryGetValue(button, out var before) && Vector2.Distance(before.Point, PointOf(button)) < 2
            ? before
            : (PointOf(button), Clock.RealTime);
}
