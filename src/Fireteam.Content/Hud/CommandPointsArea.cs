namespace Fireteam.Content;

/// <summary>The counters and the multiplier in the HUD's top right corner.</summary>
internal static class CommandPointsArea
{
    private const float RowY = -10.5f, RowHeight = 15, PictureSize = 11.5f;
    private const float DigitSize = 8.4f, DigitPitch = 4.7f;

    /// <summary>The rules punch the multiplier by a fixed amount of scale, which is gentler on a large one.</summary>
    private const float MultiplierScale = 2;

    public static SceneObject AddTo(SceneObject corner, bool isZombieLevel)
    {
        var area = corner.Group("CommandPointsArea");
        var bar = area.Add(new CommandPointsBarInGameButtons { growAudio = Sounds.Star, shrinkAudio = Sounds.SlideOut });
        area.Add<CommandPointsCounterInLevel>();

        // Zombie levels drop the medals, so there the score takes their place at the edge.
        (var score, bar.commandPointsSpriteTexts) =
            Counter(area, "CommandPoints", Pictures.CommandPoint, isZombieLevel ? -32 : -66.5f, 58, 8);
        var coin = score.Child("Picture")!.With(new HideInZombieMode());
        score.Picture("ZombiePicture", Pictures.Zombie, coin.LocalPosition.X, 0, PictureSize).Owner.Add<HideInNormalMode>();
        (bar.medalSection, bar.medalSpriteTexts) = Counter(area, "Medals", Pictures.Medal, -19.5f, 33, 3);
        AddMultiplier(bar, area.Panel("Multiplier", -49.25f, -26, 92.5f, 13, PanelLook.Glass));
        return area;
    }

    private static (SceneObject, Label[]) Counter(SceneObject area, string name, Texture picture, float x,
        float width, int digits)
    {
        var plate = area.Panel(name, x, RowY, width, RowHeight, PanelLook.Glass);
        plate.Picture("Picture", picture, 8.5f - width / 2, 0, PictureSize);
        var row = plate.Group("Digits", width / 2 - 6);
        var style = TextStyle.Number with { Size = DigitSize };
        return (plate,
            [.. Enumerable.Range(0, digits).Select(i => row.Text($"Digit{i}", style, (i + 1 - digits) * DigitPitch, 0))]);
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
            factor.Text("Text", TextStyle.Number with { Size = 10 / MultiplierScale, Color = KitColors.Accent }, 0, 0);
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
