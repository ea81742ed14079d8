/*
 * Builds the title directly into a scene and returns its logic. The cast goes under a 3D holder
 * and the logo and buttons under a 2D one, both kept in the logic's fields. The top bar has to be
 * built first, because the title keeps its owner and its options button calls the bar's handler.
 */
namespace Fireteam.Content;

/// <summary>The title: the logo and three buttons on the left, beside the squad dug in on the stage.</summary>
internal static class TitleScreen
{
    private const float Depth = 666;
    private const float Column = 76;

    public static MainScreenLogic AddTo(SceneObject scene, TopBarLogic topBar)
    {
        SceneObject title = scene.AddChild("MainScreen");

        // It starts last, because it sends the other screens straight to their places after a level.
        MainScreenLogic logic =
            title.Add(new MainScreenLogic { StartOrder = 1, topBar = topBar.Owner, hideDuration = 0.4f, showDuration = 0.4f });
        logic.threeDElemenents = title.AddChild("3D");
        MenuStage.AddTitleCast(logic.threeDElemenents);

        logic.twoDElemenents = title.Group("2D", z: Depth);
        SceneObject left = logic.twoDElemenents.Edge("Left", -1, 0);
        left.Picture("Shade", KitArt.Fade, 95, 0, 190, Kit.FullHeight, KitColors.Shade.WithAlpha(0.55f)).Behind();
        SceneObject column = left.Group("Column");
        // The column moves right by a fifth of the width beyond 266: it stands at 76 on a screen
        // 266 wide and at 96 on one 366 wide.
        column.Add(new FitToScreen(width => column.LocalPosition = Vector3.Right * (Column + (width - 266) / 5)));
        column.Picture("Logo", Logo.Picture, 0, 52, 150, 62.5f);
        column.Text("Tagline", TextStyle.Caption.Rimmed with { Size = 7.5f }, 0, 14, width: 130)
            .Localized("TITLE_TAGLINE", inCapitals: true);
        column.TextButton("Play", 0, -30, 92, 28, logic.ForwardButton, ButtonLook.Primary, Icons.Play,
            TextStyle.Title with { Color = KitColors.Shade }).Caption.Localized("TITLE_PLAY", inCapitals: true);
        // Options are opened by the top bar's logic, not the title's.
        column.TextButton("TitleOptions", -11, -58, 70, 18, topBar.TitleOptionsButton, icon: Icons.Options)
            .Caption.Localized("OPTIONS", inCapitals: true);
        column.IconButton("Quit", 37, -58, 18, Icons.Close, MainScreenLogic.AskToQuit);
        left.Text("Version", TextStyle.Small with { Color = KitColors.Text.WithAlpha(0.7f) }, 5, -94,
            anchor: TextAnchor.MiddleLeft, text: Device.Version);
        return logic;
    }
}
