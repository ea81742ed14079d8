/*
 * Connects a level to its damage, death and ground-mark services. Install puts the damage,
 * cemetery and animation components on the features object and a DecalSystem on the camera, giving
 * it a template and a maximum for each kind of mark. The mark templates come from Mark and differ
 * only in name, mesh and scale.
 */
namespace Fireteam.Content;

/// <summary>What a level needs for blasts, deaths and the marks they leave.</summary>
public static class FieldServices
{
    /// <summary>
    /// One material serves all the marks, so a change to it or its queue shows on each kind.
    /// </summary>
    private static readonly Material MarkMaterial = new("mark", Shading.Alpha) { Queue = Material.GroundMarkQueue };

    /// <summary>
    /// The longest rays of the mesh reach 2.5, so at this scale the scorch extends up to 7 units
    /// from its centre.
    /// </summary>
    public static Template Scorch => field ??= Mark("Scorch", MarkModels.Scorch, 2.8f);

    public static Template BloodStain => field ??= Mark("BloodStain", MarkModels.Blood, 1.3f);

    public static Template ZombieStain => field ??= Mark("ZombieStain", MarkModels.Slime, 1.4f);

    public static Template CharStain => field ??= Mark("CharStain", MarkModels.Char, 1.4f);

    private static Template HurtSound => field ??= new("SoldiersAreaDamageAudio", sound =>
    {
        sound.Tag = Tags.SoldiersAreaDamageAudio;
        // The source has a volume but no clip of its own.
        sound.Add(new AudioSource { Volume = 0.8f });
    });

    /// <summary>Adds the services to a level's "Features" object and to its camera.</summary>
    public static void Install(SceneObject features, SceneObject camera)
    {
        features.With(
            new CountAreaDamage { soldiersAreaDamageAudio = HurtSound }, new CharacterCematery(),
            new CivilianSoldierAnimationSpeedMix(),
            new EnemyAnimationSpeedMix());
        camera.Add(new DecalSystem
        {
            explosionPrefab = Scorch,
            explosionMax = 16,
            bloodStainPrefab = BloodStain,
            bloodStainMax = 16,
            zombieStainPrefab = ZombieStain,
            zombieStainMax = 24,
            charStainPrefab = CharStain,
            charStainMax = 8,
        });
    }

    private static Template Mark(string name, Mesh model, float scale) => new(name, mark =>
    {
        mark.LocalScale = new Vector3(scale);
        mark.Add(new MeshRenderer(model, MarkMaterial) { CastsShadow = false });
    });
}
