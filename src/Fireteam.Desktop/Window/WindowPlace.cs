using System.Text.Json;

namespace Fireteam.Desktop;

/// <summary>
/// Where the window stood when the game last ended: its own place, also while it filled the screen, and whether it did.
/// Kept in a file of its own beside the log, since it belongs to this computer and not to the player's progress.
/// </summary>
public sealed record WindowPlace(int X, int Y, int Width, int Height, bool Fullscreen)
{
    public const string FileName = "window.json";

    /// <summary>A window smaller than this would be taken for a fault.</summary>
    private const int SmallestSide = 160;

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <summary>
    /// The place kept in a data folder; nothing if there is none, or if it cannot be read, which is logged. Only a file of the
    /// game's own is read, for the complaint may quote it: a link at the name could lead to any file of the player's.
    /// </summary>
    public static WindowPlace? Read(string folder)
    {
        string path = Path.Combine(folder, FileName);
        if (!Path.Exists(path))
            return null;

        try
        {
            if (JsonSerializer.Deserialize<WindowPlace>(OwnFile.Read(path, Storage.LargestFile), Json) is { } place
                && Math.Min(place.Width, place.Height) >= SmallestSide)
                return place;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place in {FileName} cannot be read ({error.Message}); it opens at its usual size.");
            return null;
        }

        Log.Warning($"The window's place in {FileName} makes no sense; it opens at its usual size.");
        return null;
    }

    /// <summary>Replaces the place kept in the world's data folder. A failure is logged and costs only the place.</summary>
    public void Write()
    {
        try
        {
            Storage.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(this, Json));
        }
        catch (Exception error) when (Storage.IsFailure(error))
        {
            Log.Warning($"The window's place could not be kept in {FileName} ({error.Message}).");
        }
    }

    /// <summary>
    /// This place moved and shrunk as far as it takes to lie wholly on one of the displays: the one that holds its middle,
    /// or the first, which is the main one, when none does, as after a display was unplugged.
    /// </summary>
    public WindowPlace Within(IReadOnlyList<(int X, int Y, int Width, int Height)> displays)
    {
        if (displays.Count == 0)
            return this;

        var (middleX, middleY) = (X + Width / 2, Y + Height / 2);
        var display = displays.FirstOrDefault(
            d => middleX >= d.X && middleX < d.X + d.Width && middleY >= d.Y && middleY < d.Y + d.Height, displays[0]);
        int width = Math.Min(Width, display.Width), height = Math.Min(Height, display.Height);
        return this with
        {
            X = Math.Clamp(X, display.X, display.X + display.Width - width),
            Y = Math.Clamp(Y, display.Y, display.Y + display.Height - height),
            Width = width,
            Height = height,
        };
    }
}
