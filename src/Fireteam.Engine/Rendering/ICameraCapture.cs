namespace Fireteam.Engine;

/// <summary>The service of a host that can draw one camera into a picture.</summary>
public interface ICameraCapture
{
    PixelTexture Capture(Camera camera, int width, int height);
}
