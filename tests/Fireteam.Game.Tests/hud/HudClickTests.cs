using static Fireteam.Game.InGameButtonsNew.InGameButtonState;

namespace Fireteam.Game.Tests;

/// <summary>Clicks on the HUD's buttons, made with the pointer over a level with a squad in it.</summary>
public sealed class HudClickTests
{
    private const string Camp = """
        size: 400 400
        arrival: {on-foot: 200 200}
        things:
          - barracks: 360 360
        """;

    private static readonly string[] HudButtons = ["HqButton", "MapButton", "GrenadeButton", "BazookaButton", "AirStrikeButton"];

    private static Vector3[] Squad => [.. Scene.FindAll(Tags.Soldier).Select(soldier => soldier.Position.Flat)];

    /// <summary>Every corner of every button, and its middle, at the narrowest, the widest and an odd shape of screen.</summary>
    [Theory]
    [InlineData(4f / 3)]
    [InlineData(16f / 9)]
    [InlineData(1.51f)]
    public void AClickOnAHudButtonNeverAlsoOrdersTheSquad(float aspect)
    {
        using var run = new GameRun(new RunOptions { Aspect = aspect });
        run.OpenLevel("Level3", Camp).WaitForPlay().Wait(1);
        var hud = InGameButtonsNew.Find()!;
        var before = Squad;

        foreach (string name in HudButtons)
        {
            foreach (var point in PointsOn(Scene.FindNamed(name)!))
            {
                run.Click(point);
                run.Wait(0.7f);
                for (int tries = 0; tries < 3 && IsAnythingOpen(); tries++)
                {
                    run.Press(Key.Escape);
                    run.Wait(0.7f);
                }

                Assert.Equal(ButtonsOnly, hud.GetCurrentState());
                Assert.True(before.SequenceEqual(Squad), $"{name} at {point} moved the squad");
            }
        }

        // The same click beside the buttons does send it.
        run.Click(Screen.Size * new Vector2(0.5f, 0.75f));
        run.Wait(2);
        Assert.False(before.SequenceEqual(Squad));

        bool IsAnythingOpen() => PopupFactory.Visible is not null || hud.GetCurrentState() != ButtonsOnly;
    }

    /// <summary>The middle of the button's collider and points just inside its four corners, on the logical screen.</summary>
    private static Vector2[] PointsOn(SceneObject button)
    {
        var camera = button.Require<Button>().RenderCamera!;
        var bounds = button.Require<Collider>().Bounds;
        var (low, high) = (camera.WorldToScreen(bounds.Min).XY, camera.WorldToScreen(bounds.Max).XY);
        var (min, max) = (Vector2.Min(low, high) + new Vector2(3), Vector2.Max(low, high) - new Vector2(3));
        return [(min + max) / 2, min, max, new(min.X, max.Y), new(max.X, min.Y)];
    }
}
