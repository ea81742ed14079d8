/*
 * Builds the overlay that covers a scene during a load, the loader object that carries it, and the
 * loading scene. AddLoader puts a newly built Loader under a scene's root, and the LevelLoad on it
 * holds the Overlay template. Both templates are made on first use and then kept for later scenes.
 * The loading scene starts from TitleScenes.AddScreen and draws its spinner with the same helper
 * as the overlay.
 */
namespace Fireteam.Content;

/// <summary>The loading scene, and the overlay that covers a scene while the next one loads.</summary>
public static class Loading
{
    public static Template Overlay => field ??= new("LoadingOverlay", overlay =>
    {
        overlay.Add<LoadAsyncLevel>();
        overlay.Picture("Curtain", null, 0, 0, Kit.FullWidth, Kit.FullHeight, KitColors.Shade).Behind().Blocking();
        AddSpinner(overlay, 0, 8, 26);
        overlay.Text("Caption", TextStyle.Caption, 0, -16, 120).Localized("LOADING", inCapitals: true);
    });

    public static Template Loader => field ??=
        new(Tags.LevelLoader, loader => loader.With(new LevelLoad { levelLoader = Overlay }).Tag = Tags.LevelLoader);

    /// <summary>Lets a scene be left by the short road.</summary>
    public static void AddLoader(SceneObject root) => root.AddChild(Loader.Build());

    internal static void BuildScene(SceneObject root)
    {
        var screen = TitleScenes.AddScreen(root).With(new LevelLoadLogic());
        var poster = screen.Picture(
            "Poster", ChapterArt.Posters[0], 0, 4, Kit.FullWidth, Kit.FullWidth * ChapterArt.Height / ChapterArt.Width);
        poster.Behind(4 * Kit.PlateDepth).Owner
            .With(new ChapterPoster(), new ZombieLoadTextureChange { zombieTexture = SvgPicture.Load("splash/graveyard") });

        var card = screen.Panel("Tip", 0, -74, 250, 38, PanelLook.Glass);
        AddSpinner(card, -105, 0, 24);
        card.Text("Heading", TextStyle.Heading with { Size = 7 }, -87, 11, 200, anchor: TextAnchor.MiddleLeft)
            .Localized("LOADING_TIP", inCapitals: true);
        // The label's name is LevelLoadLogic's own constant, so rename it there and not here. No
        // text is given at this point.
        card.Text(LevelLoadLogic.TipLabelName, TextStyle.Body, -87, 5.5f, 204, 22, TextAnchor.UpperLeft).Owner.Add<TextUpdater>();
    }

    private static void AddSpinner(SceneObject parent, float x, float y, float side) =>
        parent.Picture("LoadIcon", SvgPicture.Load("splash/spinner"), x, y, side)
            .Owner.Add(new LoadIconRotate { rotateSpeed = 300 });

    /// <summary>Shows the land of the operation that the player is in.</summary>
    private sealed class ChapterPoster : Component
    {
        /// <summary>
        /// Replaces the first poster, which BuildScene put in as a start. The operation is used as
        /// an index without subtracting one, and nextLevel must be set before this scene is
        /// created.
        /// </summary>
        protected override void OnCreate() =>
            Owner.Require<Sprite>().Texture = ChapterArt.Posters[MenuProperties.OperationOf(MenuProperties.nextLevel)];
    }
}
