namespace Fireteam.Content;

/// <summary>A level on its way from file to scene. Kinds and steps add their dormant objects through it.</summary>
public sealed partial class LevelBuild
{
    private readonly Queue<Action> later = [];
    private readonly Dictionary<string, List<SceneObject>> named = [];
    private readonly List<(SceneObject Object, LevelNode Source)> things = [];
    private readonly Dictionary<Type, object> notes = [];
    private readonly Dictionary<string, LevelNode> routes;

    internal LevelBuild(string name, LevelNode file, LevelFormat format, SceneObject root, SetLibrary sets)
    {
        (Name, File, Format, Root, Sets) = (name, file, format, root, sets);
        Number = file["number"]?.Whole ?? SceneNames.NumberOf(name) ?? 1;
        IsNight = file["night"]?.Flag ?? false;
        int seed = file["seed"]?.Whole ?? Number;
        Random = new Random(seed);
        Ground = GroundReader.Read(this, seed);
        Scenery = new SceneryLayout(Ground, IsNight, seed)
        {
            ForestTrees = SceneryKinds.Names(file["trees"]) ?? Theme.Trees,
            TownBuildings = SceneryKinds.Names(file["houses"]) ?? Theme.Town,
        };
        routes = (file["routes"]?.Entries ?? []).ToDictionary();
    }

    /// <summary>The scene's name.</summary>
    public string Name { get; }

    /// <summary>The whole file, from which steps read their own sections.</summary>
    public LevelNode File { get; }

    public LevelFormat Format { get; }

    /// <summary>Holds the scene's top-level objects, in the order in which they will be created.</summary>
    public SceneObject Root { get; }

    /// <summary>The campaign level whose objectives apply: the file's "number", or that in its name, or 1.</summary>
    public int Number { get; }

    public bool IsNight { get; }

    /// <summary>A light in place of the usual sun or moon.</summary>
    public Lighting? OwnLight { get; set; }

    public Theme Theme => Ground.Theme;

    public Random Random { get; }

    public Landscape Ground { get; }

    public SceneryLayout Scenery { get; }

    /// <summary>The square of (x, z) that the map picture shows.</summary>
    public Rect MapArea => Rect.Around(Ground.Size / 2, new Vector2(Math.Max(Ground.Size.X, Ground.Size.Y)));

    /// <summary>What the file's entries have placed, with the line of each.</summary>
    public IReadOnlyList<(SceneObject Object, LevelNode Source)> Things => things;

    internal SetLibrary Sets { get; }

    /// <summary>Something that kinds and steps share while this level is built, such as a counter of ids.</summary>
    public T Note<T>() where T : new() => (T)(notes.TryGetValue(typeof(T), out var note) ? note : notes[typeof(T)] = new T());

    /// <summary>Puts off work until everything listed so far is placed.</summary>
    public void Later(Action work) => later.Enqueue(work);

    /// <summary>Adds a top-level object to the scene. With a source, automatic scenery keeps clear of it.</summary>
    public SceneObject Add(SceneObject made, LevelNode? source = null)
    {
        if (source is not null)
            things.Add((made, source));
        return made.Parent is null ? Root.AddChild(made) : made;
    }

    /// <summary>A copy of a template standing on the ground, not yet added.</summary>
    public SceneObject Stand(Template template, Vector2 at, float yaw = 180)
    {
        var copy = template.Build();
        copy.LocalPosition = Ground.OnGround(at) + Vector3.UnitY * copy.LocalPosition.Y;
        copy.LocalRotation = Rotations.Yaw(yaw) * copy.LocalRotation;
        return copy;
    }

    /// <summary>Places a list of things and returns the objects it made.</summary>
    public List<SceneObject> Place(LevelNode? list)
    {
        int first = things.Count;
        foreach (var item in list?.Items ?? [])
        {
            int before = things.Count;
            var (kind, value) = item.Head;
            var place = Format.Kinds.GetValueOrDefault(kind) ?? Sets.KindNamed(kind)
                ?? throw item.Unknown(kind, Format.Kinds.Keys.Concat(Sets.Names));
            place(new LevelEntry(this, kind, value, item));
            foreach (var name in item.List("name"))
            {
                named.TryAdd(name.Text, []);
                named[name.Text].AddRange(things.Skip(before).Select(thing => thing.Object));
            }
        }

        return [.. things.Skip(first).Select(thing => thing.Object)];
    }

    /// <summary>Everything that was given one of these names; nothing for a missing key. An unknown name is a fault.</summary>
    public List<SceneObject> Named(LevelNode? names) => [.. (names?.Items ?? []).SelectMany(name => name.Choice(named))];

    internal void RunLaterWork()
    {
        while (later.TryDequeue(out var work))
            work();
    }
}
