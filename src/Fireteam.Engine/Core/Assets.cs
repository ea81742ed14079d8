namespace Fireteam.Engine;

/// <summary>Resources by path. A text resource is a string.</summary>
public static class Assets
{
    /// <summary>Null if there is nothing of that type at the path.</summary>
    public static T? Load<T>(string path) where T : class => World.Current.Setup.Assets.Load<T>(path);

    /// <summary>Everything of that type below a folder, in the order of the paths.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class =>
        [.. World.Current.Setup.Assets.Paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Select(Load<T>).OfType<T>()];
}
