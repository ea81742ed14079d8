namespace Fireteam.Game.Tests;

/// <summary>
/// The monkey against a game with a fault planted in it. The faults ride along as components and objects that the test adds to
/// the running scenes, so that the game itself holds no switch for them.
/// </summary>
public sealed class MonkeyTests
{
    private const int NewPlayer = 120001, Veteran = 120002;

    public enum Freeze
    {
        MenuButtons,
        MapSides,
    }

    [Theory]
    [InlineData(Freeze.MenuButtons, NewPlayer)]
    [InlineData(Freeze.MenuButtons, Veteran)]
    [InlineData(Freeze.MapSides, NewPlayer)]
    [InlineData(Freeze.MapSides, Veteran)]
    public void MenusThatLeadToNoLevelAreADeadEndThoughTheQuitQuestionAndRestartsKeepThemBusy(Freeze freeze, int seed)
    {
        using var monkey = new MonkeyRun(seed);
        Plant(freeze, monkey.Game);
        monkey.Play(DeadEndWatch.MinutesWithoutPlay + 1);

        Assert.Matches($@"^dead end, no level played in {DeadEndWatch.MinutesWithoutPlay}\.\d game minutes and ([2-9]|\d\d+) starts$",
            Assert.Single(monkey.Faults));
    }

    [Fact]
    public void ALevelsLeftoversFailTheRunByTheNameOfTheSceneThatInheritedThemAndByTheWarningOfItsCleanUp()
    {
        const string Warning = "LevelLoadingScene opened on a level's leftovers: paused False, time scale 1, play on False, started True";
        using var monkey = new MonkeyRun(Veteran);
        monkey.Game.Stepped += () =>
        {
            if (Scene.Find(Tags.LevelEnd) is { } level && !level.Has<LeavesItsStartOn>())
                level.Add<LeavesItsStartOn>();
        };

        // The loading scene clears what it inherits in its first frame, which may come after the monkey has stopped.
        monkey.Play(10);
        monkey.Game.Step();

        Assert.Collection(monkey.Faults,
            seen => Assert.Matches(
                @"^leftovers, LevelLoadingScene opened with play on False, started True, paused False at time scale 1, after Level\d+$",
                seen),
            logged => Assert.Equal($"leftovers, the game logged: {Warning}", logged));
        Assert.Contains((Warning, 1), monkey.Warnings);
    }

    private static void Plant(Freeze freeze, GameRun run)
    {
        switch (freeze)
        {
            case Freeze.MenuButtons:
                run.Stepped += CoverTheMenusWithGlass;
                break;
            case Freeze.MapSides:
                run.Stepped += () =>
                {
                    if (Scene.FindComponent<MapScreenLogic>() is { } map && !map.Owner.Has<SidesHeldOut>())
                        map.Owner.Add<SidesHeldOut>();
                };
                break;
        }
    }

    /// <summary>No button of the main menu hears the pointer, as if each ignored every event.</summary>
    private static void CoverTheMenusWithGlass()
    {
        const string Glass = "Glass";
        if (Scene.Name != GameSettings.mainMenuSceneName)
            return;

        foreach (var camera in Scene.FindComponents<InterfaceCamera>().Select(marker => marker.Owner.Require<Camera>()))
        {
            if (camera.Owner.Child(Glass) is not null)
                continue;

            var layer = Enumerable.Range(0, 32).First(camera.Layers.Has);
            camera.Owner.AddChild(new SceneObject(Glass) { Layer = layer, LocalPosition = new(0, 0, camera.Near + 1) })
                .Add(new BoxCollider { Size = new(100_000, 100_000, 0.1f) });
        }
    }

    /// <summary>Keeps the map's side panels, with their forward buttons, where the map puts them as it hides.</summary>
    private sealed class SidesHeldOut : Component
    {
        private const float OutOfSight = 100;

        protected override void OnLateFrame()
        {
            var map = Owner.Require<MapScreenLogic>();
            foreach (var side in (SceneObject[])[map.DefaultSide, map.ZombieOpen.Parent!])
            {
                side.StopTweens();
                side.LocalPosition = map.orginalSlidePos + Vector3.UnitX * OutOfSight;
            }
        }
    }

    /// <summary>A level that, as it is left, forgets to say that it is no longer started.</summary>
    private sealed class LeavesItsStartOn : Component
    {
        protected override void OnDestroy() => LevelStatics.isLevelStarted = true;
    }
}
