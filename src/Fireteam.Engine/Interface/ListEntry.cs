namespace Fireteam.Engine;

/// <summary>Marks an object as an entry of a scroll list. The object's origin is the middle of its slot.</summary>
public sealed class ListEntry : Component
{
    /// <summary>The slot's length along the list.</summary>
    public float Extent { get; init; }

    /// <summary>From the start of the list to the middle of the slot.</summary>
    internal float Offset { get; set; }
}
