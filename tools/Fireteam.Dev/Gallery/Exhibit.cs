using System.Collections;
using System.Reflection;

namespace Fireteam.Dev;

/// <summary>One piece of content, made only when it is wanted.</summary>
/// <param name="Group">The class that holds it, or the first folder of its path.</param>
/// <param name="Name">Its name within the group.</param>
/// <param name="Make">Gives the content, or a collection of it.</param>
internal sealed record Exhibit(string Group, string Name, Func<object?> Make)
{
    private static readonly Type[] Kinds = [typeof(Template), typeof(Mesh), typeof(Texture), typeof(AudioClip)];

    public string FullName => $"{Group}.{Name}";

    /// <summary>
    /// Every static property of the content that holds something to show, and everything that is loaded by path.
    /// </summary>
    public static IEnumerable<Exhibit> All()
    {
        var properties =
            from type in typeof(GameContent).Assembly.GetTypes()
            where !type.ContainsGenericParameters
            from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static)
            where Holds(property.PropertyType)
            select new Exhibit(type.Name, property.Name, () => property.GetValue(null));
        var assets =
            from path in GameContent.Catalog.Paths
            let parts = path.Split('/', 2)
            select new Exhibit("assets-" + parts[0], parts[^1].Replace('/', '.'), () => GameContent.Catalog.Load<object>(path));
        return properties.Concat(assets);
    }

    /// <summary>The content under its name, or each member of a collection under its number.</summary>
    public IEnumerable<(string Name, object Content)> Open() => Make() switch
    {
        null or string => [],
        IEnumerable many => many.OfType<object>().Select((content, i) => ($"{Name}{i}", content)),
        var one => [(Name, one)],
    };

    private static bool Holds(Type type) =>
        Kinds.Any(kind => type.IsAssignableTo(kind) || type.IsAssignableTo(typeof(IEnumerable<>).MakeGenericType(kind)));
}
