namespace Fireteam.Engine;

/// <summary>A row or column of entries behind a window centred on the object, moved by drag, wheel or code.</summary>
public sealed class ScrollList : Component
{
    private const float BackdropDepth = 3;
    private const float WheelShare = 0.3f;
    private const float WheelTime = 0.25f;
    private const float CoastingKept = 0.93f;
    private const float SlowestCoasting = 0.02f;

    private readonly List<ListEntry> entries = [];
    private BoxCollider? backdrop;
    private float length;

    /// <summary>How far the entries have moved from the start, and how far they coast in a frame.</summary>
    private float scrolled, speed;

    private (float From, float To, float Began, float Seconds)? glide;

    /// <summary>Hears the pointer events of the list and of all its entries.</summary>
    public event Action<PointerEvent>? Input;

    public bool IsVertical { get; init; } = true;

    /// <summary>The slot length of entries that bring no <see cref="ListEntry"/> of their own.</summary>
    public float ItemExtent { get; init; } = 10;

    public float Spacing { get; init; }

    /// <summary>The window, in the object's own units.</summary>
    public Vector2 ViewSize
    {
        get;
        set
        {
            field = value;
            backdrop?.Size = new Vector3(value, 0.1f);
        }
    } = new(100, 100);

    public int Count => entries.Count;

    public bool IsDragging { get; private set; }

    /// <summary>0 with the first entry at the window's start, 1 with the last at its end. Code may set it beyond both, though at most a window before the start.</summary>
    public float ScrollPosition
    {
        get => Range > 0 ? scrolled / Range : 0;
        set => (scrolled, speed, glide) = (MathF.Max(value * Range, -ViewLength), 0, null);
    }

    private float ViewLength => IsVertical ? ViewSize.Y : ViewSize.X;

    private float Range => MathF.Max(0, length - ViewLength);

    private Vector3 Direction => IsVertical ? Vector3.Down : Vector3.Right;

    private SceneObject Mover => field ??= Owner.AddChild(new SceneObject("Mover") { Layer = Owner.Layer });

    public SceneObject GetItem(int index) => entries[index].Owner;

    /// <summary>Appends a dormant or live object and returns it.</summary>
    public SceneObject AddItem(SceneObject item)
    {
        var entry = item.Get<ListEntry>() ?? item.Add(new ListEntry { Extent = ItemExtent });
        entry.Offset = length + (Count > 0 ? Spacing : 0) + entry.Extent / 2;
        length = entry.Offset + entry.Extent / 2;
        entries.Add(entry);
        item.LocalPosition = Direction * entry.Offset;
        item.SetParent(Mover, keepWorldPose: false);
        PlaceMover();
        return item;
    }

    /// <summary>Glides, in real time, until an entry is as near the middle of the window as the list's ends allow.</summary>
    public void ScrollToItem(int index, float seconds) => GlideTo(entries[index].Offset - ViewLength / 2, seconds);

    protected override void OnCreate() =>
        backdrop = Owner.Add(new BoxCollider { Size = new Vector3(ViewSize, 0.1f), Center = new Vector3(0, 0, BackdropDepth) });

    protected override void OnLateFrame()
    {
        if (glide is var (from, to, began, seconds))
        {
            float left = seconds > 0 ? 1 - Maths.Clamp01((Clock.RealTime - began) / seconds) : 0;
            scrolled = Maths.Lerp(to, from, left * left * left);
            glide = left > 0 ? glide : null;
        }
        else if (MathF.Abs(speed) > SlowestCoasting)
        {
            if (!IsDragging)
                Push(speed);
            speed *= IsDragging ? CoastingKept / 2 : CoastingKept;
        }

        PlaceMover();
        var corner = new Vector3(ViewSize / 2, 0);
        ClipTree(Mover, Rect.Between(Owner.ToWorld(-corner).XY, Owner.ToWorld(corner).XY));
    }

    internal void Roll(float notches) => GlideTo((glide?.To ?? scrolled) - notches * WheelShare * ViewLength, WheelTime);

    internal void Receive(PointerEvent news)
    {
        IsDragging = news.Kind == PointerEventKind.Drag;
        if (news.Kind == PointerEventKind.Press)
            (speed, glide) = (0, null);
        else if (IsDragging && InterfaceCamera.First is { } camera)
        {
            var now = Owner.ToLocal(camera.ScreenRay(news.Position).Origin);
            var before = Owner.ToLocal(camera.ScreenRay(news.Position - news.Movement).Origin);
            Push(speed = Vector3.Dot(before - now, Direction));
        }

        Input?.Invoke(news);
    }

    // A list that code has set beyond an end may be pulled back in, but no further out.
    private void Push(float distance) =>
        scrolled = Maths.Clamp(scrolled + distance, MathF.Min(0, scrolled), MathF.Max(Range, scrolled));

    private void GlideTo(float goal, float seconds) =>
        (speed, glide) = (0, (scrolled, Maths.Clamp(goal, 0, Range), Clock.RealTime, seconds));

    private void PlaceMover() => Mover.LocalPosition = -Direction * (ViewLength / 2 + scrolled);

    private static void ClipTree(SceneObject item, Rect window)
    {
        foreach (var component in item.Components)
            (component as Renderer)?.Clip = window;
        foreach (var child in item.Children)
            ClipTree(child, window);
    }
}
