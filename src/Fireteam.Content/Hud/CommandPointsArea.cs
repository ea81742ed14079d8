namespace Fireteam.Content;

/// <summary>The counters and the multiplier in the HUD's top right corner.</summary>
internal static class CommandPointsArea
{
    private const float RowY = -10.5f, RowHeight = 15, PictureSize = 11.5f;
    private const float DigitSize = 8.4f, DigitPitch = 4.7f;

    /// <summary>Digits stand in threes, as amounts are written everywhere else.</summary>
    private const float GroupGap = 2.2f;

    /// <summary>The rows end this far from the corner, and leave this much between their plates.</summary>
    private const float CornerMargin = 3, PlateGap = 1.5f;

    /// <summary>Wide enough for the most that each counter shows, clear of its picture.</summary>
    private const float CommandPointsWidth = 62, MedalsWidth = 33;

    /// <summary>The rules punch the multiplier by a fixed amount of scale, which is gentler on a large one.</summary>
    private const float MultiplierScale = 6;
    private const float MultiplierTextSize = 9;

    public static SceneObject AddTo(SceneObject corner, bool isZombieLevel)
    {
        var area = corner.Group("CommandPointsArea");
        var bar = area.Add(new CommandPointsBarInGameButtons { growAudio = Sounds.Star, shrinkAudio = Sounds.SlideOut });
        area.Add<CommandPointsCounterInLevel>();

        // Zombie levels drop the medals, so there the score takes their place at the edge.
        float scoreRight = isZombieLevel ? -CornerMargin : -CornerMargin - MedalsWidth - PlateGap;
        (var score, bar.commandPointsSpriteTexts) = Counter(area, "CommandPoints", Pictures.CommandPoint, scoreRight,
            CommandPointsWidth, $"{CommandPointsBarInGameButtons.CPmax}".Length);
        var coin = score.Child("Picture")!.With(new HideInZombieMode());
        score.Picture("ZombiePicture", Pictures.Zombie, coin.LocalPosition.X, 0, PictureSize).Owner.Add<HideInNormalMode>();
        (bar.medalSection, bar.medalSpriteTexts) = Counter(area, "Medals", Pictures.Medal, -CornerMargin, MedalsWidth,
            $"{CommandPointsBarInGameButtons.MedalsMax}".Length);

        float multiplierLeft = scoreRight - CommandPointsWidth;
        AddMultiplier(bar, area.Panel("Multiplier", (multiplierLeft - CornerMargin) / 2, -26, -CornerMargin - multiplierLeft, 13,
            PanelLook.Glass));
        return area;
    }

    /// <summary>
    /// One label a digit, right-aligned. The last digit has a holder of its own, since the rules bump the parent of the last
    /// label when the amount rises, and that must not push the others under the picture.
    /// </summary>
    private static (SceneObject, Label[]) Counter(SceneObject area, string name, Texture picture, float right, float width,
        int digits)
    {
        var plate = area.Panel(name, right - width / 2, RowY, width, RowHeight, PanelLook.Glass);
        plate.Picture("Picture", picture, 8.5f - width / 2, 0, PictureSize);
        var row = plate.Group("Digits", width / 2 - 6);
        var style = TextStyle.Number with { Size = DigitSize };
        return (plate, [.. Enumerable.Range(0, digits).Select(i =>
        {
            int fromRight = digits - 1 - i;
            float x = -fromRight * DigitPitch - fromRight / 3 * GroupGap;
            return fromRight == 0 ? row.Group("Last", x).Text($"Digit{i}", style, 0, 0) : row.Text($"Digit{i}", style, x, 0);
        })]);
    }

    private static void AddMultiplier(CommandPointsBarInGameButtons bar, SceneObject section)
    {
        const float barX = -40, barY = -2.6f, barScaleX = 1.27f, barHeight = 3.2f;
        bar.mulplierSection = section;
        bar.multiplierToLocalizeText =
            section.Text("Caption", TextStyle.Small with { Size = 4.6f }, barX + 1, 2.6f, 60, anchor: TextAnchor.MiddleLeft);

        var track = SvgPicture.Of(54.4f, 6, """<path d="M4 0H54.400L50.400 6H0Z" fill="#35422f"/>""");
        section.Picture("Track", track, barX + 25.3f * barScaleX, barY, 54.4f * barScaleX, barHeight).Behind(1);
        var fill = section.Group("Bar", barX, barY);
        fill.LocalScale = new Vector3(barScaleX, barHeight / 0.6f, 1);
        bar.multiplierBg = fill.Add(new MeshRenderer(new Mesh(new Vertex[4], [0, 1, 2, 0, 3, 1]),
            new Material("bar", Shading.Alpha) { Color = KitColors.Accent, TwoSided = true }));

        var factor = section.Group("Factor", 36.5f);
        bar.fourExGlow = factor.Picture("TopGlow", KitArt.Tinted(KitArt.Spot, KitColors.Danger), 0, 0, 26, 20).Behind(1);
        bar.fourExGlow.Enabled = false;
        factor.Group("Frame").AddChild(Effects.UiGlow.Build());

        bar.multiplierText =
            factor.Text("Text", TextStyle.Number with { Size = MultiplierTextSize / MultiplierScale, Color = KitColors.Accent }, 0, 0);
        bar.multiplierText.Behind(-1).Owner.LocalScale = new Vector3(MultiplierScale);
        AddBurst(Effects.UiSparkle, "Particle_multiplier_grow");
        AddBurst(Effects.UiFizzle, "Particle_multiplier_shrink");

        void AddBurst(Template effect, string name)
        {
            var burst = bar.multiplierText.Owner.AddChild(effect.Build());
            (burst.Name, burst.LocalScale) = (name, new Vector3(1 / MultiplierScale));
        }
    }
}
