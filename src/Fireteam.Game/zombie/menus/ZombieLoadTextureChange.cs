/*
 * Swaps the renderer's texture once, at start, and only when the next mission is a zombie one.
 */
namespace Fireteam.Game;

/// <summary>Shows another picture in zombie mode.</summary>
public sealed class ZombieLoadTextureChange : Component
{
    public Texture? zombieTexture;

    protected override void OnStart()
    {
        if (MenuProperties.nextMissionIsZombie)
            Get<Renderer>()?.Material.Texture = zombieTexture;
    }
}
