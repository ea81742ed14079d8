namespace Fireteam.Game;

/// <summary>Sets its object on the ground as it is created, and removes itself.</summary>
public sealed class GroundDistanceCheck : Component
{
    public bool useGroundLevelCheck = true;

    /// <summary>Moves the parent instead, so that the whole rig keeps its shape.</summary>
    public bool isHelicopter;

    protected override void OnCreate()
    {
        if (useGroundLevelCheck && Ground.Below(Owner.Position) is { } ground)
        {
            if (!isHelicopter)
                Owner.Position = ground + Vector3.Up * GameSettings.characterGroundDistanceY;
            else
                Owner.Parent?.Position += Vector3.Up * (ground.Y - Owner.Position.Y);
        }

        Destroy();
    }
}
