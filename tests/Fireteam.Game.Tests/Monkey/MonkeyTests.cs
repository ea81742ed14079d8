using static Fireteam.Game.InGameButtonsNew;
using static Fireteam.Game.TopBarLogic;

namespace Fireteam.Game.Tests;

/// <summary>
/// The monkey against a game with a fault planted in it. The faults ride along as components and objects that the test adds to
/// the running scenes, so that the game itself holds no switch for them.
/// </summary>
public sealed class MonkeyTests
{
    private const int NewPlayer = 120001, Veteran = 120002, OtherVeteran = 120006;

    public enum Freeze
    {
        MenuButtons,
        MapSides,
    }

    public enum Fault
    {
        StoreStaysOpen,
        SquadBackGoesNowhere,
        BriefingHearsNoClick,
        LevelNeverEnds,
        ClockStopsAtTheEnd,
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

        Assert.Matches($@"^dead end, no level played in {DeadEndWatch.MinutesWithoutPlay}\.\d game minutes and ([2-9]|\d\d+) starts, "
            + "play on False, started False, paused False at time scale 1$",
            Assert.Single(monkey.Faults));
    }

    /// <summary>
    /// Each of these faults leaves the monkey a way on, by another button, an abort or a power cut, so that only a check made
    /// for it sees it. A store that cannot be closed is seen by its back key, or by its pause where the monkey presses no key
    /// in it quietly enough to be judged.
    /// </summary>
    [Theory]
    [InlineData(Fault.StoreStaysOpen, NewPlayer, "^unanswered, the HQ stays open after a back key with nothing over it$")]
    [InlineData(Fault.StoreStaysOpen, Veteran,
        @"^dead end, paused for 5 game minutes in \{ Scene = Level\d+, Menu = , Hud = PauseMenu, .*, "
        + "paused True at time scale 0, the level's end decided False$")]
    [InlineData(Fault.SquadBackGoesNowhere, Veteran, "^unanswered, the squad screen stays after its back with no section open$")]
    [InlineData(Fault.BriefingHearsNoClick, NewPlayer,
        "^unanswered, the map's briefing stays open after a click on its OK or its dimmer$")]
    [InlineData(Fault.LevelNeverEnds, Veteran,
        @"^dead end, Level\d+ plays on for 20 s with its squad wiped out, "
        + "play on True, started True, paused False at time scale 1, the level's end decided False$")]
    [InlineData(Fault.LevelNeverEnds, OtherVeteran,
        @"^unended, 2 levels did not end in the autopilot's time: Level\d+ in 900 s, play on True, .*; Level\d+ in 900 s, .*$")]
    [InlineData(Fault.ClockStopsAtTheEnd, Veteran,
        @"^unended, Level\d+ decided its end and did not go on to it in a minute, "
        + "play on False, started True, paused False at time scale 0, the level's end decided True$")]
    public void AFaultThatLeavesAWayOnFailsTheRunByItsName(Fault fault, int seed, string named)
    {
        using var monkey = new MonkeyRun(seed);
        Plant(fault, monkey.Game);
        monkey.Play(60);

        Assert.Matches(named, monkey.Faults.FirstOrDefault() ?? "clean");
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

    private static void Plant(Fault fault, GameRun run)
    {
        switch (fault)
        {
            case Fault.StoreStaysOpen:
                run.Stepped += () => AddOnce<StoreReopens>(InGameButtonsNew.Find()?.Owner);
                break;
            case Fault.SquadBackGoesNowhere:
                run.Stepped += () => AddOnce<SquadBackGoesNowhere>(Scene.FindComponent<TopBarLogic>()?.Owner);
                break;
            case Fault.BriefingHearsNoClick:
                run.Stepped += () => AddOnce<BriefingHearsNoClick>(Scene.FindComponent<MapScreenLogic>()?.Owner);
                break;
            case Fault.LevelNeverEnds:
                run.Stepped += () =>
                {
                    if (LevelStatics.isLevelGameOn && LevelEndCheck.Find() is { Enabled: true } end)
                        end.Enabled = false;
                };
                break;
            case Fault.ClockStopsAtTheEnd:
                run.Stepped += () => AddOnce<ClockStopsAtTheEnd>(LevelEndCheck.Find()?.Owner);
                break;
        }
    }

    private static void AddOnce<T>(SceneObject? owner) where T : Component, new()
    {
        if (owner is not null && !owner.Has<T>())
            owner.Add<T>();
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

    /// <summary>The HQ store, which opens again as it closes, so that neither its close button nor a back key leaves it.</summary>
    private sealed class StoreReopens : Component
    {
        private InGameButtonState before;

        protected override void OnLateFrame()
        {
            var hud = Owner.Require<InGameButtonsNew>();
            if (before == InGameButtonState.PauseMenu && hud.GetCurrentState() == InGameButtonState.ButtonsOnly)
                hud.ChangeStateTo(InGameButtonState.PauseMenu);
            before = hud.GetCurrentState();
        }
    }

    /// <summary>The squad screen's back, which closes an open section and otherwise does nothing.</summary>
    private sealed class SquadBackGoesNowhere : Component
    {
        private bool isLookingAway;

        private TopBarLogic Bar => Owner.Require<TopBarLogic>();

        protected override void OnCreate() => Log.Written += Heard;

        protected override void OnDestroy() => Log.Written -= Heard;

        /// <summary>The top bar logs its back just before it asks the squad screen; for the rest of it, it sees none.</summary>
        private void Heard(LogEntry entry)
        {
            var squad = Bar.squadLogic;
            if (entry.Message == $"Back pressed in{nameof(TopBarState.SquadScreen)}"
                && !(squad.isSpecialistSelectionVisible || squad.isUpgradeSelectionVisible || squad.isUniformSelectionVisible))
            {
                Bar.SetStatePlain(TopBarState.Options);
                isLookingAway = true;
            }
        }

        protected override void OnLateFrame()
        {
            if (isLookingAway)
                Bar.SetStatePlain(TopBarState.SquadScreen);
            isLookingAway = false;
        }
    }

    /// <summary>A briefing whose OK and dimmer do nothing when clicked. Its back key still closes it.</summary>
    private sealed class BriefingHearsNoClick : Component
    {
        protected override void OnLateFrame()
        {
            foreach (var button in Owner.Require<MapScreenLogic>().infoWindow.GetAllInTree<Button>(includeInactive: true))
                button.Clicked = null;
        }
    }

    /// <summary>A clock that stops once the level's outcome is decided, without a pause, so that its end never comes.</summary>
    private sealed class ClockStopsAtTheEnd : Component
    {
        protected override void OnLateFrame()
        {
            if (Owner.Require<LevelEndCheck>().isEnded)
                Clock.Scale = 0;
        }
    }
}
