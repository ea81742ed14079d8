/*
 * Draws the multiplier's factor and a slanted bar for the points behind it. StartMultiplier must
 * run first, since it finds the particles and gives the bar a mesh of its own. FollowMultiplier
 * then runs each frame, works out the target from LevelStatics and the Multiplier object, and
 * moves the bar towards it. DrawBar rebuilds the corners, while UpdateMultiplierText handles the
 * number, the punch and the glow.
 */
namespace Fireteam.Game;

public sealed partial class CommandPointsBarInGameButtons
{
    /// <summary>The bar's bottom edge starts here, and its top edge a slant further right.</summary>
    private const float BarLeft = -1.9f, BarSlant = 4, BarHalfHeight = 0.3f, BarStretch = 3.5f;

    private static Multiplier? multiplierScript;

    public Label multiplierText = null!, multiplierToLocalizeText = null!;

    /// <summary>The bar: a mesh of four corners, of which only the triangles are kept.</summary>
    public MeshRenderer multiplierBg = null!;

    public Renderer fourExGlow = null!;
    public AudioClip? growAudio, shrinkAudio;

    /// <summary>The seconds that the bar takes over its whole length.</summary>
    public float fullFillTime = 4;

    public float maxMultiplierWidthInUnits = 14.4f;

    private ParticleEmitter growParticles = null!, shrinkParticles = null!, frameGlow = null!;

    /// <summary>The bar's fullness as shown, and as aimed at.</summary>
    private float multiplier, targetMultiplier;

    private float oldMultiplierFactor = 1;
    private int[] barTriangles = [];

    private void StartMultiplier()
    {
        growParticles = multiplierText.Owner.Child("Particle_multiplier_grow")!.Require<ParticleEmitter>();
        shrinkParticles = multiplierText.Owner.Child("Particle_multiplier_shrink")!.Require<ParticleEmitter>();
        frameGlow = multiplierText.Owner.Parent!.Child("Frame/glow")!.Require<ParticleEmitter>();
        multiplierToLocalizeText.Text = TextManager.GetText("MULTIPLIER");
        barTriangles = multiplierBg.Mesh!.Indices.ToArray();
        // The corners are rewritten while the level runs, so the bar works on a copy and leaves
        // the loaded mesh as it was.
        multiplierBg.Mesh = multiplierBg.Mesh.Copy();

        multiplierText.Text = $"x{oldMultiplierFactor:0}";
        UpdateMultiplierText();
        DrawBar(0);
    }

    private void FollowMultiplier()
    {
        // The field is static and can outlast a level, so the object is looked up again when it is
        // gone.
        multiplierScript = multiplierScript.OrNull() ?? Scene.Find<Multiplier>(Tags.Multiplier);
        if (multiplierScript == null || !LevelStatics.isLevelGameOn)
            return;

        float decrease = GameSettings.timeMultiplierPointsDecrease;
        // One block of decrease points is weighted by the time left, so the bar sinks gradually as
        // time runs out. With 30 points, a decrease of 10, half the time left and a
        // multiplierStep3 of 100, the target is (20 + 0.5 * 10) / 100 = 0.25. Below one block,
        // only the time part counts.
        float points = MathF.Max(LevelStatics.multiplierPoints, decrease) - decrease;
        float currentMultiplierTimeAsPercentage = multiplierScript.GetMultiplierTimeLeftAsPercentage();
        float target = (points + currentMultiplierTimeAsPercentage * decrease) / GameSettings.multiplierStep3;
        if (target != targetMultiplier)
        {
            targetMultiplier = target;
            UpdateMultiplierText();
        }

        if (multiplier != targetMultiplier)
            DrawBar(multiplier = Maths.MoveTowards(multiplier, targetMultiplier, Clock.FrameTime / fullFillTime));
    }

    private void UpdateMultiplierText()
    {
        float factor = LevelStatics.multiplier;
        if (factor == oldMultiplierFactor)
            return;

        // A running punch is not restarted or stacked, but the number and the glow below still
        // follow the factor.
        if (!multiplierText.Owner.IsTweening())
        {
            var (punch, particles, sound) =
                factor > oldMultiplierFactor ? (3, growParticles, growAudio) : (0.3f, shrinkParticles, shrinkAudio);
            multiplierText.Owner.TweenPunchScale(new Vector3(punch), 1);
            particles.Play();
            EffectSounds.PlayOnce(sound);
        }

        oldMultiplierFactor = factor;
        SetTopGlow(factor == GameSettings.multiplier3);
        multiplierText.Text = $"x{factor:0}";
    }

    private void SetTopGlow(bool isOn)
    {
        // Stopped first, so that a pulse from an earlier call cannot run on beside the new one.
        fourExGlow.Owner.StopTweens();
        fourExGlow.Enabled = isOn;
        if (!isOn)
        {
            frameGlow.Stop();
            return;
        }

        frameGlow.Play();
        fourExGlow.Material.Color = Color.White;
        fourExGlow.Owner.TweenAlpha(0, 0.5f).Eased(Ease.SineIn).InRealTime().PingPong();
    }

    private void DrawBar(float fullness)
    {
        // The x of the top right corner. With the default width it is -1.9 + 4 = 2.1 at 0, the
        // same as the top left, so the bar has no width; at 1 it is 2.1 + 14.4 * 3.5 = 52.5.
        float right = BarLeft + BarSlant + maxMultiplierWidthInUnits * BarStretch * fullness;
        multiplierBg.Mesh!.Rewrite(
        [
            Corner(right, BarHalfHeight, MathF.Max(0.99f * fullness, 0.09f), 1),
            Corner(BarLeft, -BarHalfHeight, 0.08f, 1),
            Corner(BarLeft + BarSlant, BarHalfHeight, 0.01f, 0),
            Corner(right - BarSlant, -BarHalfHeight, MathF.Max(0.92f * fullness, 0.02f), 0),
        ], barTriangles);

        static Vertex Corner(float x, float y, float u, float v) =>
            new(new Vector3(x, y, 0), Vector3.Back, Color.White, new Vector2(u, v));
    }
}
