namespace Fireteam.Engine;

/// <summary>
/// An engine service with state of its own in every world, reached through <see cref="World.Use{T}"/> and made at its first
/// use. The hooks are listed in the order of a frame.
/// </summary>
public abstract class WorldSystem
{
    /// <summary>After the input is read, before the pending starts.</summary>
    protected internal virtual void OnFrameBegin() { }

    /// <summary>In each physics step, after the components' own.</summary>
    protected internal virtual void OnSimulate() { }

    /// <summary>In each physics step, after bodies have moved and contacts have been told.</summary>
    protected internal virtual void OnSimulated() { }

    /// <summary>After the physics steps, before the components' frame steps.</summary>
    protected internal virtual void OnBeforeFrameSteps() { }

    /// <summary>After the frame steps and the routines.</summary>
    protected internal virtual void OnAfterRoutines() { }

    /// <summary>Just before the late frame steps.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>After the late frame steps, when everything stands where it will be drawn.</summary>
    protected internal virtual void OnAfterLateFrame() { }

    /// <summary>After the frame's destruction.</summary>
    protected internal virtual void OnFrameEnd() { }

    /// <summary>Between the old scene's destruction and the new scene's creation.</summary>
    protected internal virtual void OnSceneCleared() { }

    protected internal virtual void OnShutDown() { }
}
