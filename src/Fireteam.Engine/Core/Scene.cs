using System.Collections.Immutable;

namespace Fireteam.Engine;

/// <summary>The scene that is running: look-ups, which see only active objects, and the way to the next scene.</summary>
public static class Scene
{
    public static string Name => World.Current.Scenes.Name;

    /// <summary>Whether another scene has been asked for and is not there yet.</summary>
    public static bool IsLoading => World.Current.Scenes.IsLoading;

    /// <summary>Every live object in creation order, active or not.</summary>
    public static ListView<SceneObject> Objects => World.Current.Objects.All;

    /// <summary>The oldest object with that tag.</summary>
    public static SceneObject? Find(string tag) => FindAll(tag) is [var first, ..] ? first : null;

    /// <summary>A component of the oldest object with that tag.</summary>
    public static T? Find<T>(string tag) where T : class => Find(tag)?.Get<T>();

    /// <summary>A snapshot of the objects with that tag, in creation order. It allocates only after a change.</summary>
    public static ImmutableArray<SceneObject> FindAll(string tag) => World.Current.Objects.Tagged(tag);

    /// <summary>The oldest object of that name; "A/B" is the child B of an object named A.</summary>
    public static SceneObject? FindNamed(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var item in Objects)
        {
            if (name.SequenceEqual(item.Name) && (slash < 0 ? item : item.Child(path[(slash + 1)..])) is { IsActiveInScene: true } found)
                return found;
        }

        return null;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, enabled or not.</summary>
    public static T? FindComponent<T>() where T : class
    {
        foreach (var item in Objects)
        {
            if (item.IsActiveInScene && item.Get<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>In the order of the objects, and of the components on each.</summary>
    public static List<T> FindComponents<T>() where T : class
    {
        // Plain loops: a query boxed a view and an enumerator for every object in the scene.
        List<T> found = [];
        foreach (var item in Objects)
        {
            if (!item.IsActiveInScene)
                continue;
            foreach (var component in item.Components)
            {
                if (component is T wanted)
                    found.Add(wanted);
            }
        }

        return found;
    }

    /// <summary>Changes to another scene at the end of this frame.</summary>
    public static void Load(string name) => World.Current.Scenes.Request(name, frames: 0);

    /// <summary>Builds another scene on a worker while this one goes on, and changes to it a fixed number of frames later.</summary>
    public static void LoadInBackground(string name) => World.Current.Scenes.Request(name, SceneLoader.BackgroundFrames);

    /// <summary>The name of the scene at a place in the catalogue's order; the first is the one the game opens with.</summary>
    public static string NameAt(int index) => World.Current.Setup.Assets.SceneNames[index];
}
