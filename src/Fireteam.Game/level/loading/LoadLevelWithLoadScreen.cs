namespace Fireteam.Game;

/// <summary>Opens a scene by its place in the build, through the loading scene.</summary>
public static class LoadLevelWithLoadScreen
{
    /// <summary>The scene that the loading scene opens when no name is pending.</summary>
    public static int levelNumber;

    public static void Level(int level)
    {
        levelNumber = level;
        Scene.Load(SceneNames.Loading);
    }

    public static int GetLevel() => levelNumber;

    /// <summary>
    /// Loads the pending scene in the background and forgets it; with none, the one at that place in the build.
    /// </summary>
    internal static void LoadPending(int otherwise)
    {
        Scene.LoadInBackground(
            string.IsNullOrEmpty(MenuProperties.nextLevelStr) ? Scene.NameAt(otherwise) : MenuProperties.nextLevelStr);
        MenuProperties.nextLevelStr = "";
    }
}
