namespace Fireteam.Game;

/// <summary>The fingers and the mouse as one thing.</summary>
public static class Pointer
{
    public static bool isMouseDown;

    /// <summary>True for exactly the frame in which a press was released.</summary>
    public static bool isClicked;

    /// <summary>The first finger stands in for the left mouse button.</summary>
    public static void Update()
    {
        isClicked = false;
        if (Input.Touches is not [var first, ..])
            return;

        if (first.Phase == TouchPhase.Began)
            isMouseDown = true;
        else if (first.IsOver)
            (isClicked, isMouseDown) = (isMouseDown && first.Phase == TouchPhase.Ended, false);
    }

    public static int Count() => Input.Touches.Count;

    /// <summary>Where a touch is; with no such touch, where the mouse is.</summary>
    public static Vector2 Position(int index) => index < Count() ? Input.Touches[index].Position : Input.MousePosition;

    public static bool IsPointerDown() => Count() > 0;

    public static Vector2 AvgPosition()
    {
        var sum = Vector2.Zero;
        foreach (var touch in Input.Touches)
            sum += touch.Position;
        return IsPointerDown() ? sum / Count() : Input.MousePosition;
    }

    public static bool IsClicked() => isClicked;
}
