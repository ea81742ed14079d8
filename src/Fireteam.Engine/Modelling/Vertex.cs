using System.Runtime.InteropServices;

namespace Fireteam.Engine;

/// <summary>
/// One corner of a triangle: fourteen floats, laid out as the renderer uploads them. The bone and the glow fill out the
/// position and the normal to fours, so that a vertex is read in four pieces rather than five.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default, float bone = 0, float glow = 0)
{
    public Vector3 Position = position;

    /// <summary>Index of the one bone that carries the vertex in a jointed model.</summary>
    public float Bone = bone;

    public Vector3 Normal = normal;

    /// <summary>0 is lit by the scene, 1 shows its full colour whatever the light.</summary>
    public float Glow = glow;

    public Color Color = color;
    public Vector2 Uv = uv;
}
