namespace Fireteam.Game.Tests;

/// <summary>Tests on a flat little level, with the squad at (100, 100) facing north.</summary>
public abstract class SkirmishTest : IDisposable
{
    protected GameRun Run { get; } = new();

    protected static List<CharacterSoldier> Squad =>
        [.. Scene.FindComponents<CharacterSoldier>().Where(soldier => !soldier.isDead)];

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Plays a level with these things. A rookie in the far corner keeps it from being won.</summary>
    protected void Start(string things, string level = "Level1", int stars = 2, string sections = "",
        PlayerPurchasedStuff.ItemType? specialist = null) =>
        Run.OpenLevel(level, $$"""
            theme: desert
            size: 260 260
            culling: false
            arrival: {on-foot: 100 100}
            {{sections}}
            things: [{{things}}, {rookie: 250 250 45, drops: false}]
            """, stars, () => Hire(specialist)).WaitForPlay();

    protected static T First<T>() where T : Component => Scene.FindComponent<T>()!;

    protected static List<SceneObject> Copies(Template template) =>
        [.. Scene.Objects.Where(found => found.Exists() && found.Name == template.Name + Template.CopySuffix)];

    protected static float Harm(Health victim) => victim.originalHitPoints - victim.hitPoints;

    protected static void MakeSquadTough() => Squad.ForEach(soldier => soldier.SetHitPoints(10000));

    protected static void Hit(
        CharacterBase victim, float force, CountAreaDamage.DamageType kind = CountAreaDamage.DamageType.Bullet)
    {
        victim.possibilityOfWounding = 0;
        victim.HitCharacter(force, Squad[0].Owner, false, Vector3.Zero, 0, 0, kind == CountAreaDamage.DamageType.Bullet, kind);
    }

    /// <summary>Clicks a target twice a second until it is done for.</summary>
    protected void ShootDown(Health target, float seconds = 30)
    {
        for (var time = 0f; time < seconds && target.Exists() && target.hitPoints > 0; time += 0.5f)
        {
            Run.Click(target.Owner);
            Run.Wait(0.4f);
        }
    }

    /// <summary>Leads the squad to a place in strides that stay on screen.</summary>
    protected void MarchTo(float x, float z)
    {
        Vector3 Way() => (new Vector3(x, 0, z) - Squad[0].Owner.Position).Flat;

        for (var stride = 0; stride < 40 && Way().Length() > 6; stride++)
        {
            Run.ClickGround(Squad[0].Owner.Position + Way().Limited(15));
            Run.Wait(0.9f);
        }
    }

    private static void Hire(PlayerPurchasedStuff.ItemType? specialist)
    {
        if (specialist is { } kind)
            PlayerPurchasedStuff.AddItem(kind);
    }
}
