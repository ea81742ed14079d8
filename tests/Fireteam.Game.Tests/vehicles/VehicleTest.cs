namespace Fireteam.Game.Tests;

/// <summary>A flat proving ground with the squad at (150, 100), played as a level that no amount of shooting ends.</summary>
public abstract class VehicleTest : IDisposable
{
    protected const CountAreaDamage.DamageType Bullet = CountAreaDamage.DamageType.Bullet;

    protected GameRun Run { get; } = new();

    protected static SceneObject Leader => Scene.Find(Tags.Soldier)!;

    protected static SceneObject Features => Scene.Find(Tags.Features)!;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="things">Entries of a level's list of things, without their dashes.</param>
    protected void Open(params string[] things) => OpenAs("Level14", "arrival: {on-foot: 150 100}\nextraction: 280 380", things);

    protected void OpenAs(string scene, string sections, params string[] things) => Run.OpenLevel(scene, $"""
        theme: desert
        size: 300 400
        culling: false
        {sections}
        things: [{string.Join(", ", things.Select(thing => $"{{{thing}}}"))}]
        """).WaitForPlay();

    protected static void MakeSquadImmortal()
    {
        foreach (var soldier in Scene.FindAll(Tags.Soldier))
            soldier.Require<Health>().SetHitPoints(100000);
    }
}
