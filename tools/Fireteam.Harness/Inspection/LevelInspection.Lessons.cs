namespace Fireteam.Harness;

// The boot camp holds the squad in place until a lesson is done, so all that the lesson needs must be at hand.
public sealed partial class LevelInspection
{
    private const float CoverTankReach = 25;
    private const float ProneHeight = 1, ShoulderHeight = 2.6f;

    /// <summary>A rocket flies further, but is aimed on the screen, and a narrow window shows no more than this.</summary>
    private const float RocketReach = 45;

    private void CheckLessons()
    {
        if (BootCamp.Find() is not { tutorialPointDuckCover: { } cover, tutorialPointBuyBazookas: { } store } camp)
            return;

        var lessons = level.File.Require("lessons");
        var tanks = camp.shootBazookaTargets.OfType<SceneObject>().ToList();
        Expect(tanks.Exists(tank => CanShell(tank, cover.Owner.Position)),
            $"no tank within {CoverTankReach} of the 'cover' point has a clear line to a man lying there", lessons["cover"]);
        CheckCrateGround(store, lessons.Require("store"));
        foreach (var tank in tanks)
        {
            var shoulder = store.Owner.Position + Vector3.Up * ShoulderHeight;
            Expect(shoulder.DistanceTo(tank.Position) <= RocketReach, "is too far from the 'store' point for a rocket", tank);
            Expect(IsLineClear(shoulder, tank.Position + Vector3.Up * ShoulderHeight, Layers.SoldierBullets, tank),
                "is hidden from the 'store' point", tank);
        }
    }

    private static bool CanShell(SceneObject tank, Vector3 place) =>
        tank.Position.DistanceTo(place) <= CoverTankReach
        && tank.GetInTree<TankTurret>() is { } turret
        && IsLineClear(place + Vector3.Up * ProneHeight, turret.Owner.Position, Layers.EnemyBullets, tank);

    /// <summary>The crate falls on a soldier, who may have stopped anywhere in the point's ring.</summary>
    private void CheckCrateGround(TutorialPoint store, LevelNode source)
    {
        var (middle, radius) = (store.Owner.Position.XZ, store.Owner.Require<SphereCollider>().Radius);
        if (SolidAt(middle, radius) is { } solid)
            Expect(false, $"the crate would land on a {solid.Name} at {Where(solid.Position)}", source);
        Expect(level.Ground.Wet.At(middle) < -radius, "the crate would land in water", source);
    }

    private static bool IsLineClear(Vector3 from, Vector3 to, int shotLayer, SceneObject target) =>
        !Physics.CastLine(from, to, out var hit, Physics.PartnersOf(shotLayer)) || hit.Object.IsWithin(target)
        || hit.Object.Layer == Layers.Soldiers;
}
