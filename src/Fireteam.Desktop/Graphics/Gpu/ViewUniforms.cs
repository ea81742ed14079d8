using System.Runtime.InteropServices;

namespace Fireteam.Desktop;

/// <summary>The uniform block "View" of common.glsl, which explains the fields.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 TowardsSun;
    public Vector4 SunColor;
    public Vector4 SkyColor;
    public Vector4 BounceColor;
    public Vector4 FogColor;
    public Vector4 FogPlane;
    public Vector4 WorldToPools;
}
