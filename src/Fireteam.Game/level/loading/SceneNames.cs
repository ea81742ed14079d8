namespace Fireteam.Game;

/// <summary>The names of the scenes, apart from the two that <see cref="GameSettings"/> holds.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Loading = "LevelLoadingScene";
    public const string Credits = "Credits";

    public static string Level(int number) => $"Level{number}";

    public static string ChapterIntro(int chapter) => $"chapter{chapter}_intro";
}
