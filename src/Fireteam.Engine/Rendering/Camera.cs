namespace Fireteam.Engine;

/// <summary>
/// A view of the scene along its object's +z. Screen points are pixels of the logical screen and viewport points run from 0
/// to 1, both from the bottom left; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The tag that makes a camera <see cref="Main"/>.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>The running cameras in the order in which they are drawn.</summary>
    public static ListView<Camera> All => World.Use<Stagecraft>().Cameras;

    /// <summary>The oldest running camera tagged "MainCamera", or failing that the oldest one so tagged.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? idle = null;
            foreach (var tagged in Scene.FindAll(MainTag))
            {
                if (tagged.Get<Camera>() is { IsRunning: true } running)
                    return running;
                idle ??= tagged.Get<Camera>();
            }

            return idle;
        }
    }

    public bool IsOrthographic { get; set; }

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float HalfHeight { get; set; } = 100;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 1000;

    /// <summary>Higher orders are drawn over lower ones; equal ones in the order in which they began to run.</summary>
    public int Order { get; set; }

    /// <summary>The layers that it sees.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    public CameraClear Clear { get; set; } = CameraClear.Sky;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Flat shapes drawn just after this camera's picture, under the cameras that follow it.</summary>
    public Overlay Overlay { get; } = new();

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    public Vector2 HalfViewAt(float distance, float aspect) =>
        new Vector2(aspect, 1) * (IsOrthographic ? HalfHeight : distance * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Owner.Rotation.Inverted.Turn(point - Owner.Position);
        var half = HalfViewAt(local.Z, Screen.Aspect);
        return half.Y == 0 ? Vector3.Zero : new Vector3(local.XY / half / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) => Owner.Position
        + Owner.Rotation.Turn(new Vector3((point.XY * 2 - Vector2.One) * HalfViewAt(point.Z, Screen.Aspect), point.Z));

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public static Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(Screen.Size, 1);

    public static Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(Screen.Size, 1);

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 point) => ViewportRay(point / Screen.Size);

    /// <inheritdoc cref="ScreenRay(Vector2)"/>
    public Ray ScreenRay(Vector3 point) => ScreenRay(point.XY);

    /// <summary>The ray through a viewport point, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var slope = IsOrthographic ? Vector2.Zero : (point * 2 - Vector2.One) * HalfViewAt(1, Screen.Aspect);
        return new Ray(ViewportToWorld(new Vector3(point, Near)), Owner.Rotation.Turn(new Vector3(slope, 1)));
    }

    /// <summary>From the world to clip space, whose three axes run from -1 to 1, for a picture of the given shape.</summary>
    public Matrix4x4 ViewProjection(float aspect, Vector3 offset = default)
    {
        var view =
            Matrix4x4.CreateTranslation(-Owner.Position - offset) * Matrix4x4.CreateFromQuaternion(Owner.Rotation.Inverted);
        var zoom = Vector2.One / HalfViewAt(1, aspect);
        var depth = MathF.Max(Far - Near, 1e-3f);
        var projection = new Matrix4x4 { M11 = zoom.X, M22 = zoom.Y };
        if (IsOrthographic)
            (projection.M33, projection.M43, projection.M44) = (2 / depth, -1 - 2 * Near / depth, 1);
        else
            (projection.M33, projection.M43, projection.M34) = (1 + 2 * Near / depth, -2 * Near * (Near + depth) / depth, 1);
        return view * projection;
    }

    /// <summary>What this camera alone sees now. A host that draws nothing gives a picture in the background colour.</summary>
    public PixelTexture Capture(int width, int height) =>
        Device.Service<ICameraCapture>()?.Capture(this, width, height) ?? PixelTexture.Paint(width, height, (_, _) => Background);

    internal override void OnPresenceChanged() => World.Use<Stagecraft>().Note(this);
}
