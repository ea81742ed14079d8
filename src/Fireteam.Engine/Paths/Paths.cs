namespace Fireteam.Engine;

/// <summary>The scene's path finding.</summary>
public static class Paths
{
    /// <summary>The scene's grid, if it has one.</summary>
    public static PathGrid? Grid => World.Use<PathSystem>().Grid;

    /// <summary>Looks again at what stands in a box, after this frame's destruction.</summary>
    public static void Rescan(Bounds box) => World.Use<PathSystem>().Rescans.Add(box);
}
