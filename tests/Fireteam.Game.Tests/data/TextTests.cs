/*
 * Checks how the game picks, reads and shows its texts, from the locale through the language file
 * to the labels on screen. Some tests load real language files and others plant a small one as an
 * asset, but all of them work on the one static text table, which each load fills anew. The run
 * supplies the assets and the steps, and collects the errors that bad texts cause.
 */
namespace Fireteam.Game.Tests;

public sealed class TextTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Region and script decide between the two Chinese files: zh_MO and zh-Hant give the
    /// traditional one, while zh-Hans-HK gives the other in spite of its region. A language without
    /// a file, such as ru_RU, and an empty locale give English.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "German"), InlineData("pt-PT", "Brazilian Portuguese"), InlineData("ru_RU", "English"),
        InlineData("", "English")]
    [InlineData("zh_CN", "Chinese"), InlineData("zh-Hans-HK", "Chinese"), InlineData("zh", "Chinese"), InlineData("ko", "Korean")]
    [InlineData("zh_TW.UTF-8", "Traditional Chinese"), InlineData("zh_MO", "Traditional Chinese"),
        InlineData("zh-Hant", "Traditional Chinese")]
    public void TheLocaleChoosesTheFile(string locale, string file) => Assert.Equal(file, LanguageDetect.GetLanguageFile(locale));

    [Theory]
    [InlineData(LanguageDetect.englishFile), InlineData(LanguageDetect.frenchFile), InlineData(LanguageDetect.germanFile)]
    [InlineData(LanguageDetect.italianFile), InlineData(LanguageDetect.spanishFile), InlineData(LanguageDetect.portugueseFile)]
    [InlineData(LanguageDetect.chineseFile), InlineData(LanguageDetect.traditionalFile), InlineData(LanguageDetect.japaneseFile)]
    [InlineData(LanguageDetect.koreanFile)]
    public void AUniformPromisesTheBonusThatAWonDebriefPays(string file)
    {
        TextManager.LoadLanguage(file);
        // Only the uniforms on sale have descriptions.
        foreach (var uniform in Enum.GetValues<Uniforms.UniformTypes>())
        {
            // The keys count from 1 and the enum values from 0, so value 1 is described by
            // UNIFORM_DESC_2.
            if (!TextManager.textTable!.TryGetValue($"UNIFORM_DESC_{(int)uniform + 1}", out string? description))
                continue;
            // Has to come before the bonus is read below, so that the value belongs to the uniform
            // described.
            Uniforms.SetUniform(uniform);
            // Takes numbers after a plus sign and strips their separators: "+10,000" becomes
            // "10000" and is kept, while "+50" has too few digits to count as a bonus of command
            // points.
            string[] promised = [.. System.Text.RegularExpressions.Regex.Matches(description, @"\+(\d[\d\s,]*\d)")
                .Select(match => new string([.. match.Groups[1].Value.Where(char.IsDigit)])).Where(digits => digits.Length > 3)];
            // The text must name twice the bonus value, so 5000 asks for "10000". A uniform
            // without a bonus must promise nothing, hence the empty list.
            string[] paid = GameSettings.camoCommandPointsBonusValue > 0 ? [$"{2 * GameSettings.camoCommandPointsBonusValue}"] : [];
            Assert.True(paid.SequenceEqual(promised), $"{uniform}: {description}");
        }
    }

    [Fact]
    public void AMissingFileFallsBackOnEnglish()
    {
        // The return value reports the missing file, yet the English table is in place afterwards.
        Assert.False(TextManager.LoadLanguage("Klingon"));
        Assert.Equal("Boot Camp", TextManager.GetText("LEVEL_0_TITLE"));
    }

    [Fact]
    public void TheFirstOfTwoTextsWinsAndAKeyWithoutTextIsIgnored()
    {
        // Keys and texts alternate by line, whichever of the three line endings is used. That
        // gives A with first, A with second, B with last and C with nothing, and the whole file
        // raises one error.
        Assert.Single(run.TakeErrors(() => Load("A\r\nfirst\rA\nsecond\nB\nlast\nC")));
        Assert.Equal(new Dictionary<string, string> { ["A"] = "first", ["B"] = "last" }, TextManager.textTable);
    }

    [Fact]
    public void LabelsTakeStrayBracesAndComplainOnceAboutAMissingKey()
    {
        Load("ODD\na{0}b {1} }{");
        Label odd = AddLabel("ODD"), missing = AddLabel("MISSING");

        // Ten steps give the missing key ten chances to complain, and it may use only one.
        Assert.Single(run.TakeErrors(() => run.Step(10)));
        // {0} turns into a line break, while {1} and the loose braces stay as text. The label
        // without a text keeps what it had.
        Assert.Equal(("A\nB {1} }{", "as it was"), (odd.Text, missing.Text));
    }

    private static Label AddLabel(string key) => new SceneObject("Label")
        .With(new Label { Text = "as it was" }, new SpriteTextLocalization { localizationIdentifier = key, isUpper = true })
        .Spawn().Require<Label>();

    private void Load(string text)
    {
        run.World.Setup.Assets.Add("Languages/Trial", () => text);
        TextManager.LoadLanguage("Trial");
    }
}
