/*
 * Adds compound parts, from leaves and crates to storeys and roofs, to the scenery builder as
 * extension methods made of its basic shapes. They lean on two things that the builder carries
 * along. The current paint stays as a method leaves it, and Frond, Sticker, Lattice and Ladder use
 * it as they find it. The current placement is put back when a using scope ends. Walls are worked
 * in their own space with +z outward, which OnWalls sets up for Storey and for the parapet of
 * FlatRoofed.
 */
using static Fireteam.Content.Hues;

namespace Fireteam.Content;

/// <summary>Parts that many pieces of scenery are put together from.</summary>
internal static class Fittings
{
    extension(SceneryModel b)
    {
        /// <summary>A long leaf that arches out along +z, folded along its rib.</summary>
        public void Frond(float length, float width, float rise, float droop)
        {
            // The edges sit 0.28 of the width below the rib, which makes the fold, and the tip
            // ends at rise minus droop: a rise of 2 with a droop of 3 puts it 1 below the root.
            Xyz root = default, rib = (0, rise, length * 0.5f), tip = (0, rise - droop, length);
            Xyz left = (-width / 2, rise - width * 0.28f, length * 0.52f), right = left with { X = width / 2 };
            b.Face(root, left, rib).Face(root, rib, right).Face(rib, left, tip).Face(rib, tip, right);
            b.Face(root, right, left).Face(left, right, tip);
        }

        /// <summary>A ring of fronds from one point.</summary>
        public void Rosette(Xyz at, int count, float length, float width, float rise, float droop, Color color)
        {
            float turn = b.Roll(0, 360);
            for (int i = 0; i < count; i++)
            {
                // Disposed at the end of each pass, so that the turns do not add up. Six fronds
                // stand 60 degrees apart, give or take 12 each.
                using var _ = b.At(at, (b.Roll(-9, 9), turn + 360f * i / count + b.Roll(-12, 12), 0), b.Roll(0.85f, 1.1f));
                b.Paint(color.Shaded(b.Roll(0.88f, 1.12f)), 0.04f);
                b.Frond(length, width, rise, droop);
            }
        }

        /// <summary>A mass of leaves, lighter on top.</summary>
        public void Crown(Xyz center, Xyz size, Color leaf, int sides = 6)
        {
            var top = b.Theme.IsSnowy ? b.Theme.RockTop : Color.Lerp(leaf, Color.Hex(0xC8DC64), 0.2f);
            b.Paint(leaf, 0.07f).Topped(top).Rock(center, size, 0.13f, sides, (0, b.Roll(0, 360), 0));
        }

        public void Boulder(Xyz center, Xyz size, int sides = 5) =>
            b.Paint(b.Theme.Stratum((int)b.Roll(0, 4)).Light, 0.06f)
                .Topped(Color.Lerp(b.Theme.Rock, b.Theme.RockTop, b.Theme.IsSnowy ? 1 : 0.55f))
                .Rock(center, size, 0.2f, sides, (0, b.Roll(0, 360), 0));

        /// <summary>
        /// Draws on the four walls of a block, with +z out of the wall; told the wall's length and whether it is the front.
        /// </summary>
        public void OnWalls(float width, float depth, Action<float, bool> draw)
        {
            for (int side = 0; side < 4; side++)
            {
                // The turn comes first, so that the move goes out along the wall's own +z. A block
                // 18 wide and 12 deep has sides 0 and 2 six units out and 18 long, and sides 1 and
                // 3 nine units out and 12 long.
                using var turned = b.At(default, (0, 90 * side, 0));
                using var moved = b.At((0, 0, (side % 2 == 0 ? depth : width) / 2));
                draw(side % 2 == 0 ? width : depth, side == 0);
            }
        }

        /// <summary>A flat rectangle on a wall.</summary>
        public MeshBuilder Sticker(float x, float y, float width, float height, float proud = 0.06f) =>
            b.Panel((x, y, proud), (width, height), (0, 180, 0));

        // The point x, y is the window's middle. Frame, glass, bar and shutters each lie further
        // out than the one before, from 0.06 to 0.2, so that none is hidden or flickers against
        // another.
        public void Window(float x, float y, uint frame, float width = 2, float height = 2.4f, uint? shutters = null)
        {
            b.Paint(frame);
            b.Sticker(x, y, width + 0.5f, height + 0.5f).Box((x, y - height / 2 - 0.15, 0.2), (width + 0.8, 0.3, 0.5));
            b.Glass();
            b.Sticker(x, y, width, height, 0.12f).Paint(frame);
            b.Sticker(x, y, 0.18f, height, 0.18f);
            if (shutters is not { } color)
                return;

            b.Paint(color);
            b.Sticker(x - width * 0.82f, y, width * 0.48f, height + 0.2f, 0.2f);
            b.Sticker(x + width * 0.82f, y, width * 0.48f, height + 0.2f, 0.2f);
        }

        public void Door(float x, uint color, uint frame = DarkTimber, float width = 2.8f, float height = 5.2f)
        {
            b.Paint(frame).Block((x, 0, 0), (width + 0.7, height + 0.4, 0.4)).Paint(color);
            b.Sticker(x, height / 2, width, height, 0.26f).Paint(Stone).Block((x, 0, 0.7), (width + 1.2, 0.35, 1.3));
        }

        /// <summary>Windows all round a block, with a door in the middle of the front if a colour is given for one.</summary>
        public void Storey(float width, float depth, float y, uint frame, uint? door = null, uint? shutters = null,
            float spacing = 5.2f) =>
            b.OnWalls(width, depth, (length, isFront) =>
            {
                // A wall of 18 at a spacing of 5.2 gets 3 openings of 6, at -6, 0 and 6, with the
                // door at 0; an even count puts the door half a place towards +x. The door stands
                // at height zero whatever y is, so only a ground storey should be given one.
                int count = Math.Max(1, (int)(length / spacing));
                for (int i = 0; i < count; i++)
                {
                    float x = (i + 0.5f) * length / count - length / 2;
                    if (isFront && door is { } color && i == count / 2)
                        b.Door(x, color, frame);
                    else
                        b.Window(x, y, frame, shutters: shutters);
                }
            });

        /// <summary>A pitched roof with its ridge along x, laid in courses, over gables in the wall's colour.</summary>
        public void Gable(float y, float width, float depth, float rise, Color wall, Color roof, int courses = 4)
        {
            const float Eaves = 1.1f;
            b.Paint(wall).Taper((0, y, 0), (width, depth), (width, 0), rise);
            // The step down is one course of the slope, stretched so that the roof overhangs the
            // wall by Eaves. With a depth of 10, a rise of 4 and 4 courses the factor is 1.22, and
            // a step goes 1.22 down and 1.525 out.
            Vector3 ridge = new(0, y + rise + 0.25f, 0),
                down = new Vector3(0, -rise, depth / 2) * (1 + 2 * Eaves / depth) / courses;
            b.MirrorZ(() =>
            {
                for (int i = 0; i < courses; i++)
                {
                    // The lower edge is raised and runs 5% too far, so that each course laps over
                    // the head of the next.
                    b.Paint(roof.Shaded(b.Roll(0.92f, 1.06f)))
                        .Beam(ridge + down * i - Vector3.UnitY * 0.1f, ridge + down * (i + 1.05f) + Vector3.UnitY * 0.15f,
                            width + 2 * Eaves, 0.35f);
                }

                if (b.Theme.IsSnowy)
                    b.Paint(b.Theme.RockTop)
                        .Beam(ridge + Vector3.UnitY * 0.4f, ridge + down * courses * b.Roll(0.62f, 0.8f) + Vector3.UnitY * 0.5f,
                            width + Eaves, 0.7f, 0.25f);
            });
            b.Coat(roof.Shaded(0.8f)).Box(ridge + Vector3.UnitY * 0.2f, (width + 2 * Eaves + 0.2, 0.5, 0.9));
        }

        /// <summary>A roof that slopes to all four sides, laid in courses.</summary>
        public void Hip(Xyz foot, float width, float depth, float rise, Color roof, int courses = 3)
        {
            // Both sides narrow by the shorter one, which closes the roof to a ridge, or to a
            // point over a square. A square of 4.8 in 2 courses goes from 5.3 to 2.4, then from
            // 2.9 to 0: the extra 0.5 makes the step between courses.
            float inset = Math.Min(width, depth);
            for (int i = 0; i < courses; i++)
            {
                float low = inset * i / courses - 0.5f, high = inset * (i + 1) / courses;
                (i == 0 ? b.Paint(roof, 0.05f) : b.Coat(roof.Shaded(1 + 0.04f * i), 0.05f))
                    .Taper(foot with { Y = foot.Y + rise * i / courses }, (width - low, depth - low),
                        (width - high, depth - high), rise / courses + 0.15f);
            }
        }

        /// <summary>A block with a flat roof sunk behind a parapet.</summary>
        public void FlatRoofed(Xyz foot, Xyz size, Color wall, Color roof)
        {
            using var _ = b.At(foot);
            // Reaches 0.6 below the foot, so that slightly uneven ground opens no gap.
            b.Paint(wall).Block((0, -0.6, 0), size with { Y = size.Y + 0.6f });
            b.Coat(roof, 0).Tile((0, size.Y + 0.06, 0), (size.X, size.Z));
            b.Paint(wall.Shaded(1.04f));
            // Each length starts 0.55 in from one corner and runs 0.15 past the other, so the four
            // meet like a pinwheel instead of doubling up at the corners.
            b.OnWalls(size.X, size.Z, (length, isFront) => b.Block((0.35, size.Y - 0.2, -0.25), (length - 0.4, 1.1, 0.8)));
        }

        /// <summary>A square mast of four legs with cross bracing.</summary>
        public void Lattice(Xyz foot, float bottom, float top, float height, int bays, float bar = 0.4f)
        {
            using var place = b.At(foot);
            // Half the mast's width at the foot of a bay: going from 6.5 to 5 over 2 bays, it is
            // 3.25, 2.875 and 2.5.
            float Half(int bay) => float.Lerp(bottom, top, (float)bay / bays) / 2;
            b.Around(4, side =>
            {
                b.Rod((bottom / 2, -0.3, bottom / 2), (top / 2, height, top / 2), bar * 0.7f, 4);
                for (int bay = 0; bay < bays; bay++)
                {
                    // The lean alternates, so the diagonals zigzag up a side, each starting where
                    // the one below ended.
                    float lean = bay % 2 == 0 ? 1 : -1, y = height * (bay + 1) / bays;
                    b.Rod((lean * Half(bay), height * bay / bays, Half(bay)), (-lean * Half(bay + 1), y, Half(bay + 1)),
                        bar * 0.45f, 3);
                    b.Rod((Half(bay + 1), y, Half(bay + 1)), (-Half(bay + 1), y, Half(bay + 1)), bar * 0.45f, 3);
                }
            });
        }

        /// <summary>A ladder up a wall that faces +z.</summary>
        public void Ladder(Xyz foot, float height)
        {
            using var place = b.At(foot);
            b.Mirror(() => b.Block((0.7, 0, 0), (0.2, height, 0.2)));
            b.Repeat((int)(height / 1.3f), (0, 1.3, 0), _ => b.Panel((0, 0.8, 0.05), (1.4, 0.2), (0, 180, 0)));
        }

        public void Crate(Xyz foot, float size, float yaw, uint color = PaleTimber)
        {
            // Scaling by size lets the crate be drawn as a cube of one unit, so the numbers below
            // are shares of its size.
            using var place = b.At(foot, (0, yaw, 0), size);
            b.Coat(color).Block(default, (0.94, 0.97, 0.94)).Paint(Color.Hex(color).Shaded(0.74f), 0.04f);
            b.Mirror(() => b.Block((0.42, 0, 0), (0.16, 1.01, 1)));
            b.MirrorZ(() => b.Beam((-0.36, 0.1, 0.47), (0.36, 0.88, 0.47), 0.05f, 0.15f));
            b.Block((0, 0.95, 0), (0.8, 0.05, 0.15));
        }

        public void Drum(Xyz foot, uint color)
        {
            using var place = b.At(foot);
            b.Coat(color).Cylinder(default, 1, 2.7f, 8).Paint(Color.Hex(color).Shaded(0.72f));
            b.Cylinder((0, 0.8, 0), 1.06f, 0.18f, 8).Cylinder((0, 1.75, 0), 1.06f, 0.18f, 8).Disc((0, 2.73, 0), 1, 8, 0.82f);
        }

        public void Log(Xyz from, Xyz to, float radius)
        {
            // The paler core sticks out 0.05 at both ends and shows there as cut wood. The two
            // ends must differ, as they give the direction.
            var past = ((Vector3)to - from).Unit * 0.05f;
            b.Coat(Bark, 0.1f).Rod(from, to, radius, 7).Paint(0xD9B677).Rod(from - past, to + past, radius * 0.8f, 7);
        }

        public void Tyre(Xyz center, Xyz turn = default) => b.Paint(Soot, 0.08f).Torus(center, 1.1f, 0.5f, 8, 4, turn);

        /// <summary>Loose lumps over a patch of ground.</summary>
        public void Debris(Xy spread, int count, float size, Color color)
        {
            for (int i = 0; i < count; i++)
            {
                float own = size * b.Roll(0.5f, 1.2f);
                b.Coat(color.Shaded(b.Roll(0.8f, 1.08f)))
                    .Box((b.Roll(-1, 1) * spread.X, own * 0.2, b.Roll(-1, 1) * spread.Y), (own * 1.4, own * 0.7, own),
                        (b.Roll(-25, 25), b.Roll(0, 180), b.Roll(-25, 25)));
            }
        }

        /// <summary>A stretch of wall along x whose top has fallen away in steps.</summary>
        public void BrokenWall(float length, float startHeight, float endHeight, Color color)
        {
            // At least two, as the heights below are divided by steps - 1. A length of 7 makes 4
            // steps of 1.75.
            int steps = Math.Max(2, (int)(length / 1.7f));
            List<Xy> outline = [(length / 2, -0.5), (-length / 2, -0.5)];
            for (int i = 0; i < steps; i++)
            {
                float y = Math.Max(0.8f, float.Lerp(startHeight, endHeight, i / (steps - 1f)) + b.Roll(-0.9f, 0.9f));
                // Each step adds its left and right end, going left to right after the two foot
                // corners; the 0.25 slants the drop between steps.
                outline.AddRange((length * i / steps - length / 2 + (i > 0 ? 0.25f : 0), y),
                    (length * (i + 1) / steps - length / 2, y));
            }

            b.Coat(color, 0.02f).Plate(default, 1.2f, [.. outline]);
            for (int i = 0; i < steps; i++)
            {
                // Staying 1.8 under the slope leaves room for the 0.9 by which a step can drop.
                // The depth below grows with i, so that stones that overlap do not share a face.
                float x = b.Roll(-0.38f, 0.38f) * length, top = float.Lerp(startHeight, endHeight, x / length + 0.5f) - 1.8f;
                b.Paint(color.Shaded(b.Roll(0.72f, 0.88f)))
                    .Box((x, Math.Max(0.4f, b.Roll(0, 1) * top), 0), (1.3, 0.6, 1.32 + i * 0.01));
            }
        }
    }
}
