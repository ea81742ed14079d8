namespace Fireteam.Content;

/// <summary>The colours of one breed of chicken, as 0xRRGGBB.</summary>
public sealed record ChickenLook(uint Feathers, uint Wings, uint Comb = 0xD8352B, uint Eyes = 0x1C1D21, bool EyesGlow = false)
{
    public static ChickenLook White { get; } = new(0xF7F3E8, 0xDDD5C0);

    public static ChickenLook Brown { get; } = new(0xB8682E, 0x7A3F1E);
}
