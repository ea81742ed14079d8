namespace Fireteam.Engine;

/// <summary>A sprite that can be clicked. It gives its object a box collider of its own size unless it has one.</summary>
public class Button : Sprite, ICameraUser
{
    /// <summary>After an accepted press or tap, no other changes a button's state for this many real seconds.</summary>
    public const float LockTime = 0.5f;

    private const float ColliderDepth = 0.1f;

    /// <summary>Hears every pointer event before the button acts on it, unless the button is disabled.</summary>
    public event Action<PointerEvent>? Input;

    /// <summary>What a click does.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Acts on every event for as long as it is held, instead of once at the click.</summary>
    public bool Repeats { get; set; }

    /// <summary>Played as the mouse comes over the button.</summary>
    public AudioClip? OverSound { get; set; }

    public ButtonFaces? Faces
    {
        get;
        set
        {
            field = value;
            SetState(State);
        }
    }

    public ControlState State { get; private set; }

    public Camera? RenderCamera { get => field.OrNull() ?? InterfaceCamera.First; set; }

    public Color Color { get => Tint; set => Tint = value; }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The corners in the object's own space.</summary>
    public Vector3 TopLeft => new(-Pivot.X * Width, (1 - Pivot.Y) * Height, 0);

    public Vector3 BottomRight => TopLeft + new Vector3(Width, -Height, 0);

    private static InterfaceInput Manager => World.Use<InterfaceInput>();

    public void SetState(ControlState state)
    {
        State = state;
        Texture = Faces?[state] ?? Texture;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Owner.Has<Collider>())
            Owner.Add(new BoxCollider { Size = new Vector3(Size, ColliderDepth), Center = (TopLeft + BottomRight) / 2 });
    }

    /// <summary>Runs just before <see cref="Clicked"/>.</summary>
    protected virtual void PlayClick() { }

    internal void Relax()
    {
        if (State != ControlState.Disabled)
            SetState(ControlState.Normal);
    }

    internal void Receive(PointerEvent news)
    {
        if (State == ControlState.Disabled || !IsRunning)
            return;

        try
        {
            Input?.Invoke(news);
            bool isClick = State != ControlState.Disabled && Follow(news);
            if (isClick)
                PlayClick();
            if (isClick || (Repeats && State == ControlState.Active))
                Clicked?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Changes state for an event, and tells whether the event is a click.</summary>
    private bool Follow(PointerEvent news)
    {
        switch (news.Kind)
        {
            case PointerEventKind.Press when TakeLock():
                Manager.pressedObject = Manager.pressedObject.OrNull() ?? Owner;
                SetState(ControlState.Active);
                break;
            case PointerEventKind.Tap:
                // A quick click ends inside the lock that its own press took, and must still let the button up.
                if (TakeLock() || State == ControlState.Active)
                    SetState(!news.IsFinger && news.Hit == Owner ? ControlState.Over : ControlState.Normal);
                return true;
            case PointerEventKind.Release:
                SetState(ControlState.Normal);
                return Manager.pressedObject == Owner;
            case PointerEventKind.Move when State != ControlState.Over:
                SetState(ControlState.Over);
                if (OverSound != null)
                    Audio.PlayOnce(OverSound, 1);
                break;
            case PointerEventKind.MoveOff or PointerEventKind.ReleaseOff:
                SetState(ControlState.Normal);
                break;
        }

        return false;
    }

    private static bool TakeLock()
    {
        if (Clock.RealTime < Manager._currentdelay)
            return false;

        Manager._currentdelay = Clock.RealTime + LockTime;
        return true;
    }
}
