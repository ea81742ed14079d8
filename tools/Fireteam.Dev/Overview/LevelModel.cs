/*
 * Builds a level from its text in a game of its own, strips it of whatever would make it play, and
 * takes pictures of it with one camera. The constructor does all the building and lets the scene
 * settle, after which View and FromAbove can be called in any order, as each sets the camera's
 * projection and place anew. Disposing of the model ends its game.
 */
namespace Fireteam.Dev;

/// <summary>A level standing still, without its rules, to be looked at from anywhere.</summary>
internal sealed class LevelModel : IDisposable
{
    private const float LevelDistance = 50, LevelHeight = 45, LevelFieldOfView = 48.5f;

    private readonly GameRun run;
    private readonly Camera camera = new() { Layers = LayerMask.All.Without(Layers.Gui, Layers.MenuBackground) };
    private readonly Lighting lighting;

    public LevelModel(Studio studio, string name, string text, LevelFormat? format = null)
    {
        run = studio.Begin();
        var root = new SceneObject(name);
        Level = LevelLoader.Build(name, text, root, format);
        foreach (var part in root.Tree().SelectMany(thing => thing.Components))
        {
            // Compares the whole namespace, so a component from a namespace nested in this one
            // would stay.
            if (part is Body or Camera or InterfaceCamera or Fog || part.GetType().Namespace == "Fireteam.Game")
                part.Destroy();
            (part as Animator)?.PlaysOnCreate = false;
        }

        run.Step();
        root.Spawn();
        new SceneObject("Camera").With(camera).Spawn();
        // Looked up only now, since the level has to be spawned for its lighting to be found.
        lighting = Scene.FindComponent<Lighting>()!;
        run.Wait(2);
    }

    public LevelBuild Level { get; }

    /// <summary>What the level camera shows when it looks at a point, or a wider view from further back.</summary>
    public PixelTexture View(Vector3 at, int width, int height, float zoomOut = 1)
    {
        (camera.IsOrthographic, camera.FieldOfView, lighting.ShadowDistance) =
            (false, LevelFieldOfView, 170 * Math.Max(zoomOut, 0.5f));
        // Height and distance grow together, so the angle stays the same: 45 up and 50 back at 1,
        // 90 and 100 at 2.
        camera.Owner.Position = at + new Vector3(0, LevelHeight, -LevelDistance) * zoomOut;
        camera.Owner.LookAt(at);
        return camera.Capture(width, height);
    }

    /// <summary>
    /// Only the area's height sets the scale. Width and height must have the area's proportions, or
    /// the sides are cut off or show too much.
    /// </summary>
    public PixelTexture FromAbove(Rect area, int width, int height)
    {
        (camera.IsOrthographic, camera.HalfHeight, lighting.ShadowDistance) = (true, area.Height / 2, 170);
        (camera.Owner.Position, camera.Owner.Rotation) = (area.Center.AtHeight(100), Rotations.Euler(90, 0, 0));
        return camera.Capture(width, height);
    }

    public void Dispose()
    {
        // The result is dropped, so errors in the level's game are shown but do not change the
        // exit code.
        run.PrintErrors();
        run.Dispose();
    }
}
