/*
 * Creates the HUD from its template at position zero on start.
 */
namespace Fireteam.Game;

/// <summary>Creates the level's HUD.</summary>
public sealed class InGameButtonsInit : Component
{
    public Template buttons = null!;

    protected override void OnStart() => buttons.Create(Vector3.Zero);
}
