namespace Fireteam.Game;

/// <summary>An enemy pick-up truck with a machine gun.</summary>
public sealed class Technical() : ArmedVehicle(WreckedTurretName)
{
    public const string TurretName = "technical_turret";
    public const string WreckedTurretName = "technical_turret_burned";

    private SceneObject? technicalTurret;

    protected override SceneObject? Turret => technicalTurret ??= Owner.Child(TurretName);
}
