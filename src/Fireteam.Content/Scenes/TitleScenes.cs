/*
 * Registers and builds the splash, the loading scene and one intro for each chapter. Register
 * hands the catalog builder methods, which fill the root they are given when they run. The splash
 * and the intros add a loader through Loading.AddLoader, so that they can lead on to the next
 * scene. Their motion comes from clips whose tracks name child objects, so a child's name and its
 * track must change together. SetOpacity is the setter that the fading tracks share.
 */
using SkiaSharp;

namespace Fireteam.Content;

/// <summary>The scenes between the menus and the levels: the splash, the loading scene and the chapter intros.</summary>
public static class TitleScenes
{
    private const float SplashSeconds = 3.2f;
    private const float IntroSeconds = 10;

    /// <summary>The title band's width, and how far it reaches left of the titles.</summary>
    private const float TitleBandWidth = 290, TitleBandReach = 60, TitleBandHeight = 46;

    /// <summary>Register these before any other scene: the game opens with the first.</summary>
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(SceneNames.Splash, BuildSplash);
        catalog.AddScene(SceneNames.Loading, Loading.BuildScene);
        // The loop variable is new in each round, so each stored builder keeps its own chapter
        // number although it runs later.
        foreach (var chapter in Enumerable.Range(1, ChapterIntro.LastChapter))
            catalog.AddScene(SceneNames.ChapterIntro(chapter), root => BuildIntro(root, chapter));
    }

    /// <summary>Gives a scene its interface camera and a dark backdrop, and returns a holder for what it shows.</summary>
    internal static SceneObject AddScreen(SceneObject root)
    {
        var camera = root.AddChild(InterfaceParts.UICamera.Build()).Require<Camera>();
        (camera.Clear, camera.Background) = (CameraClear.Color, KitColors.Shade);
        return root.Group("Screen", z: 100);
    }

    /// <summary>
    /// Has the shape that ClipBuilder.Value takes for a setter. It needs a Renderer on the object
    /// itself, not on a child.
    /// </summary>
    private static void SetOpacity(SceneObject picture, float opacity) => picture.Require<Renderer>().Material.Opacity = opacity;

    private static void BuildSplash(SceneObject root)
    {
        // Impact is the second at which the badge lands, and several tracks hang on it. The badge
        // overshoots to 1.15 at 0.3, is back at 1 at 0.45, dips to 0.95 at 0.51 and rests from
        // 0.65. Glow and rays stay hidden until 0.45 and peak at 0.55. An Impact of 0.3 or less
        // would put the badge's keys out of order.
        const float Impact = 0.45f, Width = 216, Height = 90, BadgeY = 19;
        var screen = AddScreen(root);
        Loading.AddLoader(root);
        root.AddChild(ServiceParts.Analytics.Build());

        var logo = screen.Group("Logo");
        logo.Picture("Glow", KitArt.Spot, 0, 20, 240, tint: KitColors.Line.WithAlpha(0)).Behind(2 * Kit.PlateDepth);
        logo.Picture("Rays", SvgPicture.Load("splash/rays"), 0, BadgeY, 300, tint: KitColors.Accent.WithAlpha(0)).Behind()
            .Owner.Add(new RotatePlane { speed = -7 });

        // The badge swells about its own middle, which lies above the middle of the whole logo.
        logo.Group("Badge", 0, BadgeY).Picture("Emblem", Logo.Emblem, 0, -BadgeY, Width, Height);
        // Lettering and emblem have the same size and, at rest, the same centre: the badge group
        // sits 19 up and its picture 19 down. Change one offset alone and the two drift apart.
        logo.Picture("Name", Logo.Lettering, 0, 0, Width, Height);
        logo.Add(new Animator { PlaysOnCreate = true }.Add(new ClipBuilder("logo", SplashSeconds)
            .Scale("Badge", (0, 0), (0.3f, 1.15f), (Impact, 1), (Impact + 0.06f, 0.95f), (Impact + 0.2f, 1))
            .Value("Glow", SetOpacity, (0, 0), (Impact, 0), (Impact + 0.1f, 1), (SplashSeconds, 0.45f))
            .Value("Rays", SetOpacity, (0, 0), (Impact, 0), (Impact + 0.1f, 0.4f), (1.5f, 0.16f))
            .Value("Name", SetOpacity, (0, 0), (0.7f, 0), (1.1f, 1))
            .Move("Name", (0, 0, -10, 0), (0.7f, 0, -10, 0), (1.2f, 0, 0, 0))
            .Build()));

        var sound = screen.Add(new AudioSource { Clip = Sounds.Logo, PlaysOnCreate = true, Volume = 0.7f });
        screen.Add(new VantrelSplashLogic { animatedGO = logo, audioEffect = sound });
    }

    /// <summary>
    /// The dark band behind a chapter's title, from past the left edge of the widest screen to beyond the longest name. It
    /// is in before the name fades in, so that the name stands on dark even while it is still faint over a bright sky.
    /// </summary>
    private static Texture TitleBand => field ??= new VectorTexture(TitleBandWidth, TitleBandHeight, canvas =>
    {
        // The band is solid for 0.45 of 290, about 130 units, and then thins out to nothing at its
        // right end. As the titles start 60 units in, their first 70 units stand on the full dark.
        var (solid, clear) = (SKColor(KitColors.Panel.WithAlpha(0.84f)), SKColor(KitColors.Panel.WithAlpha(0)));
        using var band = new SKPaint();
        band.Shader = SKShader.CreateLinearGradient(new(0, 0), new(TitleBandWidth, 0), [solid, solid, clear],
            [0, 0.45f, 1], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, TitleBandWidth, TitleBandHeight - 1.2f, band);

        // The accent line fills the bottom 1.2 units that the band leaves free. It fades sooner,
        // from about 101 units to nothing at 232.
        var (accent, faded) = (SKColor(KitColors.Accent), SKColor(KitColors.Accent.WithAlpha(0)));
        using var rule = new SKPaint();
        rule.Shader = SKShader.CreateLinearGradient(new(0, 0), new(TitleBandWidth, 0), [accent, accent, faded],
            [0, 0.35f, 0.8f], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, TitleBandHeight - 1.2f, TitleBandWidth, 1.2f, rule);
    });

    private static SKColor SKColor(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static void BuildIntro(SceneObject root, int chapter)
    {
        root.AddChild(InterfaceParts.UICamera.Build());
        Loading.AddLoader(root);

        // A quarter of the art's size, used for both sprite and collider so that they match while
        // the picture is at full scale.
        var size = new Vector2(ChapterArt.Width, ChapterArt.Height) / 4;
        var poster = root.AddChild("Background", new Vector3(0, 0, 100));
        // The poster grows evenly from 0.91 to 1 over the whole intro, so it is at 0.955 after
        // five seconds. The animator sits on the parent and scales only the child, which leaves
        // the collider's size alone.
        var drift = new ClipBuilder("drift", IntroSeconds, ClipWrap.Hold)
            .Scale("Picture", (0, 0.91f, KeyShape.Linear), (IntroSeconds, 1));
        // Chapters count from 1 and posters from 0.
        poster.AddChild("Picture").Add(new Sprite(ChapterArt.Posters[chapter - 1], size.X, size.Y));
        poster.With(new BoxCollider { Size = new Vector3(size, 1) }, new Animator { PlaysOnCreate = true }.Add(drift.Build()));

        var titles = root.Group("Text", z: 100).Group("Text1", -124, 40);
        // A picture is placed by its centre: 290 / 2 - 60 = 85 puts the band's left edge 60 units
        // left of where the titles start.
        titles.Picture("Band", TitleBand, TitleBandWidth / 2 - TitleBandReach, 0.5f, TitleBandWidth, TitleBandHeight).Behind(1);
        titles.Text("Header", TextStyle.Heading.Rimmed with { Size = 11 }, 0, 16, 170, anchor: TextAnchor.MiddleLeft);
        titles.Text("Name", TextStyle.Title.Rimmed with { Size = 26 }, 0, -6, 170, anchor: TextAnchor.MiddleLeft);
        // Band, header and name come in one after another, and the band is full at 1.2, before the
        // name starts at 1.6. The name's last position, 0 and -6, repeats the one it was laid out
        // with. Hold keeps the end state for the rest of the intro.
        titles.Add(new Animator { PlaysOnCreate = true }.Add(new ClipBuilder("titles", 3, ClipWrap.Hold)
            .Value("Band", SetOpacity, (0, 0), (0.5f, 0), (1.2f, 1))
            .Value("Header", SetOpacity, (0, 0), (1, 0), (1.8f, 1))
            .Value("Name", SetOpacity, (0, 0), (1.6f, 0), (2.6f, 1))
            .Move("Name", (0, -10, -6, 0), (1.6f, -10, -6, 0), (3, 0, -6, 0)).Build()));

        var fade = root.Group("Fade", z: 60).Picture("BlackFade", null, 0, 0, Kit.FullWidth, Kit.FullHeight, Color.Black).Owner;
        // Black clears by 1.4 seconds, stays away until 8.6 and closes again at 10. The clip bears
        // ChapterIntro's own name for it, so keep using that constant.
        fade.Add(new Animator { PlaysOnCreate = true }.Add(new ClipBuilder(ChapterIntro.FadeClip, IntroSeconds, ClipWrap.Hold)
            .Value(ClipBuilder.Self, SetOpacity, (0, 1), (1.4f, 0), (IntroSeconds - 1.4f, 0), (IntroSeconds, 1)).Build()));

        // Comes last because ChapterIntro is handed the poster and the fade built above. This
        // camera draws the Default layer alone; the interface has its own camera.
        root.AddChild(new SceneObject(Camera.MainTag) { Tag = Camera.MainTag }).With(
            new Camera { FieldOfView = 40, Order = -1, Clear = CameraClear.Color, Layers = LayerMask.Of(Layers.Default) },
            new ChapterIntro
            {
                chapterIntroNumber = chapter,
                backgroundImage = poster,
                blackFade = fade,
                chapterIntroMusic = root.AddChild("Music")
                    .With(new AudioSource { Clip = Music.Intro, Volume = 0.85f }, new AudioFadeIn { fadeTime = 1 }),
            });
    }
}
