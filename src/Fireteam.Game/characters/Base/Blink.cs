/*
 * Adds colour flashes, blinking and charring to Health by timed coroutines over one list of
 * renderers. OnStart gathers that list with the normal colours; until then the flash and blink
 * calls return without effect. Flashes and charring go through PaintFrom, which mixes a colour
 * with the normal one, while death and drop blinking switch the renderers on and off through
 * StepVanishing. The blink counters are fields that the public calls set before they run a
 * coroutine.
 */
namespace Fireteam.Game;

/// <summary>Health that shows its damage: it flashes when hit, blinks before it vanishes and chars in fire.</summary>
public class Blink : Health
{
    /// <summary>A renderer whose object has this in its name never flashes or blinks.</summary>
    public const string NoBlinkMark = "NOBLINK";

    private const int ColorBlinkSteps = 4;
    private const float ColorBlinkSeconds = 0.2f;
    private const int VanishingSteps = 14;

    public float deathBlinkSeconds = 0.2f;
    public float dropBlinkWaitTime = 0.2f;
    public float hitBlinkTime = 0.15f;
    public float charredTime = 1;
    public float charredRepeatRate = 0.05f;

    /// <summary>Shooters that have one hold their fire while it is off screen.</summary>
    public Renderer? checkCanShootRenderer;
    public MyTags myTag;

    /// <summary>
    /// Filled once in OnStart and parallel to normalColors: the same index means the same renderer.
    /// </summary>
    private Renderer[] meshRenderers = [];
    private Color[] normalColors = [];
    private int blinkCounter;
    private int deathBlinkCounter;
    private int dropBlinkCounter;
    private bool isDeathCharredSet;
    /// <summary>
    /// Seconds of darkening so far, advanced by charredRepeatRate with each repaint.
    /// </summary>
    private float charredCounter;

    /// <summary>The kinds of object, by which a bullet chooses its damage call.</summary>
    public enum MyTags
    {
        Enemy,
        Eliminate,
        Soldier,
        EnemyDestructibleBuilding,
        SoldierVehicle,
        ExplosiveBarrel,
        DestructibleFence,
        Tank,
        Technical,
        MovingBarrack,
        EnemiesTarget,
        Destroy,
        Civilian,
        CivilianSoldier,
        Animal,
        TargetBoard,
        Mig,
        RepairBox,
        TrainContainer,
    }

    public void HitBlink()
    {
        if (meshRenderers.Length == 0)
            return;

        Paint(isBlinkColor: true);
        Run(WaitToEndHitBlink(hitBlinkTime));
    }

    /// <summary>Flashes twice.</summary>
    public void BlinkObject()
    {
        if (meshRenderers.Length == 0)
            return;

        blinkCounter = ColorBlinkSteps;
        Run(WaitToBlink(ColorBlinkSeconds, isBlinkColor: true));
    }

    /// <summary>Blinks a dead object out, late in the <paramref name="deathDuration"/> it has left.</summary>
    public void DeathBlinkObject(float deathDuration, string tag, bool isWounded)
    {
        if (meshRenderers.Length == 0)
            return;

        // The soldier tag wins over isWounded, so a wounded soldier uses the soldier factor.
        var factor = tag == Tags.Soldier ? GameSettings.deathBlinkDurationTimeSoldierFactor
            : isWounded ? GameSettings.deathBlinkDurationTimeWoundedFactor
            : GameSettings.deathBlinkDurationFactor;
        HitBlink();
        deathBlinkCounter = VanishingSteps;
        Run(WaitToStartDeathBlink(deathDuration * factor, deathBlinkSeconds));
    }

    /// <summary>Blinks out a pick-up that is about to expire.</summary>
    public void DropBlinkObject()
    {
        if (meshRenderers.Length == 0)
            return;

        dropBlinkCounter = VanishingSteps;
        Run(WaitToDropBlink(dropBlinkWaitTime));
    }

    /// <summary>Starts darkening a body that fire has killed.</summary>
    public void DeathCharred()
    {
        // A second loop would advance the same charredCounter and darken the body twice as fast.
        if (isDeathCharredSet)
            return;

        isDeathCharredSet = true;
        Run(WaitToChar());
    }

    /// <summary>Whether the object is far enough on screen to be allowed to fire.</summary>
    protected bool IsOnScreenToShoot(GameSettings.EnemyCancelShootingType kind) =>
        checkCanShootRenderer.OrNull() is not { } model
        || LevelStatics.myMainCamera.OrNull() is not { } camera
        || (model.IsVisible && Functions.CheckCanEnemyShoot(camera.WorldToViewport(model.Owner.Position), kind));

    protected override void OnStart()
    {
        base.OnStart();
        meshRenderers = [.. Owner.GetAllInTree<Renderer>().Where(Blinks)];
        // Read from the shared materials before a flash paints anything, so these are the colours
        // to return to.
        normalColors = Array.ConvertAll(meshRenderers, renderer => renderer.SharedMaterial.Color);
    }

    private static bool Blinks(Renderer renderer) =>
        renderer is MeshRenderer or Sprite
        && renderer.Owner.Name is not (BodyParts.GroundFlash or BodyParts.BlobShadow)
        && !renderer.Owner.Name.Contains(NoBlinkMark);

    private IEnumerator<Wait> WaitToEndHitBlink(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Paint(isBlinkColor: false);
    }

    private IEnumerator<Wait> WaitToBlink(float seconds, bool isBlinkColor)
    {
        do
        {
            yield return Wait.Seconds(seconds);
            Paint(isBlinkColor);
            // From 4 the paints run blink, normal, blink, normal, as the counter falls to 3, 2, 1
            // and 0; the even count is what ends the sequence on the normal colour.
            isBlinkColor = --blinkCounter % 2 == 0;
        }
        while (blinkCounter > 0);
    }

    private IEnumerator<Wait> WaitToStartDeathBlink(float waitTime, float seconds)
    {
        yield return Wait.Seconds(waitTime);
        if (Get<CharacterBase>() is { } character)
        {
            // Blinks leaves the blob shadow out of meshRenderers, so the blinking wouldn't hide it
            // with the body.
            character.SetBlobShadowRendererEnabled(false);
            character.SetDieStaticAnimationOn();
        }

        Run(WaitToDeathBlink(seconds));
    }

    private IEnumerator<Wait> WaitToDeathBlink(float seconds)
    {
        do
            yield return Wait.Seconds(seconds);
        while (StepVanishing(ref deathBlinkCounter));
    }

    private IEnumerator<Wait> WaitToDropBlink(float seconds)
    {
        do
            yield return Wait.Seconds(seconds);
        while (StepVanishing(ref dropBlinkCounter));
    }

    private bool StepVanishing(ref int counter)
    {
        // From 14 the first step gives 13 and shows the renderers, 12 hides them, and so on down
        // to 2, which hides them; 1 ends the sequence without a change, so they stay hidden.
        if (--counter <= 1)
            return false;

        foreach (var renderer in meshRenderers)
        {
            if (renderer.Exists())
                renderer.Enabled = counter % 2 == 1;
        }

        return true;
    }

    private IEnumerator<Wait> WaitToChar()
    {
        // charredTime serves twice: as the delay before the darkening and as the time the
        // darkening takes.
        yield return Wait.Seconds(charredTime);
        while (true)
        {
            ChangeColorToCharred();
            yield return Wait.Seconds(charredRepeatRate);
        }
    }

    private void ChangeColorToCharred()
    {
        // With a time of 1 and a rate of 0.05 the share of the normal colour goes 1, 0.95, 0.9 and
        // reaches about 0 on the twenty-first repaint.
        PaintFrom(GameSettings.charredColor, 1 - charredCounter / charredTime);
        charredCounter += charredRepeatRate;
    }

    /// <summary>
    /// Share 0 gives the pure blink colour, 1 the normal one.
    /// </summary>
    private void Paint(bool isBlinkColor) => PaintFrom(GameSettings.blinkColor, isBlinkColor ? 0 : 1);

    private void PaintFrom(Color color, float shareOfNormal)
    {
        for (var i = 0; i < meshRenderers.Length; i++)
        {
            // A renderer can be destroyed after OnStart has listed it, so it is checked at each
            // paint.
            if (meshRenderers[i].Exists())
                meshRenderers[i].Material.Color = Color.Lerp(color, normalColors[i], shareOfNormal);
        }
    }
}
