namespace Fireteam.Game.Tests;

/// <summary>What a player must find in the menus after a level, however it was left.</summary>
internal static class MenuChecks
{
    /// <summary>Nothing of the level is left over, and the world map has slid in.</summary>
    public static void AssertTheMapHasComeIn(GameRun run)
    {
        run.Wait(1.6f);
        var map = Scene.FindComponent<TopBarLogic>()!.mapScreenLogic;
        Assert.Equal((false, 1f, false, false),
            (PauseGame.gamePaused, Clock.Scale, LevelStatics.isLevelGameOn, LevelStatics.isLevelStarted));
        Assert.True(map.IsShowing);
        Assert.All(new[] { map.DefaultSide, map.ZombieOpen.Parent! }.Where(side => side.Active),
            side => Assert.Equal(0, side.LocalPosition.DistanceTo(map.orginalSlidePos), 0.01f));
    }
}
