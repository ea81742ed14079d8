/*
 * Checks when an enemy on the firing range can see the one soldier at the origin, with a wall set
 * between them at z 15.
 */
namespace Fireteam.Game.Tests;

public class CharacterSightTests : FiringRange
{
    [Theory]
    [InlineData(180, 30, 0, true)]
    [InlineData(140, 30, 0, true)]
    [InlineData(130, 30, 0, false)]
    [InlineData(180, 50, 0, false)]
    [InlineData(180, 30, 3, true)]
    [InlineData(180, 30, 6, false)]
    public void ASoldierIsSeenInsideTheConeAndOverSandbagsButNotThroughAWall(float yaw, float distance, float wall, bool isSeen)
    {
        Open(furnish: field =>
        {
            // The box is 10 high, so its centre at wall - 5 puts its top at wall: 0 ends level
            // with the ground.
            var obstacle = field.AddChild("Wall", new Vector3(0, wall - 5, 15));
            obstacle.With(new BoxCollider { Size = new Vector3(20, 10, 1) }).Layer = Layers.PropsAndBuildings;
        });
        var watcher = Dummy().Create(new Vector3(0, 0, distance), Rotations.Yaw(yaw)).Require<CharacterBase>();

        Assert.Equal(isSeen, watcher.LookTarget(Squad[0].Owner, observeAngle: 45, observeDistance: 40));
    }
}
