/*
 * Defines the templates for villagers, prisoners and journalists, one for each figure, with the
 * settings of their character component. Each array is built on first read and then kept, so later
 * reads return the same templates. Villagers get a plain CharacterCivilian, while those to be
 * escorted share one recipe that differs in name, figure, mode and speed.
 */
using Mode = Fireteam.Game.CharacterCivilian.CivilianMode;

namespace Fireteam.Content;

/// <summary>The people who do not fight.</summary>
public static class Civilians
{
    public static Template[] Villagers => field ??= [.. Figures.Villagers.Select(Villager)];

    /// <summary>They keep up with the squad.</summary>
    public static Template[] Prisoners => field ??=
        [.. Figures.Prisoners.Select(figure => Escorted("Prisoner", figure, Mode.Prisoner, speed: 600))];

    /// <summary>The reporter and her cameraman, who walk at half the squad's pace.</summary>
    public static Template[] Journalists => field ??=
    [
        Escorted("Reporter", Figures.Reporter, Mode.TV, speed: 300),
        Escorted("Cameraman", Figures.Cameraman, Mode.TV, speed: 300),
    ];

    private static Template Villager(Figure figure) => new("Villager", man => Person.Dress(man, figure, new CharacterCivilian
    {
        hitPoints = 6,
        commandPointsType = CommandPoints.CommandPointsType.Civilian,
        canShoot = false,
        isObserving = true,
        astarSpeed = 220,
        astarSpeedWater = 140,
        evadeDistance = 24,
        maxDistanceFromStartPosition = 20,
        observeRadius = 45,
        scaredTime = 9,
    }, Side.Villager));

    /// <summary>
    /// Speed in water is half of that on land: 600 becomes 300, and 300 becomes 150. Dress returns
    /// the character it was given, which allows the chance of wounding to be set to 0 on the
    /// result.
    /// </summary>
    private static Template Escorted(string name, Figure figure, Mode mode, float speed) => new(name, man =>
    {
        Person.Dress(man, figure, new CharacterCivilianSoldier
        {
            hitPoints = 48,
            commandPointsType = CommandPoints.CommandPointsType.Hostage,
            civilianMode = mode,
            canShoot = false,
            isWandering = false,
            astarSpeed = speed,
            astarSpeedWater = speed / 2,
            cooldownToCheckSoldierDistance = 0.35f,
        }, Side.Escort).possibilityOfWounding = 0;
        man.AddChild(TargetParts.TrackerName);
    });
}
