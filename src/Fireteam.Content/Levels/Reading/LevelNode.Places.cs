using YamlDotNet.RepresentationModel;

namespace Fireteam.Content;

// Places and areas.
public sealed partial class LevelNode
{
    /// <summary>Whether the value is a word, such as the name of a route, rather than numbers or a list.</summary>
    public bool IsWord => yaml is YamlScalarNode { Value: [var first, ..] } && char.IsLetter(first);

    /// <summary>One place: "120 80", or "120 80 45" with a third number.</summary>
    public Spot Spot => Numbers switch
    {
        [var x, var z] => new(ToLevel(x, z), null, frame.Yaw),
        [var x, var z, var third] => new(ToLevel(x, z), third, frame.Yaw),
        _ => throw Fault("expected a place such as '120 80' or '120 80 45'"),
    };

    /// <summary>One place or a list of them: "[120 80, 130 84]".</summary>
    public IReadOnlyList<Spot> Spots =>
        Items.All(item => item is { IsList: false, Words.Length: 1 }) ? [Spot] : [.. Items.Select(item => item.Spot)];

    /// <summary>
    /// An area: a circle, an oval, a rect, a line if there is a width, or else the polygon inside a list of corners.
    /// </summary>
    /// <param name="width">The width of a line. A third number in any of its places also makes a list a line.</param>
    /// <param name="isNatural">Whether lines curve and polygons have rounded corners.</param>
    public Shape Area(float? width = null, bool isNatural = false)
    {
        if (IsWord)
            return Figure();

        var spots = Spots;
        if ((width ?? spots.Select(spot => spot.Third).FirstOrDefault(third => third is not null)) is { } breadth)
            return Line(breadth, isNatural);

        Vector2[] corners = [.. spots.Select(spot => spot.At)];
        return corners.Length < 3
            ? throw Fault("expected 'circle x z r', 'oval x z rx rz', 'rect x z w d', three corners or a width")
            : isNatural ? PolygonShape.Rounded(corners) : new PolygonShape(corners);
    }

    /// <summary>A band through two places or more. A place's third number sets the width from there on.</summary>
    public StripShape Line(float width, bool isCurved)
    {
        var spots = Spots;
        return spots.Count < 2 || spots.Zip(spots.Skip(1)).Any(pair => pair.First.At == pair.Second.At)
            ? throw Fault("a line needs two places or more, each different from the last")
            : new StripShape([.. spots.Select(spot => new Vector3(spot.At, width = spot.Third ?? width))], isCurved);
    }

    private Shape Figure() => (Words[0], Words.Skip(1).Select(Parse).ToArray()) switch
    {
        ("circle", [var x, var z, > 0 and var radius]) => new OvalShape(ToLevel(x, z), new(radius), frame.Yaw),
        ("oval", [var x, var z, > 0 and var a, > 0 and var b, .. { Length: < 2 } yaw]) =>
            new OvalShape(ToLevel(x, z), new(a, b), frame.Yaw + yaw.Sum()),
        ("rect", [var x, var z, > 0 and var a, > 0 and var b, .. { Length: < 2 } yaw]) =>
            new BoxShape(ToLevel(x, z), new(a, b), frame.Yaw + yaw.Sum()),
        _ => throw Fault($"expected 'circle x z radius', 'oval x z rx rz [yaw]' or 'rect x z width depth [yaw]', not '{Text}'"),
    };

    private Vector2 ToLevel(float x, float z) => frame.Origin + Shape.Turned(new Vector2(x, z), frame.Yaw);
}
