/*
 * Keeps a ring of marks that are created once and then reused, so laying one creates nothing.
 * Start must fill the pool before NewDecal has any effect; NewDecal takes the next mark in turn,
 * Update fades it in frame by frame, and Reset hides them all.
 */
namespace Fireteam.Game;

public sealed partial class DecalSystem
{
    /// <summary>The pool of one kind of mark. Marks are hidden until they are laid.</summary>
    public sealed class Decal
    {
        /// <summary>
        /// Opacity gained per second, so a mark takes four seconds to appear fully.
        /// </summary>
        private const float FadeInRate = 0.25f;
        private const float Hover = 0.25f;

        private DecalType decalType;
        private SceneObject[] prefabArray = [];
        /// <summary>
        /// Index of the next mark to lay; a pool of 3 goes 0, 1, 2, 0.
        /// </summary>
        private int counter;
        private bool fadeIn;
        private float sizeFactorX = 1, sizeFactorY = 1, sizeFactorZ = 1;

        public int MAX_AMOUNT => prefabArray.Length;

        public void Start(Template? objectPrefab, int amount, bool fadesIn, DecalType type)
        {
            if (objectPrefab is null)
                return;

            // Kept from the prototype because SetOpacity overwrites the scale of the marks
            // themselves.
            var fullSize = objectPrefab.Prototype.LocalScale;
            (decalType, fadeIn) = (type, fadesIn);
            (sizeFactorX, sizeFactorY, sizeFactorZ) = (fullSize.X, fullSize.Y, fullSize.Z);
            prefabArray = [.. Enumerable.Range(0, amount).Select(_ => objectPrefab.Create(Vector3.Zero))];
            Reset();
        }

        public void NewDecal(RayHit hit)
        {
            // A pool that was never started is empty, and the modulo below would divide by zero.
            if (MAX_AMOUNT == 0)
                return;

            var mark = prefabArray[counter];
            counter = (counter + 1) % MAX_AMOUNT;
            mark.Active = true;
            mark.Position = hit.Point + Vector3.Up * Hover;
            mark.Rotation = Rotations.Between(Vector3.Up, hit.Normal) * Rotations.Yaw(Dice.Range(0f, 360f));
            // A reused mark still has its old opacity and scale, so both are set anew here.
            SetOpacity(mark, fadeIn ? 0 : 1);
        }

        public void Update()
        {
            foreach (var mark in prefabArray)
            {
                if (mark.Active && mark.Get<Renderer>()?.Material.Opacity is { } opacity and < 1)
                    SetOpacity(mark, MathF.Min(opacity + Clock.FrameTime * FadeInRate, 1));
            }
        }

        public void Reset()
        {
            foreach (var mark in prefabArray)
            {
                mark.Active = false;
                mark.Position = Vector3.Zero;
            }
        }

        /// <summary>Blood spreads as it appears; a burn is there at its full size.</summary>
        private void SetOpacity(SceneObject mark, float opacity)
        {
            mark.Get<Renderer>()?.Material.Opacity = opacity;
            // The size follows the opacity, so at 0.5 the mark has half its full scale in each
            // direction.
            if (decalType != DecalType.CharStain)
                mark.LocalScale = new Vector3(sizeFactorX, sizeFactorY, sizeFactorZ) * opacity;
        }
    }
}
