/*
 * Holds object names and slash-separated child paths, the longer ones built from shorter
 * constants, so that a bone renamed here changes the paths below it. Blink compares GroundFlash
 * and BlobShadow with plain object names, so those two have to stay single names.
 */
namespace Fireteam.Game;

/// <summary>The child paths by which the rules find the parts of a character.</summary>
public static class BodyParts
{
    public const string Model = "Cylinder002";
    public const string Barrel = "Barrel";

    /// <summary>A child of the barrel.</summary>
    public const string MuzzleFlame = "particle_shoot";
    public const string GroundFlash = "CharacterShooting";
    public const string BlobShadow = "BlobShadow";
    public const string EngineAudio = "EngineAudio";
    public const string WoundedPoint = "WoundedPoint";
    public const string HealthBar = "HealthBarPosition";
    public const string HealthUp = "HealthUp";
    public const string RankPlane = "RankPlane";
    public const string TouchCollider = "TouchRaycastCollider";

    public const string Pelvis = "root_bone/pelvis_bone";
    public const string WoundedCollider = Pelvis + "/WoundedHitCollider";
    public const string Spine = "root_bone/spine_bone";
    public const string RightHand = Spine + RightArm;
    public const string Gun = RightHand + "/Box001";
    public const string FlamePoint = RightHand + "/Box003/FlamePoint";
    public const string SoldierGatlingGun = RightHand + "/gatling_gun";
    /// <summary>
    /// The arm hangs from an extra spine2_bone here, so this path can't build on RightHand.
    /// </summary>
    public const string EnemyGatlingGun = Spine + "/spine2_bone" + RightArm + "/gatling_gun";

    /// <summary>A child of the gatling gun.</summary>
    public const string GatlingBarrel = "gatling_gun_barrel";

    /// <summary>
    /// Starts with a slash because it is appended to a spine path.
    /// </summary>
    private const string RightArm = "/right_arm1_bone/right_arm2_bone/right_arm3_bone";
}
