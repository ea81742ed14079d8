namespace Fireteam.Desktop;

/// <summary>The texture units that the shaders read.</summary>
internal enum TextureSlot
{
    Picture,
    Shadow,
    Pools,
}
