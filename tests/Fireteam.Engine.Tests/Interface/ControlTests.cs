/*
 * Drives buttons, a scrolling list and a text field with posted mouse and key events, as seen
 * through an orthographic camera. The constructor spawns the camera first, because MoveTo needs it
 * to turn world places into screen positions. MoveTo and SetMouse each post one event and run one
 * frame, and Click and Drag are built from them. Clicked buttons and committed text go into one
 * shared list, which the tests compare.
 */
namespace Fireteam.Engine.Tests;

public class ControlTests : WorldTest
{
    private readonly Camera camera = new() { IsOrthographic = true };
    private readonly List<string> clicks = [];

    public ControlTests() =>
        new SceneObject("Camera") { Position = new Vector3(0, 0, -100) }.With(camera, new InterfaceCamera()).Spawn();

    [Fact]
    public void AQuickClickActsAndLetsTheButtonUp()
    {
        var button = AddButton("a", 0);
        MoveTo(0, 0);
        Assert.Equal(ControlState.Over, button.State);

        SetMouse(down: true);
        Assert.Equal(ControlState.Active, button.State);
        SetMouse(down: false);
        Assert.Equal(ControlState.Over, button.State);

        MoveTo(50, 0);
        Assert.Equal(ControlState.Normal, button.State);
        Assert.Equal(["a"], clicks);
    }

    [Fact]
    public void TheLockIsSharedAndHoldsBackStatesButNotActions()
    {
        AddButton("a", 0);
        var second = AddButton("b", 40);
        Click(0, 0);

        // The click on a has started the lock, so b does not show the press, yet its click counts.
        // After 30 more frames, half a second, b shows a press again.
        MoveTo(40, 0);
        SetMouse(down: true);
        Assert.NotEqual(ControlState.Active, second.State);
        SetMouse(down: false);
        Assert.Equal(["a", "b"], clicks);

        Step(30);
        SetMouse(down: true);
        Assert.Equal(ControlState.Active, second.State);
    }

    [Fact]
    public void ADragGoesOnOutsideAndClicksOnlyTheButtonItNeverLeft()
    {
        List<PointerEventKind> heard = [];
        AddButton("a", 0).Input += news => heard.Add(news.Kind);
        AddButton("b", 40);

        // The buttons are 20 wide, so 20 lies between them and 40 on b. All of it is still
        // reported to a, where the press was, and b gets no click for the release.
        Drag((0, 0), (20, 0), (40, 0));
        Assert.Empty(clicks);
        Assert.Equal([PointerEventKind.Press, PointerEventKind.Drag, PointerEventKind.Drag, PointerEventKind.ReleaseOff],
            heard.Where(kind => kind is not (PointerEventKind.Move or PointerEventKind.MoveOff)));

        Step(30);
        Drag((-6, 0), (6, 0));
        Assert.Equal(["a"], clicks);
    }

    [Fact]
    public void CoveredDisabledShrunkAndCancelledButtonsTakeNoClick()
    {
        AddButton("covered", 0);
        // It lies between the camera and the button and is larger than it, so it catches the
        // pointer first.
        new SceneObject("Dimmer") { Position = new Vector3(0, 0, -5) }.With(new BoxCollider { Size = new Vector3(30, 30, 1) })
            .Spawn();
        AddButton("disabled", 40).SetState(ControlState.Disabled);
        AddButton("shrunk", 80).Owner.LocalScale = Vector3.Zero;
        var cancelled = AddButton("cancelled", -40);

        foreach (int x in new[] { 0, 40, 80 })
            Click(x, 0);
        MoveTo(-40, 0);
        SetMouse(down: true);
        // No release is posted: losing the focus alone must end the press and put the button back
        // to Normal.
        World.Input.Post(new InputEvent.Focus(false));
        Step();

        Assert.Empty(clicks);
        Assert.Equal(ControlState.Normal, cancelled.State);
    }

    [Fact]
    public void AListScrollsByDragWheelAndCodeAndHidesWhatIsOutside()
    {
        var list = new SceneObject("List").Spawn().Add(new ScrollList { ViewSize = new Vector2(40, 50), ItemExtent = 20 });
        for (int i = 0; i < 10; i++)
            list.AddItem(AddButton($"{i}", 0).Owner);
        Step();

        // The view reaches from 25 down to -25 and items are 20 high from the top, so -35 is
        // outside and does nothing, while -22 falls on item 2, from -15 to -35.
        Click(0, -35);
        Click(0, -22);
        Assert.Equal(["2"], clicks);

        Step(30);
        // The pointer moves up 15 and then rests for nine frames, so that it is let go at a
        // standstill. It is over item 0 from first to last, but a drag that scrolls is no click.
        Drag((0, 8), (0, 23), (0, 23), (0, 23), (0, 23), (0, 23), (0, 23), (0, 23), (0, 23), (0, 23), (0, 23));
        Assert.Equal(["2"], clicks);
        // Ten items of 20 less the view of 50 leave 150 to scroll.
        Assert.Equal(15f / 150, list.ScrollPosition, 0.005f);

        World.Input.Post(new InputEvent.Wheel(-100));
        Step(30);
        Assert.Equal(1, list.ScrollPosition);

        list.ScrollToItem(4, 0.5f);
        // The half second takes 30 frames, and one more lets it settle. Item 4 then stands in the
        // middle of the view.
        Step(31);
        AssertNear(Vector3.Zero, list.GetItem(4).Position);
    }

    [Fact]
    public void AFieldTakesTypingUpToItsLength()
    {
        var label = new Label();
        new SceneObject("Field").With(label, new TextField { MaxLength = 4, Committed = () => clicks.Add(label.Text) }).Spawn();

        // The tab is dropped and the rest cut to "abcd"; Backspace and Enter then act in that
        // order within one frame. The field takes all this without being clicked first.
        World.Input.Post(new InputEvent.Typed("a\tbcdef"));
        Step();
        World.Input.Post(new InputEvent.KeyChanged(Key.Backspace, true));
        World.Input.Post(new InputEvent.KeyChanged(Key.Enter, true));
        Step();

        Assert.Equal(["abc"], clicks);
    }

    private Button AddButton(string name, float x) => new SceneObject(name) { Position = new Vector3(x, 0, 0) }.Spawn()
        .Add(new Button { Size = new Vector2(20), Clicked = () => clicks.Add(name) });

    private void MoveTo(float x, float y)
    {
        World.Input.Post(new InputEvent.MouseMoved(camera.WorldToScreen(new Vector3(x, y, 0)).XY));
        Step();
    }

    private void SetMouse(bool down)
    {
        World.Input.Post(new InputEvent.KeyChanged(Key.MouseLeft, down));
        Step();
    }

    private void Click(float x, float y) => Drag((x, y));

    /// <summary>
    /// Needs at least one point. The pointer is moved there before the button goes down, so the
    /// press falls on that point, and with no further points this is a click.
    /// </summary>
    private void Drag(params (float X, float Y)[] way)
    {
        MoveTo(way[0].X, way[0].Y);
        SetMouse(down: true);
        foreach (var (x, y) in way[1..])
            MoveTo(x, y);
        SetMouse(down: false);
    }
}
