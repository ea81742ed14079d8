using System.Text;

namespace Fireteam.Game;

/// <summary>Writes the distinct characters of a text to a file, to tell which glyphs a font needs.</summary>
public class CharFinder : Component
{
    private const int MaxCharacters = 100_000;

    public static readonly HashSet<char> chars = [];

    public string? file;

    protected override void OnStart()
    {
        if (file is null)
            return;

        var found = new StringBuilder();
        foreach (char character in file.Take(MaxCharacters).Where(chars.Add))
        {
            found.Append(character);
            Log.Info($"{character}");
        }

        File.WriteAllBytes("chineseChars.txt", Encoding.UTF8.GetBytes(found.ToString()));
        Log.Info("------------");
        Log.Info($"{chars.Count}");
    }
}
