namespace Fireteam.Engine;

/// <summary>Turns touches and the mouse into pointer events for the nearest collider seen by an interface camera.</summary>
public sealed class InterfaceInput : WorldSystem
{
    /// <summary>A press that strays further than this many pixels is a drag.</summary>
    private const float DragThreshold = 14;

    private readonly List<Grip> grips = [];
    private Button? hovered;

    /// <summary>The button on which the current press began.</summary>
    public SceneObject? pressedObject;

    internal List<Camera> Cameras { get; } = [];

    /// <summary>The real time before which presses and taps change no button's state.</summary>
    internal float _currentdelay;

    /// <summary>The interface object at a point of the screen. Whatever is nearest hides the rest.</summary>
    public SceneObject? Pick(Vector2 point)
    {
        foreach (var camera in Cameras)
        {
            if (!camera.IsRunning || !Physics.Cast(camera.ScreenRay(point), out var hit, camera.Far, camera.Layers))
                continue;

            // What a list has scrolled out of its window is not there to be clicked.
            return hit.Object.Get<Button>()?.Clip?.Contains(hit.Point.XY) == false ? null : hit.Object;
        }

        return null;
    }

    // After the frame steps, so that the click that closes a menu is over before the game behind it runs again.
    protected internal override void OnAfterRoutines()
    {
        foreach (var touch in Input.Touches)
            Follow(touch);

        if (Input.Touches.Count == 0)
            Hover(Input.MousePosition);
    }

    private void Hover(Vector2 position)
    {
        var hit = Pick(position);
        var news = new PointerEvent(PointerEventKind.Move, position, default, false, hit);
        var button = hit?.Get<Button>();
        if (hovered != button)
            hovered.OrNull()?.Receive(news with { Kind = PointerEventKind.MoveOff });

        hovered = button;
        button?.Receive(news);
        pressedObject = null;

        if (Input.Wheel != 0)
            hit?.GetInAncestors<ScrollList>()?.Roll(Input.Wheel);
    }

    private void Follow(Touch touch)
    {
        var hit = Pick(touch.Position);
        var news = new PointerEvent(PointerEventKind.Press, touch.Position, touch.Movement, touch.Id != Touch.MouseId, hit);
        if (touch.Phase == TouchPhase.Began)
        {
            grips.Add(new Grip(touch.Id, touch.Position, hit));
            Send(hit, news);
            return;
        }

        if (GripOf(touch.Id) is not { } grip)
            return;

        grip.IsDragging |= Vector2.Distance(grip.Start, touch.Position) > DragThreshold;
        if (touch.IsOver)
            LetGo(grip, news, touch.Phase == TouchPhase.Cancelled);
        else if (grip.IsDragging && touch.Phase == TouchPhase.Moved)
            Drag(grip, news);
    }

    private void Drag(Grip grip, PointerEvent news)
    {
        Send(grip.Target, news with { Kind = PointerEventKind.Drag });

        // Dragging a list must not also press the entry that was grabbed.
        if (!pressedObject.Exists() || (news.Hit != null && pressedObject.GetInAncestors<ScrollList>() == null))
            return;

        pressedObject.Get<Button>()?.Relax();
        pressedObject = null;
    }

    private void LetGo(Grip grip, PointerEvent news, bool isCancelled)
    {
        grips.Remove(grip);
        if (isCancelled)
            Send(grip.Target, news with { Kind = PointerEventKind.ReleaseOff });
        else if (!grip.IsDragging)
            Send(grip.Target, news with { Kind = PointerEventKind.Tap });
        else
        {
            if (news.Hit != grip.Target)
                Send(grip.Target, news with { Kind = PointerEventKind.ReleaseOff });
            Send(news.Hit, news with { Kind = PointerEventKind.Release });
        }

        pressedObject = null;
    }

    private Grip? GripOf(long id)
    {
        foreach (var grip in grips)
        {
            if (grip.Id == id)
                return grip;
        }

        return null;
    }

    private static void Send(SceneObject? target, PointerEvent news)
    {
        if (!target.Exists())
            return;

        target.Get<Button>()?.Receive(news);
        target.GetInAncestors<ScrollList>()?.Receive(news);
    }

    /// <summary>A pointer that is down, and what it came down on.</summary>
    private sealed record Grip(long Id, Vector2 Start, SceneObject? Target)
    {
        public bool IsDragging { get; set; }
    }
}
