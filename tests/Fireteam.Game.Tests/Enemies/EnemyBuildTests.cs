namespace Fireteam.Game.Tests;

public sealed class EnemyBuildTests
{
    /// <summary>Far more than an enemy's objects and parts, far less than posing his whole figure in all his moves.</summary>
    private const long MostBytesOfAnotherEnemy = 200_000;

    /// <summary>
    /// Enemies arrive all through a fight. Working out how far a figure reaches in its moves poses every vertex of it many
    /// times, which once left 1.6 MB behind at each arrival and brought on full collections.
    /// </summary>
    [Theory]
    [InlineData("rifleman")]
    [InlineData("grenadier")]
    public void An_enemy_of_a_look_already_seen_is_built_without_posing_his_figure_again(string kind)
    {
        var template = Enemies.ByName[kind];
        template.Build();
        var before = GC.GetAllocatedBytesForCurrentThread();
        template.Build();
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(spent < MostBytesOfAnotherEnemy, $"Another {kind} took {spent:N0} bytes to build.");
    }
}
