/*
 * Walks the whole tour once for each locale and saves one contact sheet of the chosen stops for
 * each. The studio is shared by all locales, but every locale gets a game of its own, begun with
 * the window's proportions. Stops that were not asked for are still passed through, only without
 * the wait and the picture.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Fireteam.Dev;

/// <summary>Shows a translator the screens that the language check goes through.</summary>
internal sealed class TourCommand : Command
{
    private readonly Argument<string> stops = new("screens")
    {
        Description = "A regular expression for whole names of screens, such as 'title|store.*|briefing-3|TIP_1'.",
    };

    private readonly Option<string[]> languages = new("--lang")
    {
        Description = "Locales, such as de or zh_TW.",
        HelpName = "CODE",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => ["en"],
    };

    private readonly Option<WindowSize?> size = WindowSize.Option("--size", "The size of each picture; 640x480 if not given.");
    private readonly Option<string> folder = new("--out") { HelpName = "FOLDER", Required = true };

    public TourCommand()
        : base("tour", "Makes contact sheets of the screens that show texts, in any language.")
    {
        Add(stops);
        Add(languages);
        Add(size);
        Add(folder);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // The brackets make the anchors hold for every alternative. Without them "title|store.*"
        // would also match any name that merely begins with "title".
        var wanted = new Regex($"^({given.GetRequiredValue(stops)})$");
        var window = given.GetValue(size) ?? new WindowSize(640, 480);
        string target = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
        using var studio = new Studio(Quality.High);
        bool hadErrors = false;
        foreach (string locale in given.GetRequiredValue(languages))
        {
            var sheet = new ContactSheet(Path.Combine(target, locale), window.Width, window.Height);
            // The cast keeps the fraction: 640 by 480 gives 1.33, where whole numbers would give
            // 1.
            using var run = studio.Begin(new RunOptions { Aspect = (float)window.Width / window.Height, Locale = locale });
            new ScreenTour(run, wanted.IsMatch, stop =>
            {
                if (wanted.IsMatch(stop))
                    sheet.Add(studio.Renderer.Snapshot(window), stop);
            }).Walk();
            sheet.Save();
            // This form of "or" does not short-circuit, so a later locale's errors are printed
            // even after an earlier one had some.
            hadErrors |= run.PrintErrors();
        }

        return hadErrors ? 1 : 0;
    }
}
