using System.Runtime.CompilerServices;

namespace Fireteam.Desktop;

/// <summary>
/// The largest sway weight of each mesh's vertices, which the sway shader takes from their second texture coordinate, so
/// that the reach of a swaying shadow is known without looking at every vertex each frame.
/// </summary>
internal sealed class SwayHeights
{
    private readonly ConditionalWeakTable<Mesh, Measure> measures = [];

    public float Of(Mesh mesh)
    {
        var measure = measures.GetOrCreateValue(mesh);
        if (measure.Version != mesh.Version || !measure.IsTaken)
        {
            // Merged scenery that is still in parts would be put together for good by asking for its vertices, and then held
            // whole for as long as the level lasts; its copies keep the sway weights of their models.
            var most = 0f;
            if (!mesh.Parts.IsEmpty)
            {
                foreach (var part in mesh.Parts)
                    most = MathF.Max(most, Of(part.Mesh));
            }
            else
            {
                foreach (var vertex in mesh.Vertices)
                    most = MathF.Max(most, MathF.Abs(vertex.Uv.Y));
            }

            (measure.Height, measure.Version, measure.IsTaken) = (most, mesh.Version, true);
        }

        return measure.Height;
    }

    private sealed class Measure
    {
        public float Height;
        public int Version;
        public bool IsTaken;
    }
}
