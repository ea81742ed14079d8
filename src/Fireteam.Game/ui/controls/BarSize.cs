namespace Fireteam.Game;

/// <summary>A horizontal bar, ten units wide at scale 1, that grows to the right from x = -4.</summary>
public sealed class BarSize : Component
{
    public const float zoom = 6.1f;

    /// <summary>0 to 1.</summary>
    public float size;

    public void SetColor(Color color) => Owner.Require<Renderer>().Material.Color = color;

    protected override void OnFrame()
    {
        Owner.LocalPosition = Owner.LocalPosition.WithX(size * 5 * zoom - 4);
        Owner.LocalScale = Owner.LocalScale.WithX(size * zoom);
    }
}
