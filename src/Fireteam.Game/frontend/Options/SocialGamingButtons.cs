namespace Fireteam.Game;

/// <summary>Hides a group of game-services buttons.</summary>
public class SocialGamingButtons : Component
{
    protected override void OnStart() => Owner.LocalScale = Vector3.Zero;
}
