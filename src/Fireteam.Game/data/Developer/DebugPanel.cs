namespace Fireteam.Game;

/// <summary>Plain labels and buttons for developer screens, redrawn every frame. Pixels count from the top left.</summary>
public static class DebugPanel
{
    private const float TextHeight = 18;
    private const float Padding = 4;

    private static readonly Color Plate = new(0.15f, 0.15f, 0.15f, 0.85f);

    public static void Label(Rect area, string text) => Overlay.Top.Text(
        new Rect(area.X + Padding, area.Center.Y - TextHeight / 2, area.Width - Padding, TextHeight), text, Color.White);

    public static void Box(Rect area, string text, Color? colour = null)
    {
        Overlay.Top.Fill(area, colour ?? Plate);
        Label(area, text);
    }

    /// <summary>Whether the tuning sheet has been read; until it has, the corner says so.</summary>
    public static bool IsSheetReady()
    {
        if (CSVvalueGetter.IsFetchAndParseDone())
            return true;

        Label(new Rect(10, 10, 200, 20), "Still parsing/fetching!");
        return false;
    }

    /// <summary>Draws a button and answers whether it was clicked in this frame.</summary>
    public static bool Button(Rect area, string text, Color? colour = null)
    {
        Box(area, text, colour);
        Overlay.Top.Outline(area, Color.White);
        Vector2 pointer = Input.MousePosition;
        return Input.WasReleased(Key.MouseLeft) && area.Contains(pointer with { Y = Screen.Height - pointer.Y });
    }
}
