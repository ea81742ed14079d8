namespace Fireteam.Engine;

/// <summary>A part of the interface that measures itself through a camera.</summary>
public interface ICameraUser
{
    Camera? RenderCamera { get; set; }
}
