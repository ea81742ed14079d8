/*
 * Lets a few child objects stand in for an endless row of numbers. While a touch lasts, OnFrame
 * hands it to Follow, which drags the object; on release, Step may move the target by one child,
 * and a tween glides there. TransitionComplete then goes back to the middle child and rewrites the
 * labels, so there is room for the next step. The chosen number is globalSelector;
 * currentSelection is only an index into the children.
 */
namespace Fireteam.Game;

/// <summary>An endless wheel of numbers, made of the object's children and turned by swiping.</summary>
public sealed class SliderSystem : Component
{
    /// <summary>A last movement of more pixels than this is a flick.</summary>
    public const float DELTA_BOUND = 15;

    private const float ItemSpacing = 12;
    private const float SlideSpeed = 15;

    public int currentSelection;

    /// <summary>Makes no difference: the wheel is endless either way.</summary>
    public bool isInfinitive = true;

    public int globalSelector;
    public int itemCount = 8;

    private Vector3 startPoint;
    private Vector2 lastPoint, mouseStart, mouseDelta;
    private bool isButtonDown;
    private SceneObject[] listItems = [];

    /// <summary>Jumps back to the middle child and renumbers the children, which the eye does not notice.</summary>
    public void TransitionComplete()
    {
        currentSelection = listItems.Length / 2;
        Owner.Position = Owner.Position.WithX(-listItems[currentSelection].LocalPosition.X);
        for (int i = 0; i < listItems.Length; i++)
        {
            // Child 2 shows globalSelector itself, which is the middle of five children. With
            // globalSelector 0 and itemCount 8, child 0 gets -2, which wraps to 6. Only one wrap
            // is made.
            int number = i - 2 + globalSelector;
            number += number >= itemCount ? -itemCount : number < 0 ? itemCount : 0;
            listItems[i].Children[0].Require<Label>().Text = number.ToString();
        }
    }

    protected override void OnStart()
    {
        listItems = [.. Owner.Children.Order(new StructComparer())];
        globalSelector = 0;
        TransitionComplete();
    }

    protected override void OnFrame()
    {
        if (Input.Touches is [var touch, ..])
            Follow(touch);

        if (globalSelector < 0)
            globalSelector += itemCount;
        else if (globalSelector > itemCount)
            globalSelector -= itemCount;
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            isButtonDown = true;
            (lastPoint, mouseStart, mouseDelta) = (touch.Position, touch.Position, Vector2.Zero);
            startPoint = -listItems[currentSelection].LocalPosition;
        }

        if (!isButtonDown)
            return;

        Drag(touch.Position);
        if (touch.IsOver)
            Release();
    }

    private void Drag(Vector2 point)
    {
        var movement = point - lastPoint;
        // Keeps the last sideways movement that was not zero, so a still frame before the release
        // does not cancel a flick.
        if (movement.X != 0)
            mouseDelta = movement;
        lastPoint = point;

        if (Camera.Main is not { } camera)
            return;

        // The depth of the plane z = 0 for a camera looking along +Z, where pixels are turned into
        // world units.
        var origin = new Vector3(0, 0, -camera.Owner.Position.Z);
        Owner.Position += camera.ScreenToWorld(origin.WithX(movement.X)) - camera.ScreenToWorld(origin);
    }

    private void Release()
    {
        isButtonDown = false;
        // A flick or a long drag is enough. Otherwise startPoint stays and the wheel springs back.
        if (mouseDelta.X < -DELTA_BOUND || mouseStart.X - lastPoint.X > Screen.Width / 4)
            Step(1);
        else if (mouseDelta.X > DELTA_BOUND || lastPoint.X - mouseStart.X > Screen.Width / 3)
            Step(-1);

        Owner.TweenMoveX(startPoint.X).AtSpeed(SlideSpeed).Eased(Ease.BounceOut).Then(TransitionComplete);
    }

    private void Step(int direction)
    {
        if (currentSelection + direction < 0 || currentSelection + direction >= listItems.Length)
            return;

        currentSelection += direction;
        globalSelector += direction;
        // Expects the children 12 units apart from local X 0: a step from child 2 to child 3 moves
        // the target from -24 to -36.
        startPoint.X = -ItemSpacing * currentSelection;
    }
}
