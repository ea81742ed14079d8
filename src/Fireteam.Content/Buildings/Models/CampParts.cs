/*
 * Extends MeshBuilder with the dressing that several models share, from sandbags and windows to
 * lattices and roofs. Each method draws into the builder it is called on and returns it, so that
 * calls chain. Many work in a local frame from b.At, which lasts until its using block ends. Bag
 * and Lattice draw in the paint that is current; the others choose their own.
 */
using static Fireteam.Content.CampPaint;

namespace Fireteam.Content;

/// <summary>The small things that many of the enemy's buildings are dressed with.</summary>
internal static class CampParts
{
    private const float BagLength = 2;
    private const float BagHeight = 0.8f;

    extension(MeshBuilder b)
    {
        /// <summary>A wall of sandbags laid in bond between two points.</summary>
        public MeshBuilder Bags(CampPaint paint, Xyz from, Xyz to, int courses)
        {
            var along = (Vector3)to - (Vector3)from;
            // The bags stretch to fill the wall exactly: a length of 4.4 gives 2.2, so 2 bags of
            // 2.2 each. Even a very short wall gets one.
            var count = Math.Max(1, (int)MathF.Round(along.Length() / BagLength));
            for (var course = 0; course < courses; course++)
            {
                // Odd courses have one bag fewer, set half a bag along. With two bags, the first
                // course sits at 1/4 and 3/4 of the wall and the second at 1/2. A wall one bag
                // long is not shifted, or its odd courses would be empty.
                var shift = count > 1 ? course % 2 : 0;
                for (var i = 0; i < count - shift; i++)
                {
                    var foot = (Vector3)from + along * (i + 0.5f + shift / 2f) / count + Vector3.Up * course * BagHeight;
                    b.Paint(paint.Bags.Shaded(b.Roll(0.88f, 1.08f))).Topped(course == courses - 1 ? paint.Cover : null);
                    b.Bag(foot, along.Heading + b.Roll(-5, 5), along.Length() / count);
                }
            }

            return b;
        }

        public MeshBuilder Bag(Xyz foot, float yaw, float length = BagLength)
        {
            using (b.At(foot, (0, yaw, 0)))
            {
                // The bag swells for 0.4 and closes over the next 0.48. That makes 0.88, more than
                // BagHeight, so courses sink 0.08 into each other and show no gap.
                b.Taper(default, (1.1, length * 0.82), (1.55, length * 1.02), 0.4f);
                return b.Taper((0, 0.4, 0), (1.55, length * 1.02), (1, length * 0.76), 0.48f);
            }
        }

        public MeshBuilder Crate(CampPaint paint, Xyz foot, float size, float yaw = 0)
        {
            // The shapes below are for a crate of size 1, and the frame scales them. The battens
            // are 0.89 high and 1.07 deep against the box's 0.85 and 1, so they stand proud of it.
            using (b.At(foot, (0, yaw, 0), size))
            {
                b.Paint(paint.Wood.Shaded(1.25f), 0.05f).Topped(paint.Cover).Block(default, (1, 0.85, 1));
                return b.Paint(paint.Wood.Shaded(0.8f)).Mirror(() => b.Block((0.33, 0, 0), (0.14, 0.89, 1.07)));
            }
        }

        public MeshBuilder Drum(Xyz foot, Color color)
        {
            b.Paint(color, 0.04f).Cylinder(foot, 0.95f, 2.6f);
            return b.Paint(color.Shaded(0.7f))
                .Repeat(2, (0, 0.95, 0), _ => b.Cylinder((Vector3)foot + Vector3.Up * 0.75f, 1.02f, 0.16f));
        }

        /// <summary>The enemy's sign, two white chevrons on a red lozenge, on a wall that faces +z.</summary>
        public MeshBuilder Emblem(Xyz center, float size, Xyz turn = default)
        {
            using (b.At(center, turn, size))
            {
                b.Paint(Red).Plate(default, 0.05f, (0, -0.62), (0.5, 0), (0, 0.62), (-0.5, 0));
                // The chevrons are thicker than the lozenge, 0.09 to 0.05, so the white stands out
                // from the red instead of lying in the same plane.
                return b.Paint(White).Repeat(2, (0, -0.24, 0), _ =>
                    b.Plate(default, 0.09f, (-0.22, -0.02), (0, 0.17), (0.22, -0.02), (0.22, 0.12), (0, 0.32), (-0.22, 0.12)));
            }
        }

        public MeshBuilder Flag(Xyz foot, float height)
        {
            using (b.At(foot))
            {
                b.Paint(Steel).Cylinder(default, 0.14f, height, 5).Paint(Hazard).Sphere((0, height, 0), 0.28f, 5);
                // Four depths bound three panels. Each panel ends at the depth and top height
                // where the next one starts, so the cloth hangs together.
                ReadOnlySpan<float> ripple = [0, 0.4f, -0.15f, 0.35f];
                for (var i = 0; i < ripple.Length - 1; i++)
                {
                    var (x, z, top) = (i * 1.3f, ripple[i], height - 0.4f - i * 0.12f);
                    b.Paint(i == 1 ? Charcoal : Red).Sheet(
                        (x, top, z), (x + 1.3, top - 0.12, ripple[i + 1]), (x + 1.3, top - 2.4, ripple[i + 1]),
                        (x, top - 2.3, z));
                }

                return b;
            }
        }

        /// <summary>A framed, lit window in a wall that faces +z.</summary>
        public MeshBuilder Window(Xyz center, float width, float height, Color frame, float yaw = 0)
        {
            using (b.At(center, (0, yaw, 0)))
            {
                b.Paint(frame).Box(default, (width + 0.5, height + 0.5, 0.3)).Box(default, (0.16, height, 0.46));
                b.Box((0, -height / 2 - 0.25, 0.15), (width + 0.8, 0.2, 0.6));
                // The pane is 0.38 thick, between the frame's 0.3 and the upright bar's 0.46, so
                // it shows through the frame while the bar still crosses it.
                return b.Paint(0xD9B869, glow: 0.55f).Box(default, (width, height, 0.38));
            }
        }

        public MeshBuilder Lamp(Xyz at) =>
            b.Paint(Charcoal).Cone(at, 0.6f, 0.45f, 6).Paint(Lamplight, glow: 1).Sphere(at, 0.32f, 5);

        public MeshBuilder Ladder(Xyz foot, Xyz top, Color color)
        {
            var (from, to) = ((Vector3)foot, (Vector3)top);
            var side = Vector3.Right * 0.75f;
            // Rounded down: the guard tower's ladder is about 8.9 long and gets 8 rungs, each in
            // the middle of its step. The rails are set apart along x and the rungs run along x,
            // so a ladder should lean along z.
            var rungs = (int)(from.DistanceTo(to) / 1.1f);
            b.Paint(color).Beam(from - side, to - side, 0.22f).Beam(from + side, to + side, 0.22f);
            return b.Repeat(rungs, (to - from) / rungs, _ => b.Box(from + (to - from) / rungs / 2, (1.5, 0.18, 0.18)));
        }

        /// <summary>One storey of a square lattice: four posts, a ring at the top and a cross on each side.</summary>
        public MeshBuilder Lattice(float bottom, float top, float bottomHalf, float topHalf, float post) => b.Around(4, _ =>
        {
            b.Beam((bottomHalf, bottom, bottomHalf), (topHalf, top, topHalf), post);
            // Only the top ring is drawn; in a stack, the storey below supplies the lower one.
            b.Beam((-topHalf, top, topHalf), (topHalf, top, topHalf), post * 0.65f);
            b.Mirror(() => b.Beam((-bottomHalf, bottom, bottomHalf), (topHalf, top, topHalf), post * 0.5f));
        });

        /// <summary>A yellow and black band along x, on a face that looks towards +z.</summary>
        public MeshBuilder HazardBand(Xyz center, float length, float height)
        {
            // Setting the low bit makes the count odd, so that both ends are yellow: a band of 6
            // by 0.5 gives 10, then 11 stripes of about 0.55.
            var count = (int)MathF.Round(length / height / 1.2f) | 1;
            var step = length / count;
            return b.Repeat(count, (step, 0, 0), i => b.Paint(i % 2 == 0 ? Hazard : Shadow)
                .Box((Vector3)center + Vector3.Left * (length - step) / 2, (step, height, 0.14)));
        }

        /// <summary>A gabled roof of boards or sheets whose ridge runs along x.</summary>
        public MeshBuilder Roof(Xyz eaves, float length, float depth, float rise, Color color, Color? cover, int sheets)
        {
            using (b.At(eaves))
            {
                var width = length / sheets;
                b.MirrorZ(() => b.Repeat(sheets, (width, 0, 0), i =>
                {
                    var x = (width - length) / 2;
                    // Every second sheet is lifted by 0.14, so that the joints show.
                    var lift = i % 2 * 0.14f;
                    b.Paint(color.Shaded(b.Roll(0.9f, 1.08f))).Profile(
                        (x, lift, 0), width, (0, rise), (depth / 2, 0), (depth / 2, 0.3), (0, rise + 0.3));
                }));
                // The cover is one layer across all the sheets. It buries the ridge, so the cap is
                // drawn only without it, and it stops at 0.42 of the depth on each side, short of
                // the eaves at 0.5.
                if (cover is { } snow)
                    b.Paint(snow)
                        .Profile((0, 0.4, 0), length - 0.7f, (-depth * 0.42, rise * 0.16), (0, rise), (depth * 0.42, rise * 0.16),
                        (depth * 0.4, rise * 0.2 + 0.45), (0, rise + 0.55), (-depth * 0.4, rise * 0.2 + 0.45));
                else
                    b.Paint(color.Shaded(0.72f)).Box((0, rise + 0.35, 0), (length + 0.2, 0.35, 0.8));
                return b;
            }
        }

        /// <summary>A concrete slab that reaches into the ground, so that a slope shows no gap under it.</summary>
        public MeshBuilder Slab(CampPaint paint, float width, float depth, float height = 0.5f) =>
            b.Paint(paint.Concrete.Shaded(0.9f)).Block((0, -1.5, 0), (width, 1.5 + height, depth), bevel: 0.2f);
    }
}
