/*
 * Turns the running clips of an animator into one pose per frame. Advance moves the clock of each
 * live state, drops the ended ones, sorts the rest by layer and blends their tracks into slots
 * shared by bone and channel, which then write to the bones. Events are only collected on the way
 * and raised last, so handlers see the finished pose and may start clips without disturbing a loop
 * over the live list.
 */
namespace Fireteam.Engine;

public sealed partial class Animator
{
    private readonly List<BlendSlot> slots = [];
    private readonly List<string> passedEvents = [];

    /// <summary>Moves every playing clip on, poses the bones and raises the events that were passed.</summary>
    public void Advance(float seconds)
    {
        if (live.Count == 0)
            return;

        foreach (ClipState state in live)
        {
            float before = state.Time;
            state.Advance(seconds);
            if (state.IsPlaying)
                NoteEvents(state, before);
        }

        DropStoppedStates();
        SortByLayer();
        Blend();
        // Comes after Blend, so a state that this changes has already given its pose for the
        // frame.
        foreach (ClipState state in live)
            state.ReleaseIfFinished();

        RaiseEvents();
    }

    private void NoteEvents(ClipState state, float before)
    {
        foreach ((float time, string name) in state.Clip.Events)
        {
            // A loop compares whole laps counted from the event: with length 1 and an event at
            // 0.25, going from 0.25 to 0.35 turns 0 into 1 and passes it. Several laps in one step
            // still note it once. Other wraps note it on arrival, in either direction; an event at
            // 0 has no earlier time to come from, hence the extra case.
            bool passed = state.Wrap == ClipWrap.Loop
                ? MathF.Ceiling((before - time) / state.Length) != MathF.Ceiling((state.Time - time) / state.Length)
                : (before < time) != (state.Time < time) || (time == 0 && before == 0 && state.Time > 0);
            if (passed)
                passedEvents.Add(name);
        }
    }

    private void RaiseEvents()
    {
        try
        {
            foreach (string name in passedEvents)
                EventRaised?.Invoke(name);
        }
        catch (Exception exception)
        {
            // A handler that throws costs the remaining names of this frame, since the list is
            // cleared below.
            Log.Error(Owner.Name, exception);
        }

        passedEvents.Clear();
    }

    private void DropStoppedStates()
    {
        // With nothing to hand over to, a lingering clip would only fight rules that move the object afterwards.
        if (!IsPlaying)
        {
            foreach (ClipState state in live)
            {
                if (state.IsReleasing)
                    state.EndRelease();
            }
        }

        live.RemoveAll(static state => !state.IsPlaying && !state.IsReleasing);
    }

    private void SortByLayer()
    {
        for (int i = 1; i < live.Count; i++)
        {
            // The strict comparison keeps states of equal layer in their order, and Blend needs
            // each layer's states side by side.
            for (int j = i; j > 0 && live[j].Layer > live[j - 1].Layer; j--)
                (live[j], live[j - 1]) = (live[j - 1], live[j]);
        }
    }

    private void Blend()
    {
        for (int i = 0; i < live.Count; i++)
        {
            AddTracks(live[i], outsideMask: false);
            if (i == live.Count - 1 || live[i + 1].Layer != live[i].Layer)
                CloseLayer();
        }

        // Tracks outside a mask come last, as one lowest layer, and so fill only what the layers
        // above left over.
        foreach (ClipState state in live)
        {
            if (state.Mask != null)
                AddTracks(state, outsideMask: true);
        }

        CloseLayer();
        WriteSlots();
    }

    private void AddTracks(ClipState state, bool outsideMask)
    {
        if (state.Weight <= 0)
            return;

        foreach (TrackBinding binding in Bind(state))
        {
            // A slot fills up only in CloseLayer, so clips of the same layer cannot shut each
            // other out.
            if (binding.IsOutsideMask == outsideMask && !binding.Slot.IsFull)
                binding.Slot.Add(binding.Track.At(state.ShownProgress), state.Weight);
        }
    }

    private void CloseLayer()
    {
        foreach (BlendSlot slot in slots)
            slot.CloseLayer();
    }

    private void WriteSlots()
    {
        foreach (BlendSlot slot in slots)
            slot.Write();
    }

    // Bound at first use: most characters die without ever playing most of their clips.
    private TrackBinding[] Bind(ClipState state)
    {
        if (state.Bindings != null)
            return state.Bindings;

        List<TrackBinding> bindings = [];
        foreach (ClipTrack track in state.Clip.Tracks)
        {
            SceneObject? bone = track.Bone == ClipBuilder.Self ? Owner : Owner.Child(track.Bone) ?? Owner.Descendant(track.Bone);
            // A track whose bone is not found is left out, and the kept array does not look for it
            // again.
            if (bone != null)
                bindings.Add(new TrackBinding(track, SlotFor(bone, track), state.Mask != null && !bone.IsWithin(state.Mask)));
        }

        return state.Bindings = [.. bindings];
    }

    private BlendSlot SlotFor(SceneObject bone, ClipTrack track)
    {
        foreach (BlendSlot slot in slots)
        {
            if (slot.Drives(bone, track))
                return slot;
        }

        slots.Add(new BlendSlot(bone, track.Channel, track.Apply));
        return slots[^1];
    }
}
