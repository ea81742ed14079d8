namespace Fireteam.Desktop;

/// <summary>Everything that copies of a mesh must share to be drawn in one call.</summary>
internal readonly record struct MeshLook(
    ShaderFeatures Features,
    DrawState State,
    uint Texture = 0,
    Vector4 TextureTransform = default,
    float Sway = 0,
    Material? Water = null);
