using System.Runtime.CompilerServices;

namespace Fireteam.Desktop;

/// <summary>
/// A renderer or an emitter waiting to be drawn. Within a queue, solid things come first, grouped so that they batch, and
/// see-through things follow from far to near.
/// </summary>
internal readonly record struct DrawItem(Component Thing, int Queue, float Depth, int Order, long Tie) : IComparable<DrawItem>
{
    /// <summary>What throws no shadow is mostly ground. Drawn last, it is not shaded where something stands on it.</summary>
    private const float GroundDepth = float.MaxValue / 2;

    /// <param name="isPooled">Whether light pools fall on it, which needs a shader of its own.</param>
    public static DrawItem Solid(MeshRenderer renderer, int queue, bool isPooled = false) => new(
        renderer,
        queue,
        renderer.CastsShadow ? float.MaxValue : GroundDepth,
        RuntimeHelpers.GetHashCode(renderer.Mesh),
        2L * RuntimeHelpers.GetHashCode(renderer.SharedMaterial.Texture) + (isPooled ? 1 : 0));

    public int CompareTo(DrawItem other) =>
        Queue != other.Queue ? Queue.CompareTo(other.Queue)
        : Depth != other.Depth ? other.Depth.CompareTo(Depth)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Tie.CompareTo(other.Tie);
}
