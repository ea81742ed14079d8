/*
 * Turns the content chosen by the filters into contact sheets and sound files in one folder. Run
 * parses the filters, stops if they match nothing, and then works through the exhibits group by
 * group, each group with its own turntable and sheets, before it saves the interface sheets and
 * the scenes. TryShow opens an exhibit and hands its pieces to Show and its templates to AddClips.
 * The filters and the set of things already shown are fields that the IsWanted methods and TryShow
 * share.
 */
using System.CommandLine;

namespace Fireteam.Dev;

/// <summary>Makes contact sheets of the content, and a WAV file of every sound.</summary>
internal sealed class GalleryCommand : Command
{
    private const int MostShownFromAllSides = 4;

    private static readonly float[] SecondsIntoScene = [2, 12];

    private readonly Option<string> folder = new("--out") { DefaultValueFactory = _ => "artifacts/gallery", HelpName = "FOLDER" };
    private readonly Option<bool> night = new("--night") { Description = "By moonlight." };
    private readonly Option<string> language =
        new("--lang") { DefaultValueFactory = _ => "en", Description = "Of the interface sheets." };
    private readonly Option<string> only = new("--only")
    {
        HelpName = "FILTER",
        Description = """
            Parts of names ("Class.Property", "scenes.Name", "interface.Name"), separated by commas.
            Up to four models are shown from all sides.
            "Name/" shows a template's clips instead, and "Name/run" those with "run" in their names.
            """,
    };

    /// <summary>
    /// Compares by reference, so an object that several properties or collections give out is shown
    /// once, while equal but separate objects are each shown.
    /// </summary>
    private readonly HashSet<object> shown = new(ReferenceEqualityComparer.Instance);
    private (string Name, string? Clip)[] filters = [];
    private int failures;

    public GalleryCommand()
        : base("gallery", "Makes contact sheets of every model, clip, effect, picture and scene, and a WAV of every sound.")
    {
        foreach (var option in (Option[])[folder, only, night, language])
            Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// A null clip asks for the thing itself, any other for its clips: "Tank" gives (Tank, null),
    /// "Tank/run" gives (Tank, run), and "Tank/" gives an empty part that matches every clip.
    /// </summary>
    private static (string Name, string? Clip) ParseFilter(string text) =>
        text.Trim().Split('/', 2) is [var name, var clip] ? (name, clip) : (text.Trim(), null);

    private static bool Matches(string name, string part) => name.Contains(part, StringComparison.OrdinalIgnoreCase);

    private static void ShowScenes(Studio studio, string path, List<string> scenes)
    {
        // At 960 wide a page has two columns, so the two moments of a scene lie side by side.
        var sheet = new ContactSheet(Path.Combine(path, "scenes"), 960, 540);
        foreach (var scene in scenes)
        {
            using var run = studio.Begin();
            run.Load(scene);
            foreach (var seconds in SecondsIntoScene)
            {
                // The times count from the clock's zero, so the wait is what remains: with the
                // clock at 2, the picture at 12 waits 10 more. A scene that has given way to
                // another gets no further pictures.
                if (run.TryWaitUntil(() => Scene.Name != scene, seconds - Clock.RealTime))
                    break;
                var picture = studio.Renderer.Snapshot(new WindowSize(sheet.CellWidth, sheet.CellHeight));
                sheet.Add(
                    picture, $"{scene}  {seconds} s  {studio.Renderer.DrawCalls} draw calls  {studio.Renderer.Triangles} tris");
            }

            run.PrintErrors();
        }

        sheet.Save();
    }

    private int Run(ParseResult given)
    {
        // Without a filter, the first entry asks for everything whole and the second for every
        // clip.
        filters = given.GetValue(only) is { } text
            ? [.. text.Split(',').Select(ParseFilter)]
            : [("", null), ("", "")];
        var exhibits = Exhibit.All().Where(exhibit => filters.Any(filter => Matches(exhibit.FullName, filter.Name))).ToList();
        var scenes = GameContent.Catalog.SceneNames.Where(scene => IsWanted("scenes." + scene)).ToList();
        if (exhibits.Count + scenes.Count + InterfaceSheets.Names.Count(IsWanted) == 0)
            throw new UsageException("Nothing in the content has such a name.");

        var path = Directory.CreateDirectory(given.GetValue(folder)!).FullName;
        using var studio = new Studio();
        foreach (var group in exhibits.GroupBy(exhibit => exhibit.Group))
        {
            using var table = new Turntable(studio, given.GetValue(night));
            // The limit counts the matching exhibits of all groups together, not those of this
            // group.
            var sheets = new GroupSheets(table, Path.Combine(path, group.Key), exhibits.Count <= MostShownFromAllSides);
            foreach (var exhibit in group)
                TryShow(exhibit, sheets, path);
            sheets.Save();
        }

        InterfaceSheets.Save(studio, path, IsWanted, given.GetValue(language)!);
        ShowScenes(studio, path, scenes);
        return failures == 0 ? 0 : 1;
    }

    private bool IsWanted(string name) => filters.Any(filter => filter.Clip is null && Matches(name, filter.Name));

    /// <summary>
    /// Adding to the set comes last, so a clip that no filter wants is not marked as shown. Asking
    /// twice about the same clip gives false the second time.
    /// </summary>
    private bool IsWanted(string name, Clip clip) =>
        filters.Any(filter => filter.Clip is not null && Matches(name, filter.Name) && Matches(clip.Name, filter.Clip))
            && shown.Add(clip);

    private void TryShow(Exhibit exhibit, GroupSheets sheets, string path)
    {
        // A failure skips the rest of this exhibit but not the others; it is counted, and makes
        // the exit code 1.
        try
        {
            foreach (var (name, content) in exhibit.Open().Where(piece => shown.Add(piece.Content)))
            {
                if (IsWanted(exhibit.FullName))
                    Show(name, content, sheets, Path.Combine(path, "sounds", $"{exhibit.Group}.{name}.wav"));
                if (content is Template template)
                    sheets.AddClips(name, template, clip => IsWanted(exhibit.FullName, clip));
            }
        }
        catch (Exception error)
        {
            failures++;
            Console.Error.WriteLine($"{exhibit.FullName}: {error.GetBaseException()}");
        }
    }

    private static void Show(string name, object content, GroupSheets sheets, string soundPath)
    {
        switch (content)
        {
            case Template template:
                sheets.AddTemplate(name, template);
                break;
            case Mesh mesh:
                // A bare mesh is wrapped in a template so that it takes the same path as a model.
                // Loaded assets of kinds not listed here pass through without output.
                sheets.AddTemplate(name, new Template(name, thing => thing.Add(new MeshRenderer(mesh))));
                break;
            case Texture texture:
                sheets.AddPicture(name, texture);
                break;
            case AudioClip sound:
                Directory.CreateDirectory(Path.GetDirectoryName(soundPath)!);
                WaveFile.Write(soundPath, sound);
                break;
        }
    }
}
