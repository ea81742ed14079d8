namespace Fireteam.Game;

/// <summary>Finds the interface's camera and the one that shows the world.</summary>
public static class CameraSelector
{
    /// <summary>The last running orthographic camera.</summary>
    public static Camera? GetOrtho() => LastRunning(isOrthographic: true) ?? Missing("No ortho camera found");

    /// <summary>The last running perspective camera.</summary>
    public static Camera? GetPerspective() => LastRunning(isOrthographic: false) ?? Missing("No perspective camera found");

    internal static Camera? LastRunning(bool isOrthographic)
    {
        Camera? last = null;
        foreach (var camera in Camera.All)
        {
            if (camera.IsOrthographic == isOrthographic)
                last = camera;
        }

        return last;
    }

    private static Camera? Missing(string message)
    {
        Log.Info(message);
        return null;
    }
}
