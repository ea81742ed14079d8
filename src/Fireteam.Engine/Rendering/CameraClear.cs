namespace Fireteam.Engine;

/// <summary>What a camera starts its picture with.</summary>
public enum CameraClear
{
    /// <summary>The sky of the scene's <see cref="Lighting"/>, or the camera's background colour where there is none.</summary>
    Sky,

    /// <summary>The camera's background colour.</summary>
    Color,

    /// <summary>Whatever earlier cameras drew, as for the interface.</summary>
    Nothing,
}
