namespace Fireteam.Engine;

/// <summary>A placed and tinted copy of a mesh, as a part of a larger one.</summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Place, Color Tint)
{
    internal Bounds Bounds => Mesh.Bounds.Transformed(Place);

    /// <summary>Moves and tints copies of the mesh's vertices.</summary>
    internal void Apply(Span<Vertex> copies)
    {
        Matrix4x4.Invert(Place, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in copies)
        {
            vertex.Position = Vector3.Transform(vertex.Position, Place);
            vertex.Normal = MeshBuilder.Unit(Vector3.TransformNormal(vertex.Normal, normals));
            vertex.Color *= Tint;
        }
    }
}
