namespace Fireteam.Engine;

/// <summary>Everything that decides where a text's characters go. Lengths are local units.</summary>
public sealed record TextFormat
{
    public Font Font { get; init; } = Font.Default;

    /// <summary>The em size.</summary>
    public float Size { get; init; } = 1;

    /// <summary>A factor on every advance.</summary>
    public float CharacterSpacing { get; init; } = 1;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineSpacing { get; init; } = 1.2f;

    public TextAnchor Anchor { get; init; }

    /// <summary>From the object's origin to the anchor.</summary>
    public Vector2 Offset { get; init; }

    public TextAlignment Alignment { get; init; }

    /// <summary>Where lines wrap, or what a single line must fit into; 0 for no limit.</summary>
    public float MaxWidth { get; init; }

    /// <summary>The height the text must fit into; 0 for no limit.</summary>
    public float MaxHeight { get; init; }

    /// <summary>Off: one line only, ending in "..." if it cannot be made to fit.</summary>
    public bool Multiline { get; init; } = true;

    /// <summary>How far the text may shrink to fit its box; 1 for not at all.</summary>
    public float MinScale { get; init; } = 0.55f;

    public bool ParseColorTags { get; init; } = true;

    public int TabSize { get; init; } = 4;

    /// <summary>Shown in place of every character, for passwords.</summary>
    public char? Mask { get; init; }

    /// <summary>The width of a dark rim round the letters, in ems, for text that stands over the battlefield.</summary>
    public float Rim { get; init; }
}
