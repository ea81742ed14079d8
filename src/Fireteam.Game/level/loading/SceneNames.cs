using System.Globalization;

namespace Fireteam.Game;

/// <summary>The names of the scenes, apart from the two that <see cref="GameSettings"/> holds.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Loading = "LevelLoadingScene";
    public const string Credits = "Credits";

    /// <summary>Followed by the number of a campaign level, in the names of its scene, its file and its pin on the map.</summary>
    public const string LevelPrefix = "Level";

    public static string Level(int number) => LevelPrefix + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>7 for "Level7"; null for a scene outside the campaign.</summary>
    public static int? NumberOf(string name) =>
        name.StartsWith(LevelPrefix, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(LevelPrefix.Length), CultureInfo.InvariantCulture, out int number) ? number : null;

    public static string ChapterIntro(int chapter) => $"chapter{chapter}_intro";
}
