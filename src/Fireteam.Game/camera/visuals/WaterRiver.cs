/*
 * Derives both layers' offsets from the scene clock instead of adding them up, so objects that
 * share the material write the same values.
 */
namespace Fireteam.Game;

/// <summary>Scrolls the two wave layers of its object's water.</summary>
public sealed class WaterRiver : Component
{
    private const float SecondsPerPass = 20;
    private const float SecondLayerScale = 0.45f;

    protected override void OnFrame()
    {
        if (Get<Renderer>()?.SharedMaterial is not { } water)
            return;

        var travel = water.WaveSpeed * (Clock.SceneTime / SecondsPerPass);
        // Wrapping keeps the fraction of a pass: speed 9 after 30 seconds gives 13.5, which
        // becomes 0.5.
        var offset =
            new Vector4(Maths.Wrap(travel.X, 1), Maths.Wrap(travel.Y, 1), Maths.Wrap(travel.Z, 1), Maths.Wrap(travel.W, 1));
        water.WaveOffset = offset;
        water.WaveMatrix = Matrix3x2.CreateScale(1 / water.WaveScale) * Matrix3x2.CreateTranslation(offset.X, offset.Y);
        water.WaveMatrix2 =
            Matrix3x2.CreateScale(SecondLayerScale / water.WaveScale) * Matrix3x2.CreateTranslation(offset.Z, offset.W);
    }
}
