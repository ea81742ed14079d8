namespace Fireteam.Game;

/// <summary>
/// The marks that blasts and deaths leave on the ground. Each kind has a fixed pool, whose oldest mark is reused.
/// </summary>
public sealed partial class DecalSystem : Component
{
    private const float ProbeHeight = 2;
    private const float ProbeLength = 7;

    public int explosionMax;
    public Template? explosionPrefab;
    public int bloodStainMax;
    public Template? bloodStainPrefab;
    public int zombieStainMax;
    public Template? zombieStainPrefab;
    public int charStainMax;
    public Template? charStainPrefab;

    // Footprints are switched off: their pool is never filled.
    public int foodStepMax;
    public Template? foodStepPrefab;
    public float footStepTimer = 0.8f;

    private readonly Decal explosion = new();
    private readonly Decal bloodStain = new();
    private readonly Decal zombieStain = new();
    private readonly Decal charStain = new();
    private readonly Decal foodStep = new();

    public enum DecalType
    {
        Grenade,
        BloodStain,
        Footstep,
        ZombieStain,
        CharStain,
    }

    /// <summary>The marks of the running level, which its camera carries.</summary>
    public static DecalSystem? Find() => LevelStatics.myMainCamera.OrNull()?.Get<DecalSystem>();

    /// <summary>Lays a mark on the ground under a point, unless that is water or too far below.</summary>
    public void AddDecal(DecalType type, Vector3 pos)
    {
        var pool = type switch
        {
            DecalType.Grenade => explosion,
            DecalType.BloodStain => bloodStain,
            DecalType.ZombieStain => zombieStain,
            DecalType.CharStain => charStain,
            _ => foodStep,
        };
        if (Surfaces.FindDryGround(pos, ProbeHeight, ProbeLength, out var hit))
            pool.NewDecal(hit);
    }

    /// <summary>Clears the ground for a replay.</summary>
    public void ResetDecals()
    {
        explosion.Reset();
        bloodStain.Reset();
        charStain.Reset();
        zombieStain.Reset();
    }

    protected override void OnStart()
    {
        explosion.Start(explosionPrefab, explosionMax, false, DecalType.Grenade);
        bloodStain.Start(bloodStainPrefab, bloodStainMax, true, DecalType.BloodStain);
        charStain.Start(charStainPrefab, charStainMax, true, DecalType.CharStain);
        if (MenuProperties.nextMissionIsZombie)
            zombieStain.Start(zombieStainPrefab, zombieStainMax, true, DecalType.ZombieStain);
    }

    protected override void OnFrame()
    {
        bloodStain.Update();
        charStain.Update();
        zombieStain.Update();
    }
}
