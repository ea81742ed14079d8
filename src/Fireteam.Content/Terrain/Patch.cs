namespace Fireteam.Content;

/// <summary>A surface laid where a field of distances is below <paramref name="Edge"/>.</summary>
public sealed record Patch(Surface Surface, Field Distance, float Edge = 0, Shape? Shape = null)
{
    public float At(Vector2 point) => Distance.At(point) - Edge;
}
