namespace Fireteam.Desktop;

/// <summary>One camera as it is being drawn: where it stands, what it sees, and under what light.</summary>
internal sealed class View
{
    private static readonly Lighting Daylight = new() { ShadowDistance = 0 };

    public Camera Camera { get; private set; } = null!;

    /// <summary>The size of the target.</summary>
    public Vector2 Pixels { get; private set; }

    public float Aspect { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Frustum Frustum { get; private set; }

    public Sight Sight => Sight.Of(ViewProjection, Camera.IsOrthographic ? new Vector4(-Forward, 0) : new Vector4(Eye, 1));

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    public Lighting Lighting { get; private set; } = Daylight;

    /// <summary>Whether the scene has a lighting of its own for this camera.</summary>
    public bool HasSky => Lighting != Daylight;

    public Fog? Fog { get; private set; }

    /// <summary>Dotted with a point, gives how foggy it is; below 0 is clear, above 1 is hidden.</summary>
    public Vector4 FogPlane { get; private set; }

    /// <summary>The shader features that lit surfaces need in this view.</summary>
    public ShaderFeatures LitFeatures { get; set; }

    /// <summary>Where the light pools fall, or null while every lit surface is to look them up.</summary>
    public LightPools? Pools { get; set; }

    /// <summary>The shader features that a lit surface within these bounds needs: light pools only where one can fall.</summary>
    public ShaderFeatures LitFeaturesOver(in Bounds bounds) =>
        (LitFeatures & ShaderFeatures.Pools) != 0 && Pools is { } pools && !pools.Reaches(bounds)
            ? LitFeatures & ~ShaderFeatures.Pools
            : LitFeatures;

    /// <summary>The light on level ground in the open, for things too small or flat to be lit properly.</summary>
    public Color FlatLight => Color.From(new Vector4(Lighting.Sky.Rgb + Lighting.Sun.Rgb * 0.85f, 1));

    public void Aim(Camera camera, Vector2 pixels, float aspect)
    {
        var stage = World.Use<Stagecraft>();
        var owner = camera.Owner;
        (Camera, Pixels, Aspect) = (camera, pixels, aspect);
        (Eye, Right, Up, Forward) = (owner.Position + owner.DrawOffset, owner.Right, owner.Up, owner.Forward);
        ViewProjection = camera.ViewProjection(aspect, owner.DrawOffset);
        Frustum = new Frustum(ViewProjection);
        Lighting = stage.LightingOf(camera) ?? Daylight;
        Fog = stage.FogOf(camera);
        FogPlane = Fog is null
            ? Vector4.Zero
            : new Vector4(Forward, -Vector3.Dot(Forward, Eye) - Fog.Start) / MathF.Max(Fog.End - Fog.Start, 1);
        (LitFeatures, Pools) = (ShaderFeatures.Lit, null);
    }

    public bool Shows(SceneObject thing) => Camera.Layers.Has(thing.Layer);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>The point at a depth behind a place on the picture, which runs from -1 to 1 both ways.</summary>
    public Vector3 PointAt(Vector2 place, float depth)
    {
        var side = place * Camera.HalfViewAt(depth, Aspect);
        return Eye + Right * side.X + Up * side.Y + Forward * depth;
    }

    public Vector4 ToClip(Vector3 point) => Vector4.Transform(point, ViewProjection);

    public Vector4 DirectionToClip(Vector3 direction) => Vector4.Transform(new Vector4(direction, 0), ViewProjection);

    /// <summary>The premultiplied colour of a quad at a point, after fog.</summary>
    public Vector4 QuadColor(Color color, Vector3 point, bool isAdditive)
    {
        var alpha = Maths.Clamp01(color.A);
        var fog = Maths.Clamp01(Vector4.Dot(FogPlane, new Vector4(point, 1)));
        var haze = isAdditive || Fog is null ? Vector3.Zero : Fog.Color.Rgb;
        return new Vector4(Vector3.Lerp(color.Rgb, haze, fog) * alpha, isAdditive ? 0 : alpha);
    }

    /// <summary>The pixels that a renderer is confined to, if any.</summary>
    public PixelArea? ClipOf(Renderer renderer)
    {
        if (renderer.Clip is not { } clip)
            return null;

        var z = renderer.Owner.Position.Z;
        var area = Rect.Between(ToPixel(new Vector3(clip.Min, z)), ToPixel(new Vector3(clip.Max, z)));
        return new PixelArea((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
    }

    private Vector2 ToPixel(Vector3 point)
    {
        var clip = ToClip(point);
        return Vector2.Round(Vector2.Clamp((clip.AsVector2() / clip.W + Vector2.One) / 2, Vector2.Zero, Vector2.One) * Pixels);
    }
}
