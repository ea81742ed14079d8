namespace Fireteam.Engine;

/// <summary>What a world is given by the program, tool or test that hosts it.</summary>
public sealed record WorldSetup
{
    public AssetCatalog Assets { get; init; } = new();

    public IDevice Device { get; init; } = new PlainDevice();

    /// <summary>Where saves and preferences live. It is made at the first write.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>The first window's width over its height.</summary>
    public float Aspect { get; init; } = 16f / 9;

    /// <summary>Which layers meet.</summary>
    public LayerTable Layers { get; init; } = LayerTable.AllMeet;
}
