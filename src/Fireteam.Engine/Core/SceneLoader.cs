namespace Fireteam.Engine;

/// <summary>Builds scenes and swaps them in at the end of a frame.</summary>
internal sealed class SceneLoader(World world)
{
    /// <summary>A fixed count, so that a run does not depend on how fast the machine builds.</summary>
    public const int BackgroundFrames = 20;

    private (string Name, Task<SceneObject> Holder, int Frame)? pending;

    public string Name { get; private set; } = "";
    public double LoadedAt { get; private set; }
    public bool IsLoading => pending is not null;

    /// <summary>The frame at whose end the scene came in; none before the first.</summary>
    public int CameAtFrame { get; private set; } = -1;

    /// <summary>Whether the next frame would have to wait for the worker.</summary>
    public bool WouldBlock => pending is { Holder.IsCompleted: false } next && next.Frame <= world.Frame + 1;

    public void Request(string name, int frames)
    {
        if (pending is { } earlier && earlier.Name == name)
        {
            pending = earlier with { Frame = Math.Min(earlier.Frame, world.Frame + frames) };
        }
        else if (world.Setup.Assets.HasScene(name))
        {
            pending = (name, Task.Run(() => world.Setup.Assets.BuildScene(name)), world.Frame + frames);
        }
        else
        {
            Log.Error($"There is no scene named \"{name}\".");
        }
    }

    public void SwapIfDue()
    {
        if (pending is not { } next || next.Frame > world.Frame)
            return;

        pending = null;
        try
        {
            Swap(next.Name, next.Holder.GetAwaiter().GetResult());
        }
        catch (Exception exception)
        {
            Log.Error($"Loading {next.Name}", exception);
        }
    }

    public void DestroyAll(bool keepSurvivors)
    {
        // Destruction steps may create objects, which are caught further down the list.
        var objects = world.Objects.All;
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].Parent is null && !(keepSurvivors && objects[i].SurvivesSceneLoads))
                objects[i].DestroyNow();
        }

        world.DropDestroyed();
    }

    private void Swap(string name, SceneObject holder)
    {
        DestroyAll(keepSurvivors: true);
        (Name, LoadedAt, CameAtFrame) = (name, world.Time, world.Frame);
        world.TellSystems(static system => system.OnSceneCleared());

        var roots = holder.Children.ToList();
        foreach (var root in roots)
        {
            root.SetParent(null, keepWorldPose: false);
            root.Enter(world);
        }

        foreach (var root in roots)
            root.SettleActivity();
        foreach (var root in roots)
            root.AnnounceActivity();
        foreach (var component in world.Scheduler.All.ToList())
            component.TellSceneLoaded(name);
    }
}
