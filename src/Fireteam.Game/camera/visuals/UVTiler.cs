namespace Fireteam.Game;

/// <summary>Repeats its object's texture at the same density whatever the object's size.</summary>
public sealed class UVTiler : Component
{
    private const float TileUnits = 10;

    /// <summary>Repeats in ten units of width and of height.</summary>
    public float x, y;

    protected override void OnStart()
    {
        if (Get<Collider>() is { } collider)
            Get<Renderer>()?.Material.TextureScale = collider.Bounds.Size.XY * new Vector2(x, y) / TileUnits;
    }
}
