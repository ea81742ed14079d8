using static Fireteam.Content.CampPaint;

namespace Fireteam.Content;

/// <summary>What the wrecks of all buildings are made of.</summary>
internal static class Ruins
{
    private static readonly Color Soot = Color.Hex(0x26221F);

    extension(MeshBuilder b)
    {
        /// <summary>
        /// A heap of ash and broken pieces over a floor of this size, with charred beams and a few embers in it.
        /// </summary>
        public MeshBuilder Debris(float width, float depth, Color stone, Color beams)
        {
            b.Paint(0x4A433D, 0.15f).Rock((0, 0.5, 0), (width, 2.2, depth), 0.18f, 9);
            var pieces = (int)(1.6f * MathF.Sqrt(width * depth));
            for (var i = 0; i < pieces; i++)
            {
                var size = b.Roll(1, 2.6f);
                b.Paint(i % 3 == 0 ? beams : stone, 0.12f).Box(
                    b.Somewhere(width, depth, b.Roll(0.6f, 1.3f)), (size, size * 0.45, size * 0.75),
                    (b.Roll(-30, 30), b.Roll(0, 360), b.Roll(-30, 30)));
            }

            for (var i = 0; i < pieces / 3; i++)
            {
                var foot = b.Somewhere(width * 0.7f, depth * 0.7f, 0.3f);
                b.Paint(Soot, 0.2f).Beam(foot, foot + new Vector3(b.Roll(-4, 4), b.Roll(1.2f, 3.4f), b.Roll(-4, 4)), 0.45f);
                b.Paint(0xFF7A26, glow: 1).Rock(b.Somewhere(width * 0.5f, depth * 0.5f, 1.4f), (0.8, 0.6, 0.8), sides: 4);
            }

            return b;
        }

        /// <summary>
        /// What is left of a wall between two points: highest at the first, broken off in steps towards the second.
        /// </summary>
        public MeshBuilder Stump(Xyz from, Xyz to, float height, float thickness, Color color)
        {
            var along = (Vector3)to - (Vector3)from;
            var length = along.Length();
            using (b.At(from, (0, along.Heading, 0)))
            {
                return b.Paint(color, 0.06f).Profile(
                    default,
                    thickness,
                    (0, 0),
                    (length, 0),
                    (length * 0.95, height * b.Roll(0.15f, 0.3f)),
                    (length * 0.68, height * b.Roll(0.25f, 0.4f)),
                    (length * 0.58, height * b.Roll(0.55f, 0.7f)),
                    (length * 0.32, height * b.Roll(0.5f, 0.7f)),
                    (length * 0.22, height),
                    (0, height * 0.88));
            }
        }

        /// <summary>Two ragged corners of a room, diagonally opposite.</summary>
        public MeshBuilder Corners(float width, float depth, float height, float thickness, Color color) => b.Around(2, i =>
        {
            var (x, z, tall) = (width / 2, depth / 2, height * (1 - 0.35f * i));
            b.Stump((x, 0, z), (-x * 0.6, 0, z), tall, thickness, color)
                .Stump((x, 0, z), (x, 0, -z * 0.7), tall * 0.9f, thickness, color);
        });

        /// <summary>The torn-open foot of a round steel vessel.</summary>
        public MeshBuilder TornShell(float radius, float height, Color color, int sides = 12) => b.Around(sides, _ =>
        {
            var half = radius * MathF.Tan(MathF.PI / sides);
            var tall = height * b.Roll(0.35f, 1);
            using (b.At((0, 0, radius), (b.Roll(0, 24), 0, 0)))
            {
                b.Paint(color, 0.1f).Plate(
                    default, 0.25f, (-half, 0), (half, 0), (half, tall * 0.6), (b.Roll(-half, half) * 0.7, tall),
                    (-half, tall * 0.7));
            }
        });

        /// <summary>Blackens everything in blotches, the more the higher up, and finishes the model.</summary>
        public Mesh BuildScorched() => b.Recolor(vertex =>
        {
            var p = vertex.Position;
            var blotch = MathF.Sin(p.X * 0.9f + p.Y) * MathF.Cos(p.Z * 0.8f - p.Y * 0.6f);
            var burnt = MathF.Min(0.75f, 0.22f + p.Y * 0.06f + blotch * 0.25f);
            return vertex.Glow > 0 ? vertex.Color : Color.Lerp(vertex.Color, Soot, burnt);
        }).Build();

        private Vector3 Somewhere(float width, float depth, float y) =>
            new(b.Roll(-width, width) / 2, y, b.Roll(-depth, depth) / 2);
    }
}
