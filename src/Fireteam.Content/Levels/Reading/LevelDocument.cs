/*
 * Parses the text of a level file with YamlDotNet and hands it on as a tree of LevelNodes under
 * Root, turning errors of form into LevelFaults with a file and line. Each lookup by key on a map
 * reports back through NoteAsked, so RejectUnreadKeys must run after the whole level has been
 * read, or keys not yet reached would count as strays.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Fireteam.Content;

/// <summary>A parsed level file. It notes which keys are asked for, so that a misspelt one is a fault and not silence.</summary>
internal sealed class LevelDocument
{
    /// <summary>
    /// Compared by reference, since YAML nodes are equal by content and two maps written alike
    /// would otherwise share one set of keys.
    /// </summary>
    private readonly Dictionary<YamlMappingNode, SortedSet<string>> asked = new(ReferenceEqualityComparer.Instance);

    public LevelDocument(string fileName, string text)
    {
        FileName = fileName;
        var stream = new YamlStream();
        var parser = new Parser(new StringReader(text));
        try
        {
            stream.Load(parser);
        }
        catch (YamlException error)
        {
            throw new LevelFault(fileName, error.Start.Line, error.Message);
        }
        catch (InvalidOperationException)
        {
            throw new LevelFault(fileName, parser.Current?.Start.Line ?? 1, "a bracket or brace is left open");
        }

        Root = stream.Documents is [{ RootNode: YamlMappingNode root }]
            ? new LevelNode(this, root, default)
            : throw new LevelFault(fileName, 1, "expected lines of 'key: value'");
    }

    public string FileName { get; }

    public LevelNode Root { get; }

    public void NoteAsked(YamlMappingNode mapping, string key)
    {
        if (!asked.TryGetValue(mapping, out var keys))
            asked[mapping] = keys = new SortedSet<string>(StringComparer.Ordinal);
        keys.Add(key);
    }

    public void RejectUnreadKeys()
    {
        // Goes in file order. If 'look' and 'scale' were asked for, a 'scael' in that map faults
        // on its own line.
        foreach (var (mapping, keys) in asked.OrderBy(entry => entry.Key.Start.Index))
        {
            if (mapping.Children.Keys.FirstOrDefault(key => !keys.Contains(key.ToString())) is { } stray)
                throw new LevelFault(FileName, stray.Start.Line,
                    $"'{stray}' means nothing here; known are {string.Join(", ", keys)}");
        }
    }
}
