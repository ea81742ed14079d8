/*
 * Builds the credits scene: camera, loader and backdrop first, then a group with the shaded
 * column, the logo, the list and a back button. The lines of text are not made here. A
 * CreditsController is handed the empty list and two line templates, along with the colour, scroll
 * speed and music.
 */
namespace Fireteam.Content;

/// <summary>The credits, rolling up past the logo in front of the camp.</summary>
internal static class CreditsScreen
{
    private const float Depth = 200;
    private const float Width = 150;

    private static Template TitleLine => field ??= Line("CreditsTitle", TextStyle.Heading with { Size = 8 }, 12);

    private static Template NameLine => field ??= Line("CreditsName", TextStyle.Body with { Size = 6.4f }, 9.5f);

    public static void Build(SceneObject scene)
    {
        scene.AddChild(InterfaceParts.UICamera.Build());
        Loading.AddLoader(scene);
        MenuStage.AddTo(scene);
        MenuStage.AddMemorial(scene);

        SceneObject screen = scene.Group("Credits", z: Depth);
        screen.Picture("Column", null, 0, 0, Width + 14, Kit.FullHeight, KitColors.Shade.WithAlpha(0.82f)).Behind();
        screen.Picture("Logo", Logo.Picture, 0, 72, 108, 45);
        // Made before the back button, whose press handler is a method of this object.
        CreditsController logic = screen.Add(new CreditsController
        {
            scrollList = screen.List("List", 0, -25, Width, 140, itemExtent: 10).Owner,
            EmptyCreditsTitleItemGO = TitleLine,
            EmptyCreditsNameItemGO = NameLine,
            fontColor = KitColors.Text,
            autoScrollSpeed = 5,
            creditsMusic = scene.AddChild("CreditsMusic").With(
                new AudioSource { Clip = Music.Intro, Loops = true, Volume = 0.6f, PlaysOnCreate = false },
                    new CreditsAudioFadeOut()),
        });
        screen.Edge("Corner", -1, 1).IconButton("Back", 14, -12, 18, Icons.Back, logic.BackButton);
    }

    /// <summary>
    /// Each line carries its own extent, 12 for a title and 9.5 for a name, as neither matches the
    /// list's itemExtent of 10.
    /// </summary>
    private static Template Line(string name, TextStyle style, float height) => new(name, line =>
    {
        line.Layer = Layers.Gui;
        line.Add(new ListEntry { Extent = height });
        line.Text("TextGO", style, 0, 0, Width);
    });
}
