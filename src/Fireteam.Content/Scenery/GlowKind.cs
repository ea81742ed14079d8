namespace Fireteam.Content;

/// <summary>The live parts that scenery can have.</summary>
public enum GlowKind
{
    Lamp,
    Fire,
    Smoke,
}
