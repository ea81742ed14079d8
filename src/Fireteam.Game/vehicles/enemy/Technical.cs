namespace Fireteam.Game;

/// <summary>An enemy pick-up truck with a machine gun.</summary>
public sealed class Technical() : ArmedVehicle(TurretName, WreckedTurretName)
{
    public const string TurretName = "technical_turret";
    public const string WreckedTurretName = "technical_turret_burned";
}
