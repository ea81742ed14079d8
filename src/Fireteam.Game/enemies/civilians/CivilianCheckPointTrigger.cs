namespace Fireteam.Game;

/// <summary>A point of a civilian's route.</summary>
public sealed class CivilianCheckPointTrigger : CheckPointTriggerBase
{
    /// <summary>Whether he is safe once he stands here.</summary>
    public bool isEndPoint;

    protected override void OnArrival(SceneObject character)
    {
        var civilian = character.Get<CharacterCivilian>();
        if (isEndPoint)
            civilian?.isInEndPoint = true;
        else
            SendOn(civilian);
    }
}
