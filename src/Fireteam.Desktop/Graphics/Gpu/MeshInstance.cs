using System.Runtime.InteropServices;

namespace Fireteam.Desktop;

/// <summary>One placed and tinted copy of a mesh. Each row, dotted with a vertex, gives one coordinate in the world.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshInstance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Color Tint)
{
    public static MeshInstance At(Matrix4x4 pose, Vector3 offset, Color tint)
    {
        pose.Translation += offset;
        var rows = Matrix4x4.Transpose(pose);
        return new MeshInstance(rows.X, rows.Y, rows.Z, tint);
    }

    /// <summary>Whether the copy is a mirror image, whose triangles wind the other way.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(RowX.AsVector3(), RowY.AsVector3()), RowZ.AsVector3()) < 0;
}
