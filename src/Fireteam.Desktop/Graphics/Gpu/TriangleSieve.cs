using System.Buffers;
using System.Runtime.Intrinsics;

namespace Fireteam.Desktop;

/// <summary>
/// Picks out the triangles of a large mesh that face the eye and are in sight. A software renderer transforms every vertex
/// on one thread before it drops any, at some fifty times the cost of this test; and of the scenery, two thirds get dropped.
/// </summary>
internal sealed class TriangleSieve : IDisposable
{
    private const int Lanes = 4;

    /// <summary>Room for the wind, which moves vertices after this test.</summary>
    private const float Slack = 0.6f;

    // Pooled: scenery comes into view all through a fight, and arrays this large would bring on full collections. The pools
    // belong to a scene: shared ones would keep the last scene's arrays for good.
    private static ArrayPool<Group> groupPool = ArrayPool<Group>.Create();
    private static ArrayPool<int> indexPool = ArrayPool<int>.Create();

    private readonly Group[] groups;
    private readonly int[] indices;
    private readonly int groupCount;
    private readonly int indexCount;

    public TriangleSieve(Mesh mesh)
    {
        (groupCount, indexCount) = ((mesh.TriangleCount + Lanes - 1) / Lanes, mesh.Indices.Length);
        (groups, indices) = (groupPool.Rent(groupCount), indexPool.Rent(indexCount));
        mesh.Indices.CopyTo(indices);
        for (var group = 0; group < groupCount; group++)
        {
            Matrix4x4 planes = default, balls = default;
            for (var lane = 0; lane < Lanes; lane++)
                (planes[lane], balls[lane]) = Measure(mesh, Math.Min(group * Lanes + lane, mesh.TriangleCount - 1));
            groups[group] = new Group(Matrix4x4.Transpose(planes), Matrix4x4.Transpose(balls));
        }
    }

    /// <summary>
    /// Writes the indices of the triangles that pass, in their old order, and returns how many indices that is.
    /// </summary>
    public int Sift(in Sight sight, bool keepBacks, Span<int> passed)
    {
        var count = 0;
        var (sides, eye) = (sight.Sides, keepBacks ? Vector4.Zero : sight.Eye);
        for (var group = 0; group < groupCount; group++)
        {
            ref readonly var four = ref groups[group];
            var inside = Vector4.Min(
                Vector4.Min(four.DistanceFrom(sides.X), four.DistanceFrom(sides.Y)),
                Vector4.Min(four.DistanceFrom(sides.Z), four.DistanceFrom(sides.W)));
            var worst = Vector4.Min(inside + four.Balls.W, Vector4.Transform(eye, four.Planes));
            var lanes = ~Vector128.LessThan(worst.AsVector128(), Vector128<float>.Zero).ExtractMostSignificantBits() & 0b1111;
            for (; lanes != 0; lanes &= lanes - 1)
            {
                var first = 3 * (group * Lanes + BitOperations.TrailingZeroCount(lanes));
                if (first >= indexCount)
                    break;
                passed[count++] = indices[first];
                passed[count++] = indices[first + 1];
                passed[count++] = indices[first + 2];
            }
        }

        return count;
    }

    /// <summary>Lets go of the arrays kept for sieves of the last scene, once they are all disposed.</summary>
    public static void ForgetPooled() => (groupPool, indexPool) = (ArrayPool<Group>.Create(), ArrayPool<int>.Create());

    public void Dispose()
    {
        groupPool.Return(groups);
        indexPool.Return(indices);
    }

    private static (Vector4 Plane, Vector4 Ball) Measure(Mesh mesh, int triangle)
    {
        var corners = mesh.Indices.Slice(3 * triangle, 3);
        var (a, b, c) =
            (mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position);
        var normal = Vector3.Cross(b - a, c - a);
        var center = (a + b + c) / 3;
        var radius = MathF.Max(center.DistanceTo(a), MathF.Max(center.DistanceTo(b), center.DistanceTo(c)));
        return (new Vector4(normal, -Vector3.Dot(normal, a)), new Vector4(center, radius + Slack));
    }

    /// <summary>
    /// Four triangles side by side: each one's plane, and the centre and radius of a ball round it, are a column.
    /// </summary>
    private readonly struct Group(Matrix4x4 planes, Matrix4x4 balls)
    {
        public readonly Matrix4x4 Planes = planes;
        public readonly Matrix4x4 Balls = balls;

        public Vector4 DistanceFrom(Vector4 side) => Balls.X * side.X + Balls.Y * side.Y + Balls.Z * side.Z + new Vector4(side.W);
    }
}
