namespace Fireteam.Engine;

/// <summary>
/// A named thing in the scene, with a pose, children and components. A new object is dormant: it touches no world, so it
/// can be built on any thread, and comes to life through <see cref="Spawn"/> or by becoming the child of a live object.
/// </summary>
public sealed partial class SceneObject(string name) : Entity
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag
    {
        get;
        set
        {
            if (IsActiveInScene)
                World!.Objects.Retag(this, field, value);
            field = value;
        }
    } = Untagged;

    public int Layer
    {
        get;
        set
        {
            field = value;
            for (var i = 0; World is not null && i < components.Count; i++)
                components[i].OnLayerChanged();
        }
    }

    /// <summary>The object's own switch. Off, it and its children are hidden, idle and not found by look-ups.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the object is alive, and it and all its ancestors are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Keeps a root object and its children when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public ListView<SceneObject> Children => new(children);
    public ListView<Component> Components => new(components);

    /// <summary>Grows in the order in which objects come to life; 0 while dormant.</summary>
    public long Id { get; private set; }

    internal World? World { get; private set; }

    /// <summary>Brings a dormant object and its children to life, running their creation steps at once.</summary>
    public SceneObject Spawn()
    {
        if (World is null)
        {
            Enter(World.Current);
            RefreshActivity();
        }

        return this;
    }

    /// <summary>Adds a dormant child, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds an empty child and returns it.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Moves the object under another one, or to the top of the scene for null.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (IsGone || parent == Parent)
            return;

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, parent is null ? scale : Divide(scale, parent.Scale));

        ForgetLag();
        if (World is null && parent?.World is { } world)
            Enter(world);
        RefreshActivity();
    }

    /// <summary>The descendant at a path such as "Barrel/particle_shoot", active or not.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first descendant of that name at any depth, active or not.</summary>
    public SceneObject? Descendant(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Descendant(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The object and all below it, parents first, active or not.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    /// <summary>Attaches a component and returns it. On a live object its creation step runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        hasPoseWatcher |= component.WatchesPose;
        component.RefreshActivity();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches components and returns the object, for building in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
            Add(part);
        return this;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool Has<T>() where T : class => Get<T>() is not null;

    /// <summary>A component that the object's template guarantees.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first match on the object or below it, skipping children that are switched off.</summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Active)
                found = children[i].GetInTree<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every match on the object and below it, skipping children that are switched off.</summary>
    public List<T> GetAllInTree<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first match on the object or above it.</summary>
    public T? GetInAncestors<T>() where T : class => Get<T>() ?? Parent?.GetInAncestors<T>();

    public override string ToString() => Name;

    internal void Remove(Component component) => components.Remove(component);

    internal void Enter(World world)
    {
        World = world;
        Id = world.Objects.Add(this);
        foreach (var child in children)
        {
            if (child.World is null)
                child.Enter(world);
        }
    }

    /// <summary>Settles the flags and the tag index of the whole tree, so that no callback sees it half switched.</summary>
    internal bool SettleActivity()
    {
        var active = World is not null && !IsGone && Active && Parent?.IsActiveInScene != false;
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        World!.Objects.Retag(this, active ? Untagged : Tag, active ? Tag : Untagged);
        foreach (var component in components)
            component.SettlePresence();
        foreach (var child in children)
            child.SettleActivity();
        return true;
    }

    internal void AnnounceActivity()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshActivity();

        // Callbacks may add children or take them away, so the walk only advances past a child that is still in place.
        for (var i = 0; i < children.Count;)
        {
            var child = children[i];
            child.AnnounceActivity();
            if (i < children.Count && children[i] == child)
                i++;
        }
    }

    internal override void DestroyNow()
    {
        if (IsGone)
            return;

        for (var i = 0; i < components.Count; i++)
            components[i].Finish();
        while (children.Count > 0)
            children[0].DestroyNow();

        IsGone = true;
        SettleActivity();
        foreach (var component in components)
            component.IsGone = true;
        World?.Objects.NoteLoss();

        // The parent is forgotten only by the tree: a destroyed object still answers with its last place.
        Parent?.children.Remove(this);
    }

    private void RefreshActivity()
    {
        if (SettleActivity())
            AnnounceActivity();
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) => Vector3.ConditionalSelect(Vector3.Equals(b, Vector3.Zero), a, a / b);
}
