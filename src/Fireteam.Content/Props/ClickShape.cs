namespace Fireteam.Content;

/// <summary>
/// Boxes that hold all that is drawn of a thing, stacked in layers of its height, so that a thin mast or a long barrel
/// widens only its own layer and leaves the ground beside the thing to be clicked on.
/// </summary>
internal static class ClickShape
{
    /// <summary>How tall a layer is, in units.</summary>
    public const float LayerHeight = 2.5f;

    private const int MostLayers = 12;

    /// <summary>The boxes round a target's solid meshes, in its own space, with the parts that spin swept round their pivots.</summary>
    public static List<Bounds> Of(SceneObject target, float layerHeight = LayerHeight)
    {
        var triangles = Triangles(target);
        if (triangles.Count == 0)
            return [];

        var (bottom, top) = (triangles.Min(box => box.Min.Y), triangles.Max(box => box.Max.Y));
        var count = float.IsFinite(layerHeight) ? Math.Clamp((int)MathF.Ceiling((top - bottom) / layerHeight), 1, MostLayers) : 1;
        var step = (top - bottom) / count;
        var layers = new Bounds?[count];
        foreach (var triangle in triangles)
        {
            var first = Math.Clamp((int)((triangle.Min.Y - bottom) / step), 0, count - 1);
            var last = Math.Clamp((int)((triangle.Max.Y - bottom) / step), 0, count - 1);
            for (var layer = first; layer <= last; layer++)
            {
                var (low, high) = (bottom + layer * step, bottom + (layer + 1) * step);
                var part = Bounds.Between(
                    triangle.Min.WithY(MathF.Max(triangle.Min.Y, low)), triangle.Max.WithY(MathF.Min(triangle.Max.Y, high)));
                layers[layer] = layers[layer]?.Including(part) ?? part;
            }
        }

        return [.. layers.OfType<Bounds>()];
    }

    // The box round each triangle; a part that turns gives the ring that its triangle sweeps.
    private static List<Bounds> Triangles(SceneObject target)
    {
        var toTarget = Matrix4x4.Invert(target.Matrix, out var inverse) ? inverse : Matrix4x4.Identity;
        var boxes = new List<Bounds>();
        foreach (var renderer in target.GetAllInTree<MeshRenderer>())
        {
            if (!renderer.CastsShadow || renderer.Mesh is not { } mesh)
                continue;

            var bones = (renderer as JointedRenderer)?.Bones;
            var pivot = TurningPart(renderer.Owner, target) is { } part ? Vector3.Transform(part.Position, toTarget) : (Vector3?)null;
            var corners = new Vector3[mesh.Vertices.Length];
            for (var i = 0; i < corners.Length; i++)
            {
                var vertex = mesh.Vertices[i];
                corners[i] = Vector3.Transform(vertex.Position, (bones?[(int)vertex.Bone].Matrix ?? renderer.Owner.Matrix) * toTarget);
            }

            var indices = mesh.Indices;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var box = Bounds.Between(corners[indices[i]], corners[indices[i + 1]]).Including(corners[indices[i + 2]]);
                boxes.Add(pivot is { } centre ? Swept(box, centre) : box);
            }
        }

        return boxes;
    }

    // What spins by itself, as a radar dish, is swept whole. A turret is taken as it was built, facing ahead: a box swept
    // round a barrel would take the ground all round its vehicle.
    private static SceneObject? TurningPart(SceneObject part, SceneObject target)
    {
        SceneObject? outermost = null;
        for (var at = part; at != null && at != target; at = at.Parent)
        {
            if (at.Get<Animator>() != null)
                outermost = at;
        }

        return outermost;
    }

    private static Bounds Swept(Bounds box, Vector3 pivot)
    {
        var reach = 0f;
        foreach (var corner in (ReadOnlySpan<Vector2>)[box.Min.XZ, box.Max.XZ, new(box.Min.X, box.Max.Z), new(box.Max.X, box.Min.Z)])
            reach = MathF.Max(reach, Vector2.Distance(corner, pivot.XZ));
        var round = new Vector3(reach, 0, reach);
        return Bounds.Between((pivot - round).WithY(box.Min.Y), (pivot + round).WithY(box.Max.Y));
    }
}
