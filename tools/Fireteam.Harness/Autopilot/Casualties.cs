/*
 * Compares each unit's hit points with those from the previous Count, which LevelPilot hooks to
 * the run's Stepped event.
 */
namespace Fireteam.Harness;

/// <summary>Adds up what the squad suffers, frame by frame.</summary>
internal sealed class Casualties
{
    private readonly Dictionary<Health, float> lastSeen = [];

    public float Damage { get; private set; }

    /// <summary>
    /// Entries stay after a unit leaves the scene, so the dead remain counted.
    /// </summary>
    public int Fallen => lastSeen.Count(unit => unit.Value <= 0);

    public void Count()
    {
        foreach (var tag in (ReadOnlySpan<string>)[Tags.Soldier, Tags.SoldierVehicle, Tags.WoundedSoldier])
        {
            foreach (var unit in Scene.FindAll(tag))
            {
                if (unit.Get<Health>() is not { } body)
                    continue;

                var left = MathF.Max(0, body.hitPoints);
                // A drop from 40 to 25 adds 15; healing and first sightings add nothing.
                if (LevelStatics.isLevelGameOn)
                    Damage += MathF.Max(0, lastSeen.GetValueOrDefault(body) - left);
                lastSeen[body] = left;
            }
        }
    }
}
