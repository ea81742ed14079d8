namespace Fireteam.Engine;

/// <summary>Marks the camera on its object as one through which the pointer reaches controls.</summary>
public sealed class InterfaceCamera : Component
{
    /// <summary>The camera that controls use unless they are given another.</summary>
    public static Camera? First => World.Use<InterfaceInput>().Cameras is [var first, ..] ? first : null;

    private Camera? camera;

    internal override void OnPresenceChanged()
    {
        var cameras = World.Use<InterfaceInput>().Cameras;
        if (IsRunning)
            cameras.Add(camera = Owner.Require<Camera>());
        else
            cameras.Remove(camera!);
    }
}
