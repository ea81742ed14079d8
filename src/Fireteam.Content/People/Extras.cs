using System.Reflection;

namespace Fireteam.Content;

/// <summary>People with no rules, who only stand about: for the gallery, and for scenery.</summary>
public static class Extras
{
    /// <summary>One of every figure.</summary>
    public static Template[] All => field ??=
    [
        .. typeof(Figures).GetProperties(BindingFlags.Public | BindingFlags.Static).SelectMany(kind => kind.GetValue(null) switch
        {
            Figure figure => [Of(kind.Name, figure)],
            Figure[] figures => figures.Select((figure, index) => Of($"{kind.Name}{index}", figure)),
            _ => [],
        }),
    ];

    public static Template Of(string name, Figure figure) => new(name, person => figure.Build(person));
}
