namespace Fireteam.Game;

/// <summary>The measures that all screen fitting starts from.</summary>
public static class ScreenMeasures
{
    /// <summary>The screen's width and height in a camera's world units.</summary>
    public static Vector2 WorldSize(Camera camera) =>
        Vector2.Abs((camera.ScreenToWorld(new Vector3(Screen.Size, 0)) - camera.ScreenToWorld(Vector3.Zero)).XY);

    /// <summary>The same through the interface camera; null without one.</summary>
    public static Vector2? InterfaceSize() => CameraSelector.GetOrtho() is { } camera ? WorldSize(camera) : null;

    /// <summary>The width and height of the box round an object's collider.</summary>
    public static Vector2 ColliderSize(SceneObject item) => item.Require<Collider>().Bounds.Size.XY;

    /// <summary>The width over the height of an object's picture.</summary>
    public static float TextureAspect(SceneObject item) =>
        item.Get<Renderer>()?.SharedMaterial.Texture is { } texture ? texture.Size.X / texture.Size.Y : 1;
}
