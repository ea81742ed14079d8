/*
 * Defines the guns, the ordinary gunmen and the table of names through which level files reach
 * both them and the specialists. A Gunman joins a rank, a gun and a usual tactic; the properties
 * below hand out its usual template, and WithTactic asks the same entry for another one. ByName is
 * built on first read, which also builds the specialists' templates, and keeps the order in which
 * it is written. EnemyKinds registers a kind for each name, and ambushes look their enemies up in
 * it.
 */
using Pool = Fireteam.Game.BulletStorage.BulletShooterType;
using Score = Fireteam.Game.CommandPoints.CommandPointsType;
using Xp = Fireteam.Game.SoldierStorage.XPType;

namespace Fireteam.Content;

/// <summary>The enemy's soldiers. Hit points are in steps of 3, which is what a rookie's bullet does.</summary>
public static partial class Enemies
{
    /// <summary>
    /// The guns must stay above Gunmen: static fields are set in the order they are written, so a
    /// gun moved below it would still be unset when the table is built.
    /// </summary>
    private static readonly Gun OldRifle = new(Pool.EnemyNormal, 2, 0.6f, 2.8f, Spread: 14, Range: 50, BulletSpeed: 56);
    private static readonly Gun Rifle = new(Pool.EnemyNormal, 3, 0.45f, 2.5f, Spread: 12, Range: 54, BulletSpeed: 62);
    private static readonly Gun Carbine = new(Pool.EnemyElite, 3, 0.3f, 2.2f, Spread: 11, Range: 56, BulletSpeed: 68);
    private static readonly Gun AssaultRifle = new(Pool.EnemySuperior, 4, 0.28f, 2.4f, Spread: 11, Range: 58, BulletSpeed: 72);
    private static readonly Gun Sidearm = new(Pool.EnemyGeneral, 3, 0.4f, 2, Spread: 8, Range: 54, BulletSpeed: 72);
    /// <summary>
    /// Range over bullet speed gives the longest flight: 85 / 110 is about 0.77 seconds here,
    /// against 50 / 56 or 0.89 for the old rifle, so the sniper's shot arrives sooner from further
    /// away.
    /// </summary>
    private static readonly Gun LongRifle = new(Pool.EnemySniper, 1, 1, 2.6f, Spread: 1.5f, Range: 85, BulletSpeed: 110);
    private static readonly Gun Gatling = new(Pool.EnemyGatlingGunner, 14, 0.1f, 2.4f, Spread: 16, Range: 62, BulletSpeed: 66);

    /// <summary>The pause between bursts is the only time when a juggernaut's shield is down.</summary>
    private static readonly Gun ShieldGun = new(Pool.EnemyElite, 4, 0.3f, 3, Spread: 12, Range: 52, BulletSpeed: 62);

    /// <summary>
    /// Keyed by the rank's name, which must be unique, since a duplicate makes ToDictionary throw
    /// and leaves the whole class unusable. WithTactic searches by a template's name, so that name
    /// and the key have to agree. Entries without a Speed take the default of Gunman.
    /// </summary>
    private static readonly Dictionary<string, Gunman> Gunmen = new Gunman[]
    {
        new(new("EnemyRookie", Figures.EnemyRookie, 6, Score.EnemyRookie, Xp.EnemyRookie), OldRifle, Tactic.Charge, Speed: 400),
        new(new("EnemyRifleman", Figures.EnemyRegular, 9, Score.Enemy, Xp.Enemy), Rifle, Tactic.Dynamic),
        new(new("EnemyElite", Figures.EnemyElite, 15, Score.SpecialEnemy, Xp.SpecialEnemy), Carbine, Tactic.Dynamic, Speed: 500),
        new(new("EnemySuperior", Figures.EnemySuperior, 21, Score.SuperiorEnemy, Xp.SuperiorEnemy), AssaultRifle, Tactic.Charge),
        new(new("EnemyGeneral", Figures.General, 42, Score.EnemyGeneral, Xp.EnemyGeneral), Sidearm, Tactic.Dynamic),
        new(new("EnemyDrugLord", Figures.DrugLord, 54, Score.EnemyGeneral, Xp.EnemyGeneral), Sidearm, Tactic.Dynamic),
        new(new("EnemySniper", Figures.Sniper, 6, Score.EnemySniper, Xp.EnemySniper), LongRifle, Tactic.Post),
        new(new("EnemyGatlingGunner", Figures.EnemyGatlingGunner, 30, Score.EnemyGatlingGunner, Xp.EnemyGatlingGunner), Gatling,
            Tactic.Post, 260),
    }.ToDictionary(gunman => gunman.Rank.Name);

    /// <summary>
    /// The string must match a rank name above exactly; a misspelt one compiles and then throws on
    /// the first read.
    /// </summary>
    public static Template Rookie => Gunmen["EnemyRookie"].Usual;

    public static Template Rifleman => Gunmen["EnemyRifleman"].Usual;

    public static Template Elite => Gunmen["EnemyElite"].Usual;

    public static Template Superior => Gunmen["EnemySuperior"].Usual;

    public static Template General => Gunmen["EnemyGeneral"].Usual;

    public static Template DrugLord => Gunmen["EnemyDrugLord"].Usual;

    public static Template Sniper => Gunmen["EnemySniper"].Usual;

    public static Template GatlingGunner => Gunmen["EnemyGatlingGunner"].Usual;

    /// <summary>Everybody who can stand on the field, by the words that level files use for them.</summary>
    public static IReadOnlyDictionary<string, Template> ByName => field ??= new OrderedDictionary<string, Template>
    {
        ["rookie"] = Rookie,
        ["rifleman"] = Rifleman,
        ["elite"] = Elite,
        ["superior"] = Superior,
        ["general"] = General,
        ["drug-lord"] = DrugLord,
        ["sniper"] = Sniper,
        ["gatling-gunner"] = GatlingGunner,
        ["grenadier"] = Grenadier,
        ["suicide"] = Suicide,
        ["flamer"] = Flamer,
        ["spotter"] = Spotter,
        ["juggernaut"] = Juggernaut,
        ["standing-juggernaut"] = StandingJuggernaut,
    };

    /// <summary>The same kind of enemy with another tactic; none for the specialists, who know only their own.</summary>
    public static Template? WithTactic(Template kind, Tactic tactic) => Gunmen.GetValueOrDefault(kind.Name)?.In(tactic);
}
