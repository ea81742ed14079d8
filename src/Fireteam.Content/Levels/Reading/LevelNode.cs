using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Fireteam.Content;

/// <summary>A value in a level file. Reading it as something that it is not throws a fault with its file and line.</summary>
public sealed partial class LevelNode
{
    private readonly LevelDocument document;
    private readonly YamlNode yaml;
    private readonly (Vector2 Origin, float Yaw) frame;

    internal LevelNode(LevelDocument document, YamlNode yaml, (Vector2 Origin, float Yaw) frame) =>
        (this.document, this.yaml, this.frame) = (document, yaml, frame);

    public bool IsList => yaml is YamlSequenceNode;

    public bool IsMap => yaml is YamlMappingNode;

    /// <summary>The entries of a list; anything else counts as a list of one.</summary>
    public IReadOnlyList<LevelNode> Items => yaml switch
    {
        YamlSequenceNode list => [.. list.Children.Select(Wrap)],
        YamlScalarNode { Value: "" } => [],
        _ => [this],
    };

    /// <summary>Every key of a map with its value, for maps whose keys are the designer's own.</summary>
    public IReadOnlyList<(string Key, LevelNode Value)> Entries =>
        [.. Map.Children.Keys.Select(key => ($"{key}", Require($"{key}")))];

    /// <summary>The first key of a map and its value, which say what an entry is and where.</summary>
    public (string Key, LevelNode Value) Head =>
        Map.Children.Keys.FirstOrDefault() is { } key ? ($"{key}", Require($"{key}")) : throw Fault("this entry is empty");

    public string Text => (yaml as YamlScalarNode)?.Value ?? throw Fault("expected a single word or value");

    public float Number => Parse(Text);

    public int Whole => float.IsInteger(Number) ? (int)Number : throw Fault($"expected a whole number, not '{Text}'");

    public bool Flag => bool.TryParse(Text, out bool flag) ? flag : throw Fault($"expected true or false, not '{Text}'");

    /// <summary>Numbers written with blanks between them, or as a list.</summary>
    public float[] Numbers => [.. Items.SelectMany(item => item.Words).Select(Parse)];

    /// <summary>The parser gives no place to a lone pair in a list, "[tent: 20 20]", but does to its key.</summary>
    private long LineNumber => ((yaml as YamlMappingNode)?.Children.Keys.FirstOrDefault() ?? yaml).Start.Line;

    private string[] Words => Text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    private YamlMappingNode Map => yaml as YamlMappingNode ?? throw Fault("expected 'key: value'");

    /// <summary>An optional key. Anything but a map has none, so "arrival: boat" can stand for a map with defaults.</summary>
    public LevelNode? this[string key]
    {
        get
        {
            if (yaml is not YamlMappingNode map)
                return null;

            document.NoteAsked(map, key);
            return map.Children.TryGetValue(new YamlScalarNode(key), out var value) ? Wrap(value) : null;
        }
    }

    public LevelNode Require(string key) => this[key] ?? throw Fault($"'{key}' is missing");

    /// <summary>The entries of an optional list.</summary>
    public IReadOnlyList<LevelNode> List(string key) => this[key]?.Items ?? [];

    /// <summary>A member of an enumeration, written in any case and perhaps with hyphens.</summary>
    public T Choice<T>() where T : struct, Enum =>
        Enum.TryParse(Text.Replace("-", ""), ignoreCase: true, out T value) && char.IsLetter(Text[0])
            ? value
            : throw Unknown(Text, Enum.GetNames<T>().Select(name => name.ToLowerInvariant()));

    public T Choice<T>(IReadOnlyDictionary<string, T> table) =>
        table.TryGetValue(Text, out var value) ? value : throw Unknown(Text, table.Keys);

    /// <summary>A fault to throw, with this value's file and line.</summary>
    public LevelFault Fault(string reason) => new(document.FileName, LineNumber, reason);

    /// <summary>A fault for a word that is not among the known ones, naming those most like it.</summary>
    public LevelFault Unknown(string word, IEnumerable<string> known)
    {
        const int MostNamed = 8;
        int Likeness(string other) => word.Zip(word.Skip(1)).Count(pair => other.Contains($"{pair.First}{pair.Second}"));
        var likely = known.OrderByDescending(Likeness).ThenBy(other => Math.Abs(other.Length - word.Length)).Take(MostNamed)
            .ToList();
        return Fault($"'{word}' is unknown" + (likely.Count == 0 ? "" : $"; try {string.Join(", ", likely)}"));
    }

    /// <summary>Whether this value is written somewhere inside another.</summary>
    public bool IsWithin(LevelNode? other) => other?.yaml.AllNodes.Contains(yaml, ReferenceEqualityComparer.Instance) == true;

    /// <summary>The same value, with its places counted from an origin and turned.</summary>
    public LevelNode Within(Vector2 origin, float yaw) => new(document, yaml, (origin, yaw));

    private LevelNode Wrap(YamlNode child) => new(document, child, frame);

    private float Parse(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
        ? number
        : throw Fault($"expected a number, not '{word}'");
}
