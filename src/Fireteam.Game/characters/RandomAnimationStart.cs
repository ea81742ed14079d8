namespace Fireteam.Game;

/// <summary>Starts its object's default clip after a random moment, so that identical objects do not move in step.</summary>
public class RandomAnimationStart : Component
{
    protected override void OnStart()
    {
        if (Get<Animator>() is { } animator)
            After(Dice.Value, animator.Play);
    }
}
