/*
 * Builds a small scene for each test through Open, drives it with simulated mouse input and time,
 * and checks the resulting places, sizes, texts and sounds. xUnit makes a new instance for each
 * test case, so every case has its own run, which Dispose ends. Expected places are in interface
 * units, with zero in the middle of a screen 200 high and 200 times its aspect wide, while drags
 * are given in pixels. Controls that react over several frames are stepped or waited for before
 * they are checked.
 */
namespace Fireteam.Game.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(LanguageDetect.japaneseFile, "ja")]
    [InlineData(LanguageDetect.traditionalFile, "zh-Hant")]
    public void WordsChangeFontOnceAndStayWhereTheyWereWhileNumbersKeepTheirs(string language, string tag)
    {
        (TextManager.isStarted, TextManager.language) = (true, language);
        var label = Open(scene => scene.Text("Label", TextStyle.Body, 0, 20, text: "12 500"));
        Assert.Same(KitFonts.Body, label.Font);

        // Two texts in a row, because the shift that comes with the new font must be made once
        // only: a second one would put the label a further CharacterSize / 2.65 too high.
        label.Text = "任務";
        label.Text = "完了";

        Assert.Equal(tag, label.Font.Language);
        Assert.Equal(20 + label.CharacterSize / 2.65f, label.Owner.Position.Y, 0.001f);
        // The owner has moved up, yet the middle of the letters is still at the 20 the label was
        // built with.
        Assert.Equal(20, label.Bounds.Center.Y, 0.001f);
        // Both characters are full width, so two of them measure two character sizes.
        Assert.Equal(2 * label.CharacterSize, label.Layout.Width, 0.01f);
    }

    [Fact]
    public void AButtonGlowsWhilePressedAndClicksAtTheEffectVolume()
    {
        int clicks = 0;
        var button = Open(scene => scene.Button("Button", 0, 0, 40, 20, () => clicks++));
        run.MoveMouse(Screen.Size / 2);
        run.Hold(Key.MouseLeft);
        // The glow and the swelling need some frames with the button held, so the mouse is not
        // released at once as in a plain click.
        run.Step(6);
        Assert.NotNull(button.Owner.Child("BlueGlow(Clone)"));
        Assert.Equal(1.075f, button.Owner.LocalScale.X, 0.001f);

        run.Release(Key.MouseLeft);
        run.Step(3);
        Assert.Null(button.Owner.Child("BlueGlow(Clone)"));
        Assert.Equal(Vector3.One, button.Owner.LocalScale);
        Assert.Equal(0.7f, Assert.Single(Audio.Voices).Volume);

        GameSettings.MuteAudioEffects();
        // Gives the voice of the first click time to end, since the check for no voices would
        // count it too.
        run.Wait(1);
        run.Click(button.Owner);
        Assert.Empty(Audio.Voices);
        // Muting silences the sound only: the action has run for the held press and for the click.
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void ABuyButtonPulsesOnlyWhileItCanBePressed()
    {
        // The button has no action, so only its state decides whether it pulses.
        var pulse = Open(scene => scene.Button("Buy", 0, 50, 40, 20, null).Owner.Add(new AnimateButton { isBuyButton = true }));
        run.Wait(0.95f);
        Assert.Equal(0.84f, pulse.Owner.LocalScale.X, 0.01f);

        pulse.Owner.Require<Button>().SetState(ControlState.Disabled);
        run.Wait(2.5f);
        // Exactly one, without a tolerance: a disabled button returns to its full size and does
        // not stop partway through a pulse.
        Assert.Equal(Vector3.One, pulse.Owner.LocalScale);
    }

    [Fact]
    public void APlacementSizesAndAnchorsAgainstTheScreen()
    {
        var bar = Open(scene => scene.Picture("Bar", null, 0, 0, 4).Blocking().Owner.Add(new VtrScreenPlacement
        {
            SizeWidthRatio = 50,
            SizeHeightRatio = 10,
            offsetPercent = new Vector2(0, -10),
            AnchorHorizontal = VtrScreenPlacement.ANCHORX.LEFT,
            AnchorVertical = VtrScreenPlacement.ANCHORY.TOP,
        }));

        // Half the width is 100 * Aspect, so from the left edge at -100 * Aspect the bar ends at
        // 0. A tenth of the height is 20, and the offset of -10 percent lowers the top from 100 to
        // 80, which puts the foot at 60.
        var bounds = bar.Owner.Require<Renderer>().Bounds;
        Assert.True(Vector2.Distance(new Vector2(-100 * Screen.Aspect, 60), bounds.Min.XY) < 0.01f, $"{bounds}");
        Assert.True(Vector2.Distance(new Vector2(0, 80), bounds.Max.XY) < 0.01f, $"{bounds}");
    }

    [Fact]
    public void TheScalersFitTheirObjectsToTheScreen()
    {
        var (axis, sprite) = (new AxisScaler { scale = new Vector2(0.5f, 0) },
            new SpriteScaler { TypeX = SpriteScaler.ScaleType.ScreenPercent, x = 50, addX = 1, y = 3 });
        // The scene has to be open before the plates are created, as they are made outside its
        // builder.
        Open(scene => scene);
        foreach (Component scaler in (Component[])[axis, sprite])
            new Template("Plate", plate => plate.Picture("Picture", null, 0, 0, 4).Blocking().Owner.Add(scaler)).Create();
        run.Step(2);

        // Half of the screen's 200 * Aspect is 100 * Aspect. The zero for the other axis leaves
        // the picture's height of 4 alone.
        Assert.Equal((100 * Screen.Aspect, 4), SizeOf(axis), AreClose);
        // Fifty percent gives 100 * Aspect, addX = 1 adds 4, as much as the picture's own width,
        // and y = 3 makes the height 3 * 4 = 12.
        Assert.Equal((100 * Screen.Aspect + 4, 12), SizeOf(sprite), AreClose);

        static (float, float) SizeOf(Component scaler) =>
            (scaler.Get<Renderer>()!.Bounds.Size.X, scaler.Get<Renderer>()!.Bounds.Size.Y);
        static bool AreClose((float X, float Y) a, (float X, float Y) b) => float.Hypot(a.X - b.X, a.Y - b.Y) < 0.01f;
    }

    /// <summary>
    /// The same 200 pixels turn the wheel within 0.1 seconds but not within 2, where it takes a
    /// longer way. A negative distance drags to the left.
    /// </summary>
    [Theory]
    [InlineData(-200, 0.1f, "1")]
    [InlineData(-200, 2f, "0")]
    [InlineData(-600, 2f, "1")]
    [InlineData(600, 2f, "0")]
    [InlineData(700, 2f, "7")]
    public void TheNumberWheelTurnsForAFlickOrAFarDrag(float pixels, float seconds, string middle)
    {
        var wheel = Open(scene =>
        {
            var holder = scene.Group("Wheel");
            // The labels get no text here, so the digits checked below are those the wheel writes.
            for (int i = 0; i < 5; i++)
                holder.Group($"Item{i}", 12 * i).Text("Number", TextStyle.Body, 0, 0);
            return holder.Add<SliderSystem>();
        });
        run.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(pixels, 0), seconds);
        run.Wait(3);

        // Single fails when no label or more than one is in the middle, so this also proves that
        // the wheel has come to rest on an item.
        Assert.Equal(middle, wheel.Owner.GetAllInTree<Label>().Single(label => MathF.Abs(label.Owner.Position.X) < 0.01f).Text);
    }

    [Fact]
    public void AColumnGrowsFromItsFootByFifths()
    {
        var bar = Open(scene => scene.Picture("Bar", null, 0, 0, 4).Blocking().Owner.Add(new ProgressBarSize { sizeY = 50 }));
        run.Wait(0.5f);
        (bar.barSize, bar.animated) = (3, true);
        run.Wait(0.25f);

        // Three fifths of 50 is 30. The picture was built around zero, so a lower edge at 0 shows
        // that the column grows upwards only.
        var bounds = bar.Get<Renderer>()!.Bounds;
        Assert.Equal(0, bounds.Min.Y, 0.01f);
        Assert.Equal(30, bounds.Max.Y, 0.01f);
    }

    [Fact]
    public void OnlyADragThatTouchesASoldierSpinsHim()
    {
        var slider = Open(scene =>
        {
            scene.Picture("Model", null, 0, 0, 40).Behind(-1000).Blocking().Owner.Tag = Tags.Soldier;
            return scene.Group("Screen").Add<PointerSlider>();
        });
        float spin = 0;
        // The delta is summed over the frames, so a whole drag can be compared with its length in
        // pixels.
        run.Stepped += () => spin += slider.delta;

        run.Drag(new Vector2(300, 100), new Vector2(100, 100));
        Assert.Equal(0, spin);
        // The soldier stands in the middle of the screen, so this drag starts on him. Going 400
        // pixels left gives a positive 400.
        run.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(400, 0));
        Assert.Equal(400, spin, 1f);
    }

    [Fact]
    public void AnImageLabelStacksOneSquareForEachCharacterButMeasuresLikeText()
    {
        var image =
            Open(scene => scene.Group("Image").Add(new SpriteImage { characterSize = 5, Material = { Texture = Icons.Star } }));
        image.Text = "ab[#FF0000]c";

        // Three characters of four corners each. The colour tag takes no square, but it colours
        // the last one red.
        Assert.Equal(12, image.GetVertices().Length);
        Assert.Equal(new Vector3(5, 5, 0), image.Bounds.Max);
        Assert.Equal(Color.Red, image.Mesh!.Vertices[^1].Color);
        Assert.Equal(image.GetWidth("abc"), image.TotalWidth);
        // A point far to the right falls behind the third character, so the tag is not counted in
        // positions either.
        Assert.Equal(3, image.GetNearestInsertionPoint(new Vector3(100, 0, 0)));
    }

    /// <summary>
    /// Opens a scene with the interface camera and whatever the builder adds, and hands back what
    /// the builder returned. The scene's builder has to run before run.Open returns, or the test
    /// would get the default value.
    /// </summary>
    private T Open<T>(Func<SceneObject, T> build)
    {
        T built = default!;
        run.Open("Controls", scene =>
        {
            scene.AddChild(InterfaceParts.UICamera.Build());
            built = build(scene);
        });
        return built;
    }
}
