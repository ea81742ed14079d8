namespace Fireteam.Game;

/// <summary>Hides an object that the Android rule set, which the game follows everywhere, does not offer.</summary>
public sealed class SetSizeToZeroOnAndroid : Component
{
    protected override void OnStart() => Owner.LocalScale = Vector3.Zero;
}
