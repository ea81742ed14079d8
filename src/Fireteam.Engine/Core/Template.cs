namespace Fireteam.Engine;

/// <summary>A recipe for an object with its children and components.</summary>
/// <param name="name">The object's name; a copy made while the game runs adds "(Clone)".</param>
/// <param name="build">Fills a dormant object. It may run on any thread and must not touch the world.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public const string CopySuffix = "(Clone)";

    public string Name => name;

    /// <summary>A dormant copy, for reading the template's pose and settings. Never change or spawn it.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>A dormant copy under the template's plain name, to be placed in a scene or in another template.</summary>
    public SceneObject Build()
    {
        var copy = new SceneObject(name);
        build(copy);
        return copy;
    }

    /// <summary>
    /// Puts a copy into the scene and runs its creation steps. Position and rotation are in the world, and default to the
    /// template's own; the copy joins its parent without changing its size.
    /// </summary>
    public SceneObject Create(Vector3? position = null, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = Build();
        copy.Name += CopySuffix;
        copy.LocalPosition = position ?? copy.LocalPosition;
        copy.LocalRotation = rotation ?? copy.LocalRotation;
        copy.SetParent(parent);
        return copy.Spawn();
    }

    /// <summary>A template that builds this one and then changes it.</summary>
    public Template Variant(string variantName, Action<SceneObject> change) => new(variantName, build + change);

    public override string ToString() => name;
}
