namespace Fireteam.Dev;

/// <summary>Tours the screens in one language, at the narrowest and the widest shape, for texts that are badly set.</summary>
internal sealed class LayoutCheck(LanguageFile file)
{
    private const char FirstAsianCharacter = '\u2E80';

    private static readonly (string Name, float Aspect)[] Shapes = [("4:3", 4f / 3), ("16:9", 16f / 9)];

    private readonly List<string> faults = [];
    private readonly HashSet<(string Text, TextFormat Format)> reported = [];

    public List<string> Faults()
    {
        foreach (var (shape, aspect) in Shapes)
        {
            using var run = new GameRun(new RunOptions { Locale = file.Locale, Aspect = aspect, FailsOnError = false });
            BlankTheMaps(run.World.Setup.Assets);
            new ScreenTour(run, isPictured: _ => false, stop => Inspect($"{stop} at {shape}")).Walk();

            // Among them is every key that a screen asked for in vain.
            faults.AddRange(run.Errors.Select(error => file.Fault(1, error.Message)));
        }

        return faults;
    }

    // Surveying every level for its picture would take longer than all the tours together.
    private static void BlankTheMaps(AssetCatalog assets)
    {
        foreach (string path in assets.Paths.Where(path => path.StartsWith("Maps/", StringComparison.Ordinal)).ToList())
            assets.Add(path, () => new PixelTexture(1, 1));
    }

    private void Inspect(string screen)
    {
        foreach (var label in Scene.FindComponents<Label>())
        {
            if (FaultOf(label) is not { } fault || !reported.Add((label.Text, label.Format)))
                continue;

            var source = file.SourceOf(label.Text);
            faults.Add(file.Fault(source?.TextLine ?? 1,
                $"{source?.Key ?? label.Text} {fault} the label {label.Owner.Name}, on the screen {screen}"));
        }
    }

    private string? FaultOf(Label label)
    {
        if (label.Overflows)
            return "overflows";

        // Any other font would borrow the ideographs from whichever region's font the system offers first.
        bool isAsian = label.Text.AsSpan().ContainsAnyInRange(FirstAsianCharacter, char.MaxValue);
        return isAsian && !KitFonts.For(file.Name).Contains(label.Font) ? "is not in its language's font in" : null;
    }
}
