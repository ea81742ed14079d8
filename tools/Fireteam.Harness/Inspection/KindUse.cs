using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Fireteam.Harness;

/// <summary>Which kinds of thing the level files name anywhere: in their things, waves, areas and lessons, or in a set.</summary>
public static class KindUse
{
    /// <summary>The kinds with rules of their own that none of these texts names.</summary>
    public static IEnumerable<string> Unused(IEnumerable<string> texts)
    {
        HashSet<string> unused = [.. LevelFormat.Standard.KindsWithRules];
        foreach (string text in texts)
            unused.ExceptWith(KeysIn(text));
        return unused.Order(StringComparer.Ordinal);
    }

    // A file that cannot be read names nothing here; its own inspection says why.
    private static IEnumerable<string> KeysIn(string text)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException)
        {
            return [];
        }

        return stream.Documents.SelectMany(document => document.AllNodes).OfType<YamlMappingNode>()
            .SelectMany(map => map.Children.Keys).OfType<YamlScalarNode>().Select(key => key.Value ?? "");
    }
}
