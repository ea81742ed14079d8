namespace Fireteam.Engine;

/// <summary>Everything that the rules load by path, and the scenes. Filled once, then only read.</summary>
public sealed class AssetCatalog
{
    private readonly SortedDictionary<string, Func<object>> assets = new(StringComparer.Ordinal);
    private readonly OrderedDictionary<string, Action<SceneObject>> scenes = [];

    public IEnumerable<string> Paths => assets.Keys;

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<string> SceneNames => scenes.Keys;

    /// <summary>Offers a template, texture, sound, text or anything else. It is made at its first use and kept.</summary>
    public void Add(string path, Func<object> make)
    {
        var made = new Lazy<object>(make);
        assets[path] = () => made.Value;
    }

    /// <summary>Offers something that is too large to keep for ever. It is fetched at every use.</summary>
    public void AddUnkept(string path, Func<object> fetch) => assets[path] = fetch;

    /// <summary>
    /// Offers a scene. <paramref name="build"/> adds the scene's objects as children of a dormant holder, in the order in
    /// which they are to be created; they become top-level objects. It runs on a worker and must not touch the world.
    /// </summary>
    public void AddScene(string name, Action<SceneObject> build) => scenes[name] = build;

    /// <summary>A catalogue with the same contents, which can be added to without changing this one.</summary>
    public AssetCatalog Copy()
    {
        var copy = new AssetCatalog();
        foreach (var (path, asset) in assets)
            copy.assets[path] = asset;
        foreach (var (name, build) in scenes)
            copy.scenes[name] = build;
        return copy;
    }

    public T? Load<T>(string path) where T : class => assets.GetValueOrDefault(path)?.Invoke() as T;

    public bool HasScene(string name) => scenes.ContainsKey(name);

    /// <summary>Builds a scene's dormant objects under a holder.</summary>
    public SceneObject BuildScene(string name)
    {
        var holder = new SceneObject(name);
        scenes[name](holder);
        return holder;
    }
}
