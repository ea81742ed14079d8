namespace Fireteam.Engine;

/// <summary>A track tied to the property it drives on one object.</summary>
internal readonly record struct TrackBinding(ClipTrack Track, BlendSlot Slot, bool IsOutsideMask);
