/*
 * Draws a family of scenery, a set of views into a level, or one picture of a whole level or part
 * of it. Run decides in that order, and the first that applies ends the command, so options for
 * the later ones are then ignored. Views and scenery go to contact sheets named after the output
 * file without its extension, the single picture to the file itself.
 */
using System.CommandLine;

namespace Fireteam.Dev;

/// <summary>The level designer's pictures.</summary>
internal sealed class OverviewCommand : Command
{
    /// <summary>
    /// Margin in world units on each side of a whole level, so that its edge and what lies beyond
    /// can be seen.
    /// </summary>
    private const float Surround = 24;

    private readonly Argument<string> level =
        new("level") { Description = "A level file's name.", Arity = ArgumentArity.ZeroOrOne };
    private readonly Option<string> file = new("--out") { HelpName = "FILE.png", DefaultValueFactory = _ => "overview.png" };
    private readonly Option<string[]> views =
        new("--at")
        {
            Description = "Shows the player's view there instead; repeat it. A third number zooms out.",
            HelpName = "\"X Z\""
        };
    private readonly Option<string> part =
        new("--part") { Description = "Plans only a square round a place.", HelpName = "\"X Z SIDE\"" };
    private readonly Option<bool> map = new("--map") { Description = "Shows the tactical map's picture instead." };
    private readonly Option<string> scenery = new("--scenery") { Description = "Shows a family of scenery instead of a level." };
    private readonly Option<string> theme =
        new("--theme") { Description = "For --scenery.", DefaultValueFactory = _ => "desert" };
    private readonly Option<bool> night = new("--night") { Description = "For --scenery." };

    public OverviewCommand()
        : base("overview",
            "Draws a level from above with a grid: closed ground is dimmed, and ground cut off from the start is red.")
    {
        scenery.AcceptOnlyFromAmong([.. SceneryCatalog.Families.Keys, ScenerySheet.Sets]);
        theme.AcceptOnlyFromAmong([.. Theme.All.Keys]);
        Add(level);
        foreach (var option in (Option[])[file, views, part, map, scenery, theme, night])
            Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// Reads two or three numbers, of which the third must be above zero. A word that is no number
    /// becomes NaN and fails the check for finite ones. Commas separate as blanks do, so "10,20" is
    /// a place, and "1,5" is 1 and 5 rather than one and a half. With least at 3, "10 20" is
    /// refused.
    /// </summary>
    private static float[] Numbers(string text, int least) =>
        Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), word =>
            float.TryParse(word, out float number) ? number : float.NaN)
            is { Length: <= 3 } numbers && numbers.Length >= least && numbers.All(float.IsFinite) && numbers is not [_, _, <= 0]
            ? numbers
            : throw new UsageException($"'{text}' is not a place: expected {least} numbers or three.");

    private static void SaveViews(Studio studio, LevelModel model, string[] places, string path)
    {
        // The more places, the smaller each picture. The caller has made sure that there is at
        // least one.
        var sheet = places.Length switch
        {
            1 => new ContactSheet(path, 1600, 900),
            <= 4 => new(path, 960, 540),
            _ =>
            new(path, 640, 360)
        };
        foreach (string place in places)
        {
            float[] at = Numbers(place, 2);
            // The renderer's count runs on from picture to picture, so the difference is what this
            // view took. Whole division then rounds down: 84,500 is written as 84k.
            int before = studio.Renderer.Triangles;
            // A place has no height of its own, so it is put on the ground there. Without a third
            // number the zoom is 1, the player's own view.
            var picture =
                model.View(model.Level.Ground.OnGround(new(at[0], at[1])), sheet.CellWidth, sheet.CellHeight,
                    at is [_, _, var zoom] ? zoom : 1);
            sheet.Add(picture, $"{place}: {(studio.Renderer.Triangles - before) / 1000}k triangles");
        }

        sheet.Save();
    }

    private int Run(ParseResult given)
    {
        // Both forms are needed: "plans/a.png" is the single picture, and "plans/a" names a
        // contact sheet.
        string path = Path.GetFullPath(given.GetValue(file)!), bare = Path.ChangeExtension(path, null);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var studio = new Studio();
        if (given.GetValue(scenery) is { } family)
        {
            ScenerySheet.Save(studio, family, given.GetValue(theme)!, given.GetValue(night), bare);
            return 0;
        }

        // The level may be left out on the command line because scenery needs none; from here on
        // it is required, and must be one of the known names.
        if (given.GetValue(level) is not { } name || !LevelFiles.Names.Contains(name))
            throw new UsageException($"Name a level: {string.Join(", ", LevelFiles.Names)}");

        using var model = new LevelModel(studio, name, LevelFiles.TextOf(name));
        if (given.GetValue(views) is { Length: > 0 } places)
        {
            SaveViews(studio, model, places, bare);
            return 0;
        }

        // Numbers lets through exactly three here, so the pattern fails only when no part was
        // given. The plan then runs from the level's corner at zero to its size, plus the margin.
        var area = given.GetValue(part) is { } square && Numbers(square, 3) is [var x, var z, var side]
            ? Rect.Around(new(x, z), new(side))
            : Rect.Between(Vector2.Zero, model.Level.Ground.Size).Grown(Surround);
        // The tactical map always shows the whole level; the area counts only for the plan.
        var picture = given.GetValue(map)
            ? MapPicture.Draw(model.Level).Rasterise(1024, 1024)
            : new PlanPicture(model, area).Draw();
        File.WriteAllBytes(path, picture.EncodePng());
        Console.WriteLine(path);
        return 0;
    }
}
