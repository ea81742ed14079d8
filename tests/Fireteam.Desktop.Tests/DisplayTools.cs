using System.Diagnostics;
using System.Text;

namespace Fireteam.Desktop.Tests;

/// <summary>Works a virtual display from outside.</summary>
internal static class DisplayTools
{
    /// <summary>Runs a program on the display to its end, and returns its output.</summary>
    public static byte[] Run(this VirtualDisplay display, string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display.Name;
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return output.ToArray();
    }

    /// <summary>The id of the game's window; empty while there is none.</summary>
    public static string FindWindow(this VirtualDisplay display) =>
        Encoding.ASCII.GetString(display.Run("xdotool", "search --onlyvisible --name Fireteam")).Trim();

    /// <summary>The id of the game's window that lies in front of the others; empty while there is none.</summary>
    public static string FrontWindow(this VirtualDisplay display)
    {
        var games = Encoding.ASCII.GetString(display.Run("xdotool", "search --onlyvisible --name Fireteam"))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(long.Parse).ToHashSet();
        return display.FrontToBack().FirstOrDefault(games.Contains) is var front and not 0 ? front.ToString() : "";
    }

    /// <summary>Whether one window lies in front of another, each given by its id in decimal or in hexadecimal.</summary>
    public static bool IsInFrontOf(this VirtualDisplay display, string upper, string lower)
    {
        var stacked = display.FrontToBack().ToList();
        int above = stacked.IndexOf(Id(upper)), below = stacked.IndexOf(Id(lower));
        return above >= 0 && below >= 0 && above < below;
    }

    /// <summary>The id of the message box that the game has opened; empty while there is none.</summary>
    public static string FindBox(this VirtualDisplay display)
    {
        // A window manager takes each window into a frame of its own, so the box is looked for among all of them.
        var windows = Encoding.ASCII.GetString(display.Run("xwininfo", "-root -tree")).Split('\n');
        var named = windows.Where(line => line.Contains("\"Fireteam\"")).Select(line => line.Trim().Split(' ')[0]);
        return named.FirstOrDefault(window =>
            Encoding.ASCII.GetString(display.Run("xprop", $"-id {window} _NET_WM_WINDOW_TYPE")).Contains("DIALOG")) ?? "";
    }

    /// <summary>Answers a message box with Return, as the player would once it has the keyboard.</summary>
    public static void Answer(this VirtualDisplay display, string box) => display.Run("xdotool", $"key --window {box} Return");

    /// <summary>Where a window stands on the screen, and its size, in pixels.</summary>
    public static (int X, int Y, int Width, int Height) Geometry(this VirtualDisplay display, string window)
    {
        var values = Encoding.ASCII.GetString(display.Run("xdotool", $"getwindowgeometry --shell {window}"))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.TryParse(pair[1], out int value) ? value : 0);
        return (values.GetValueOrDefault("X"), values.GetValueOrDefault("Y"), values.GetValueOrDefault("WIDTH"),
            values.GetValueOrDefault("HEIGHT"));
    }

    /// <summary>What the window shows now.</summary>
    public static PixelTexture Picture(this VirtualDisplay display, string window) =>
        PixelTexture.Decode(display.Run("import", $"-silent -window {window} png24:-"));

    /// <summary>
    /// The pixel of a window's picture that shows a point of the viewport, given in parts of its size. The screen takes the
    /// window's shape, as far as it can.
    /// </summary>
    public static (int X, int Y) PixelOf(PixelTexture picture, Vector2 point)
    {
        float screenAspect = (float)Screen.WidthFor((float)picture.Width / picture.Height) / Screen.Height;
        var area = PixelArea.Fit(picture.Width, picture.Height, screenAspect);
        return (area.X + (int)(point.X * area.Width), area.Y + (int)(point.Y * area.Height));
    }

    /// <summary>
    /// The programs' windows from the one in front to the one at the back: as the window manager stacks them, where there is
    /// one, which keeps the windows that it manages inside frames of its own.
    /// </summary>
    private static IEnumerable<long> FrontToBack(this VirtualDisplay display)
    {
        var managed = Encoding.ASCII.GetString(display.Run("xprop", "-root _NET_CLIENT_LIST_STACKING"));
        if (managed.Split('#') is [_, var bottomToTop])
            return bottomToTop.Split(',').Select(id => Id(id.Trim())).Reverse();

        // Without one, the display lists the windows from the one in front to the one at the back.
        return Encoding.ASCII.GetString(display.Run("xwininfo", "-root -children")).Split('\n')
            .Select(line => line.Trim().Split(' ')[0]).Where(id => id.StartsWith("0x", StringComparison.Ordinal)).Select(Id);
    }

    private static long Id(string window) =>
        window.StartsWith("0x", StringComparison.Ordinal) ? Convert.ToInt64(window, 16) : long.Parse(window);
}
