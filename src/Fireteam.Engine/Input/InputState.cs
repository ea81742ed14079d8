/*
 * Queues the host's events and lets BeginFrame apply them, in order, until one has to wait for the
 * next frame. Whatever is behind that one waits too, so the order of events is never changed. Held
 * keys and unfinished touches last from frame to frame, while presses, releases, typed text and
 * wheel notches are cleared at the start of each.
 */
namespace Fireteam.Engine;

/// <summary>Turns the host's events into what one frame sees.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> events = new();

    internal HashSet<Key> Held { get; } = [];
    internal HashSet<Key> Pressed { get; } = [];
    internal HashSet<Key> Released { get; } = [];
    internal List<Touch> Touches { get; } = [];
    internal Vector2 MousePosition { get; private set; }
    internal float Wheel { get; private set; }
    internal string Typed { get; private set; } = "";
    internal bool HasFocus { get; private set; } = true;

    /// <summary>The window's shape, if it changed in this frame.</summary>
    internal float? NewAspect { get; private set; }

    /// <summary>Whether a text field was open in the last frame, so that the host should let the player type.</summary>
    public bool WantsText { get; internal set; }

    public void Post(InputEvent happening) => events.Enqueue(happening);

    internal void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
        (Wheel, Typed, WantsText, NewAspect) = (0, "", false, null);
        // Touches that ended were kept for one frame so that it could see them; the rest count as
        // still until an event says otherwise.
        Touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Movement = Vector2.Zero, Phase = TouchPhase.Still };

        // Stopping at a change of focus lets the caller, which compares the focus before and
        // after, notice a loss even if the return is already queued.
        var focusAtStart = HasFocus;
        // With a press and a release of one key queued, this frame applies the press and the next
        // one the release. A mouse move behind a click waits as well, which keeps the pointer
        // where the click happened.
        while (HasFocus == focusAtStart && events.TryPeek(out var next) && !MustWait(next))
            Apply(events.Dequeue());
    }

    /// <summary>Every press and release gets a frame to itself, at the place where it happened, however quick the hand.</summary>
    private bool MustWait(InputEvent next) => next switch
    {
        InputEvent.KeyChanged change => HasChanged(change.Key),
        InputEvent.MouseMoved => HasChanged(Key.MouseLeft) || HasChanged(Key.MouseRight),
        InputEvent.Finger finger => IndexOf(finger.Id) is var i and >= 0 && (Touches[i].Phase == TouchPhase.Began || Touches[i].IsOver),
        _ => false,
    };

    private bool HasChanged(Key key) => Pressed.Contains(key) || Released.Contains(key);

    private void Apply(InputEvent happening)
    {
        switch (happening)
        {
            case InputEvent.MouseMoved move:
                MousePosition = move.Position;
                UpdateTouch(Touch.MouseId, move.Position, TouchPhase.Moved);
                break;
            // The guard itself updates the held keys. It fails for a repeated press, or for a
            // release after the focus was lost, and the event then does nothing.
            case InputEvent.KeyChanged change when change.IsDown ? Held.Add(change.Key) : Held.Remove(change.Key):
                (change.IsDown ? Pressed : Released).Add(change.Key);
                if (change.Key == Key.MouseLeft)
                    UpdateTouch(Touch.MouseId, MousePosition, change.IsDown ? TouchPhase.Began : TouchPhase.Ended);
                break;
            case InputEvent.Finger finger:
                UpdateTouch(finger.Id, finger.Position, finger.Phase);
                break;
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.Typed typed:
                Typed += typed.Text;
                break;
            case InputEvent.Reshaped reshaped:
                NewAspect = reshaped.Aspect;
                break;
            case InputEvent.Focus focus:
                HasFocus = focus.HasFocus;
                if (!HasFocus)
                    LetGoOfEverything();
                break;
        }
    }

    private void UpdateTouch(long id, Vector2 position, TouchPhase phase)
    {
        var index = IndexOf(id);
        if (index < 0)
        {
            // Moves and ends of an unknown touch are dropped, such as mouse moves with no button
            // down.
            if (phase == TouchPhase.Began)
                Touches.Add(new Touch(id, position, Vector2.Zero, phase));
        }
        else if (phase != TouchPhase.Moved || position != Touches[index].Position)
        {
            var touch = Touches[index];
            // Movement adds up over a frame's events: going from 10 to 14 and then to 19 gives 4,
            // then 9.
            Touches[index] = new Touch(id, position, touch.Movement + position - touch.Position, phase);
        }
    }

    private void LetGoOfEverything()
    {
        // The keys are not reported as released; they just stop being held.
        Held.Clear();
        Pressed.Clear();
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Cancelled };
    }

    private int IndexOf(long id)
    {
        var index = Touches.Count - 1;
        while (index >= 0 && Touches[index].Id != id)
            index--;
        return index;
    }
}
