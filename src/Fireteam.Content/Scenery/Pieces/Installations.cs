/*
 * Lists industrial and military landmarks and draws them in code from stacked solids, turned
 * outlines, beams and tubes. A method lays its shapes from the ground up, then places solids,
 * lamps, smoke or fire at numbers that match those shapes. Many heights are sums of the parts
 * below, so a change low in a stack has to be carried upwards by hand. Colour is held by the model
 * between calls, and some methods set it on one line for a shape drawn on the next. Round bodies
 * that need wide solids get two crossed boxes.
 */
using static Fireteam.Content.Hues;
using static Fireteam.Content.SceneryPiece;

namespace Fireteam.Content;

/// <summary>Works and installations: the large things that a place is known by.</summary>
internal static class Installations
{
    public static SceneryPiece[] All { get; } =
    [
        Built("shed", Shed, 3),
        Built("factory", Factory),
        Built("chimney", Chimney, 2),
        Built("cooling-tower", CoolingTower),
        Built("furnace", Furnace),
        Built("silo", Silo, 2),
        Built("storage-tank", StorageTank, 2),
        Built("gas-sphere", GasSphere),
        Built("still", Still),
        Built("vat", Vat),
        Built("flare-stack", FlareStack),
        Built("conveyor", Conveyor),
        Built("pump-jack", PumpJack),
        Built("transformer", Transformer),
        Built("pylon", Pylon),
        Built("radome", Radome),
        Built("dish", Dish),
        Built("launch-tower", LaunchTower),
        Built("silo-hatch", SiloHatch),
        Built("blockhouse", Blockhouse),
    ];

    private static void Shed(SceneryModel b)
    {
        var tin = Color.Hex(b.ByLook<uint>(0x6E8C98, 0xB09A74, 0x8A9478));
        // Twelve strips 2 wide fill the 24 of the shed. They start on the concrete at 1.8 and end
        // at 9, the height given to the gable.
        b.Paint(Concrete).Block((0, -0.5, 0), (24.3, 2.3, 16.3))
            .Repeat(12, (2, 0, 0), i => b.Paint(tin.Shaded(1 - i % 2 * 0.1f)).Block((-11, 1.8, 0), (2, 7.2, 16)));
        b.Gable(9, 24, 16, 3, tin, Color.Hex(b.ByLook<uint>(0x9A5638, 0x5E6A72, 0x7E868A)), 3);
        // The skylights are tipped by 20.5 degrees to lie along the roof, which rises 3 over half
        // the depth of 16: the angle of 3 in 8 is about 20.6. A change to the rise or the depth
        // calls for a new angle.
        b.Repeat(3, (7, 0, 0), _ =>
            b.Paint(Steel).Lathe((-7, 12, 0), 6, (0.6, 0), (0.6, 1.2), (1.1, 1.2), (0, 2))
            .MirrorZ(() => b.Paint(0xA8CCD8).Box((-7, 11.2, 4), (3.4, 0.3, 2.6), (20.5, 0, 0))));
        b.OnWalls(24, 16, (length, isFront) =>
        {
            b.Mirror(() => b.Window(length * 0.33f, 6, DarkSteel, 3.4f, 1.6f));
            // Of the two wall lengths, 24 and 16, only the long one passes, so the roller doors go
            // on the long walls. Seven panels 8 wide leave a border of 0.5 at the sides and 0.6
            // above.
            if (length > 20)
                b.Paint(Hazard).Block(default, (9, 7.6, 0.5))
                    .Repeat(7, (0, 1, 0), i => b.Paint(i % 2 == 0 ? 0x6A7278u : 0x7C858Bu).Block((0, 0, 0.1), (8, 1, 0.5)));
        });
        b.Solid(default, (24, 10, 16)).Lamp((0, 7, 12), 16);
    }

    private static void Factory(SceneryModel b)
    {
        b.Paint(Brick).Block((0, -0.5, 0), (40, 13, 22))
            .Paint(Concrete).Box((0, 12.4, 0), (40.6, 0.7, 22.6)).Block((0, -0.5, 0), (40.4, 2, 22.4));
        // Walls are cut into whole bays of 6.6: 40 gives 6 and 22 gives 3. Repeat moves the bay
        // along, so x is always the centre of the first one, -16.5 or -6.6, which keeps the row
        // centred on the wall.
        b.OnWalls(40, 22, (length, isFront) => b.Repeat((int)(length / 6.6f), (6.6, 0, 0), i =>
        {
            float x = 3.3f - (int)(length / 6.6f) * 3.3f;
            b.Paint(0x8A4A36).Block((x - 3.3, 0, 0), (1, 12, 0.7));
            // The third bay of the front holds the door. Its centre comes to -16.5 + 2 * 6.6 =
            // -3.3, and the lamp at the end of the method is placed at x -3 to light it.
            if (isFront && i == 2)
                b.Door(x, Navy, Concrete, 4.6f, 8);
            else
                b.Window(x, 7, DarkSteel, 3.6f, 5.4f);
        }));
        // Five roof teeth 8 wide cover the 40 of the hall. A tooth is a right triangle whose
        // upright side is at +4, so the first has its glass at -16 + 4 = -12. The panes glow only
        // at night.
        b.Repeat(5, (8, 0, 0), _ =>
            b.Coat(0x56626A).Plate((-16, 12.7, 0), 21.6f, (-4, 0), (4, 4.4), (4, 0))
            .Paint(0xA8CCD8, glow: b.IsNight ? 0.6f : 0).Box((-12, 15, 0), (0.15, 2.8, 19)));
        b.Paint(0x8A4A36).Cylinder((15, 12, -7), 2.2f, 17, 8, 1.6f).Paint(Soot).Cylinder((15, 29, -7), 1.9f, 0.8f, 8);
        b.Solid(default, (40, 15, 22)).Lamp((-3, 8, 15), 20).Smoke((15, 30, -7), 3);
    }

    private static void Chimney(SceneryModel b)
    {
        b.Coat(Concrete).Block((0, -0.4, 0), (7.5, 4, 7.5))
            .Paint(b.ByLook(Brick, Concrete), 0.05f).Cylinder((0, 3.6, 0), 3, 16, 10, 2.3f);
        // The bands start at 3.6 + 16 = 19.6, on top of the shaft, and four of 2.2 end at 28.4,
        // where the mouth begins. The radius falls by 0.1 a band and meets the next one without a
        // step.
        b.Repeat(4, (0, 2.2, 0), i =>
            b.Paint(i % 2 == 0 ? Chalk : Scarlet).Cylinder((0, 19.6, 0), 2.3f - i * 0.1f, 2.2f, 10, 2.2f - i * 0.1f));
        b.Paint(Soot).Cylinder((0, 28.4, 0), 2.1f, 0.6f, 10).Torus((0, 18, 0), 2.9f, 0.25f, 10, 3);
        b.Smoke((0, 29.5, 0), 3.2f);
    }

    private static void CoolingTower(SceneryModel b)
    {
        // The outline climbs the outside, crosses the rim at 25 and comes back down inside to 20,
        // so the mouth has thickness. These heights count from 2.5.
        b.Paint(0xBEBAB0, 0.03f).Lathe((0, 2.5, 0), 16, (14, 0), (10.6, 8), (8.8, 16), (8.8, 21), (9.6, 25), (8.8, 25), (8, 20))
            .Paint(Scarlet).Cylinder((0, 21, 0), 8.9f, 1.6f, 16);
        // The dark disc at 22.8 closes the mouth just above the end of the inner wall at 22.5. Its
        // radius of 8.2 is a little more than the wall's there, so no gap is left.
        b.Paint(Soot).Cylinder((0, -0.4, 0), 12.6f, 3, 16).Disc((0, 22.8, 0), 8.2f, 16)
            .Paint(Concrete).Around(16, _ => b.Beam((14.6, -0.4, 0), (13.4, 2.8, 1), 0.8f));
        // Two crossed boxes follow the round foot more closely than one square of 27 would, whose
        // corners would stand far outside it.
        b.Solid(default, (27, 20, 19)).Solid(default, (19, 20, 27)).Smoke((0, 27, 0), 9, 0xE8E6E2);
    }

    private static void Furnace(SceneryModel b)
    {
        // The tube leaves the furnace at 22, below its top at 23.6, and ends at 14 inside the
        // stove, whose top is at 15.6. Both ends are buried so that no open pipe shows.
        b.Paint(0x5E4A42, 0.08f).Lathe((0, -0.4, 0), 10, (6.5, 0), (7.4, 7), (5, 17), (3, 20), (3, 24))
            .Paint(Rust).Torus((0, 7, 0), 8, 1, 10, 5).Tube(1.2f, 6, (0, 22, 0), (3, 27, 0), (9, 25, -1), (12, 14, -2));
        b.Paint(Steel).Lathe((12, -0.4, -2), 9, (3.6, 0), (3.6, 13), (1.4, 16))
            .Paint(DarkSteel).Cylinder((0, 16, 0), 7, 0.5f, 10);
        // The glowing channel is 1.8 wide and 0.9 high. Its dark sides begin at x 0.9, right at
        // its edge, and rise to 1.1, so the glow lies between them.
        b.Paint(0xFF8A2A, glow: 1).Block((0, 0.4, 6.3), (3.4, 3.2, 1.2)).Block((0, 0, 10), (1.8, 0.9, 7))
            .Paint(Soot).Mirror(() => b.Block((1.4, 0, 10), (1, 1.1, 7.4)));
        b.Solid(default, (13, 18, 13)).Solid((12, 0, -2), (7, 14, 7)).Solid((0, 0, 10), (3.8, 1.1, 7.4)).Fire((0, 1.4, 7.5), 1.4f)
            .Smoke((0, 25, 0), 3.4f, 0x4A4644);
    }

    private static void Silo(SceneryModel b)
    {
        b.Mirror(() =>
        {
            // Five rings of 3.2 start at -0.3 and end at 15.7, the foot of the roof. With x at 4.3
            // and a radius of 4.1 the two silos stand 0.4 apart.
            b.Repeat(5, (0, 3.2, 0), i =>
                b.Paint(Color.Hex(b.ByLook<uint>(0xB8BEC0, 0xC8B896)).Shaded(1 - i % 2 * 0.08f))
                .Cylinder((4.3, -0.3, 0), 4.1f, 3.2f, 12));
            b.Coat(b.ByLook(Steel, Rust)).Cylinder((4.3, 15.7, 0), 4.4f, 2.4f, 12, 0.8f);
        });
        b.Paint(Hazard).Box((0, 18.4, 0), (10, 0.6, 1.6));
        b.Ladder((0, 0, 1.8), 18);
    }

    private static void StorageTank(SceneryModel b)
    {
        // The painted band has a radius of 9.06 against the tank's 9; at an equal radius the two
        // surfaces would coincide.
        b.Paint(Concrete).Cylinder((0, -0.4, 0), 9.6f, 1, 16)
            .Paint(b.ByLook<uint>(0x9EA8A8, 0x7C927E), 0.04f).Cylinder(default, 9, 9, 16)
            .Paint(b.ByLook(Navy, Chalk)).Cylinder((0, 6, 0), 9.06f, 1.3f, 16);
        b.Coat(0x8A9294, 0.06f).Cylinder((0, 9, 0), 9, 1.5f, 16, 1.4f).Paint(Rust).Cylinder((0, 10.4, 0), 1, 0.7f)
            .Paint(Hazard).Torus((0, 10.6, 0), 8.7f, 0.13f, 16, 3).Around(8, _ => b.Block((8.6, 9, 0), (0.2, 1.6, 0.2)));
        b.Ladder((0, 0, 9.1), 10.5f);
        b.Solid(default, (17.5, 9, 12)).Solid(default, (12, 9, 17.5));
    }

    private static void GasSphere(SceneryModel b)
    {
        // The braces join neighbouring legs. Six legs are 60 degrees apart, and the rod ends at x
        // 3.35 and z 5.8, which is 6.7 times the cosine and sine of 60. Another number of legs
        // needs another end point.
        b.Paint(0xE4E6E0, 0.025f).Sphere((0, 9, 0), 7, 14).Paint(Teal).Cylinder((0, 8.4, 0), 7.15f, 1.2f, 14)
            .Paint(DarkSteel).Around(6, _ => b.Cylinder((6.7, -0.3, 0), 0.5f, 9, 5).Rod((6.7, 0, 0), (3.35, 6, 5.8), 0.15f, 3));
        b.Paint(Hazard).Cylinder((0, 15.8, 0), 1.8f, 0.4f)
            .Tube(0.35f, 5, (0, 16, 0), (0, 17, 2), (0, 13.5, 6.4), (0, 9, 7.8), (0, 0, 7.8));
    }

    private static void Still(SceneryModel b)
    {
        b.Paint(Concrete).Block((0, -0.4, 0), (13, 1, 8));
        foreach (var (x, height, radius) in new[] { (-3f, 22f, 2.3f), (3.2f, 14f, 2.8f) })
        {
            b.Paint(0xC2C8C8, 0.04f).Cylinder((x, 0, 0), radius, height, 10).Dome((x, height, 0), (radius, 1.6, radius), 10);
            // The platforms follow the height: 22 / 6.5 is cut to 3, at 6, 12.5 and 19, and 14 /
            // 6.5 to 2. Cutting down keeps the last platform below the top of its column.
            b.Repeat((int)(height / 6.5f), (0, 6.5, 0), _ =>
                b.Paint(DarkSteel).Cylinder((x, 6, 0), radius + 1.1f, 0.3f, 10)
                .Paint(Hazard).Torus((x, 7.6, 0), radius + 1, 0.1f, 10, 3));
        }

        // The pipe starts and ends inside the domes of the two columns, so their x values here
        // must follow the ones in the list above.
        b.Paint(Teal).Tube(0.45f, 5, (-3, 23, 0), (-1.5, 24.5, 0), (3.2, 22, 0), (3.2, 15, 0))
            .Paint(Rust).Tube(0.4f, 5, (-3, 11, 2), (-2, 11, 3.4), (-1, 2, 3.4), (5, 1.6, 3.4));
        b.Lamp((0, 6, 5), 16, 0xC8F0C0);
    }

    private static void Vat(SceneryModel b)
    {
        // The wall goes up outside, over the rim and down to 1.1 inside. The liquid at 1.7 is
        // below the rim at 2.3, and its radius of 6.3 passes the inner wall of 6.2, so its edge is
        // hidden.
        b.Paint(Concrete, 0.04f).Lathe((0, -0.3, 0), 14, (7, 0), (7, 2.6), (6.2, 2.6), (6.2, 1.4))
            .Paint(0x9ADC36, 0.04f, 0.75f).Disc((0, 1.7, 0), 6.3f, 14);
        b.Paint(0xD0F478, glow: 0.8f).Around(5, _ => b.Dome((b.Roll(2, 5), 1.7, 0), (0.6, 0.5, 0.6), 5))
            .Paint(Hazard).Box((0, 2.6, 0), (14.4, 0.3, 1.5)).Paint(DarkSteel).Cylinder((0, 1.7, 0), 0.9f, 2.4f);
        b.Solid(default, (13.5, 2.3, 9.5)).Solid(default, (9.5, 2.3, 13.5)).Lamp(default, 18, 0x9ADC36)
            .Smoke((2, 2, 2), 2, 0xB8E070);
    }

    private static void FlareStack(SceneryModel b)
    {
        // Lattice takes no colour, so it is painted beforehand. The pipe and its tip end at 21,
        // just under the fire.
        b.Paint(Scarlet);
        b.Lattice(default, 4.4f, 1.4f, 17, 5, 0.35f);
        b.Paint(Steel).Cylinder(default, 0.5f, 20, 6).Paint(Soot).Cylinder((0, 20, 0), 0.75f, 1, 6);
        b.Fire((0, 21.4, 0), 1.8f);
    }

    private static void Conveyor(SceneryModel b)
    {
        b.Paint(Hazard).Beam((0, 1.4, -14), (0, 12, 14), 3.6f, 0.8f).Paint(Soot).Beam((0, 1.8, -14), (0, 12.4, 14), 2.8f, 0.3f)
            .Paint(Rust).Taper((0, 2, -12.5), (2.4, 2.4), (5.4, 5.4), 3.4f);
        // The lumps climb by 1.2 for 3.17 forward, the same slope as the belt, 10.6 over 28. If
        // the belt's ends move, this step must be worked out again or the load will float or sink.
        b.Paint(0x5A544E, 0.1f).Repeat(7, (0, 1.2, 3.17), _ => b.Rock((0, 4.9, -7), (1.8, 1.2, 2), sides: 4))
            .Paint(DarkSteel).Mirror(() => b.Beam((2.6, 0, 8), (1.4, 9.6, 8), 0.55f));
        // The solids cover the loading end and the legs; the space under the belt between them has
        // none.
        b.Solid((0, 0, -10), (4, 4, 9)).Solid((0, 0, 8), (5.4, 8, 1));
    }

    private static void PumpJack(SceneryModel b)
    {
        b.Paint(Concrete).Block((0, -0.3, 0), (15, 0.9, 4.6))
            .Paint(DarkSteel).Corners(() => b.Beam((1.8, 0.5, 1.6), (0, 8, 0.3), 0.45f)).Block((-5, 0.6, 0), (3, 2.4, 2));
        b.Coat(Teal).Beam((-5.5, 7.2, 0), (5.5, 9.2, 0), 0.9f, 1)
            .Paint(Hazard).Plate((5.5, 9, 0), 1.1f, (-0.4, 1.8), (0.9, 1.2), (1.5, -0.6), (1.2, -2.4), (-0.2, -0.6));
        // A crank and its rod are drawn on both sides. The rod ends at x -5.2 and height 7.2, at
        // the tail of the beam, which is drawn separately and has to be moved along with it.
        b.MirrorZ(() =>
            b.Paint(Scarlet).Cylinder((-5, 2.6, 1.1), 1.8f, 0.5f, 7, turn: (90, 0, 0))
            .Paint(Steel).Rod((-5.8, 3, 1.7), (-5.2, 7.2, 0.4), 0.16f, 4));
        b.Paint(Steel).Rod((6.8, 7, 0), (6.8, 0, 0), 0.12f, 4).Paint(Rust).Cylinder((6.8, 0.6, 0), 0.5f, 1.8f, 6);
    }

    private static void Transformer(SceneryModel b)
    {
        b.Paint(Concrete).Block((0, -0.3, 0), (7.5, 0.8, 5.5));
        // The cooling fins are 4.6 deep against the tank's 3.2, so a single row of six passes
        // through it and stands out 0.7 in front and behind.
        b.Coat(0x6E8478).Block((0, 0.5, 0), (5.4, 4, 3.2))
            .Repeat(6, (0.9, 0, 0), _ => b.Block((-2.25, 0.9, 0), (0.25, 2.9, 4.6)));
        // The outer Repeat sets three insulators side by side and the inner one stacks three
        // cones. The cones are 0.9 high at steps of 0.6, so they overlap into a ribbed shape.
        b.Paint(0xB8784E).Repeat(3, (1.7, 0, 0), _ => b.Repeat(3, (0, 0.6, 0), _ => b.Cone((-1.7, 4.5, 0), 0.55f, 0.9f, 6)))
            .Paint(Hazard).Plate((0, 1.8, 2.35), 0.1f, (-0.8, 0), (0, 1.4), (0.8, 0));
    }

    private static void Pylon(SceneryModel b)
    {
        b.Paint(Steel);
        b.Lattice(default, 7, 1.2f, 27, 6);
        // The arms are upright tapers turned by 90 degrees, so their height of 7 or 5.5 becomes
        // reach. The insulators hang from 18.2 to 20, the height of the arm, at 0.4 short of its
        // tip, and shorten by the same 1.5.
        b.Repeat(2, (0, 4.5, 0), i =>
            b.Mirror(() =>
                b.Taper((0, 20, 0), (1.4, 1.4), (0.2, 0.2), 7 - i * 1.5f, turn: (0, 0, -90))
                .Paint(Teal).Cylinder((6.6 - i * 1.5, 18.2, 0), 0.25f, 1.8f, 4)));
        b.Solid(default, (7, 2, 7));
    }

    private static void Radome(SceneryModel b)
    {
        b.Paint(0x9A9E98).Cylinder((0, -0.5, 0), 8.4f, 7.5f, 8);
        b.Coat(DarkSteel).Cylinder((0, 7, 0), 9.4f, 0.6f, 8).Paint(0xF2F2EC, 0.05f).Rock((0, 13, 0), (15, 15.5, 15), 0.01f, 9);
        b.Paint(Hazard).Torus((0, 9, 0), 9.1f, 0.12f, 8, 3).Paint(0xFF4A38, glow: 1).Sphere((0, 20.4, 0), 0.45f, 5);
        b.Storey(15.5f, 15.5f, 4, DarkSteel, Olive, spacing: 15);
        b.Lamp((0, 5, 11), 16);
    }

    private static void Dish(SceneryModel b)
    {
        b.Stem(3.2f).Coat(Concrete).Taper((0, -0.4, 0), (7, 7), (4, 4), 4.4f).Paint(Steel).Cylinder((0, 4, 0), 1.3f, 4);
        // The pivot is at 8, the top of the pedestal at 4 + 4. Dish, struts and receiver share
        // this tilt, so the struts still meet on the dish's axis.
        using var _ = b.At((0, 8, 0), (42, 0, 0));
        // The outline runs up the back to the rim at 7.6, then down the inner face to the axis,
        // which gives the bowl two sides.
        b.Paint(0xECECE6, 0.03f).Lathe(default, 14, (1, 0), (4.6, 1), (7.6, 3), (7.3, 3.1), (4.4, 1.4), (0, 0.6));
        b.Paint(DarkSteel).Around(3, _ => b.Rod((6.4, 2.6, 0), (0, 7, 0), 0.13f, 3))
            .Paint(Scarlet).Cylinder((0, 6.5, 0), 0.55f, 1.2f, 6);
    }

    private static void LaunchTower(SceneryModel b)
    {
        // The chain ends with Scarlet because the lattice on the next line takes that colour.
        b.Coat(Concrete).Block((0, -0.4, 0), (9, 1.6, 9)).Paint(Scarlet);
        b.Lattice((0, 1.2, 0), 6, 6, 27, 6, 0.55f);
        // Platforms come at 10.2, 19.2 and 28.2, the last at the top of the lattice, which is 1.2
        // + 27. An arm reaches forward from z 3, the tower's face, to 9.
        b.Repeat(3, (0, 9, 0), _ => b.Coat(Steel).Box((0, 10.2, 0), (7, 0.4, 7)).Paint(Hazard).Box((0, 10, 6), (2, 0.7, 6)));
        b.Bulb().Mirror(() => b.Box((2.6, 29, 3), (1.4, 1, 0.8)));
        b.Stem(4.4f, 20).Lamp((0, 20, 9), 30, 0xE6EEFF);
    }

    private static void SiloHatch(SceneryModel b)
    {
        // Sixteen is even, so the two colours still alternate where the ring closes. The tiles lie
        // 0.05 above the rim's top at 0.8.
        b.Paint(0xD0CCC0).Cylinder((0, -0.4, 0), 9.4f, 1.2f, 16, 8.8f)
            .Around(16, i => b.Paint(i % 2 == 0 ? 0xFFCF48 : Soot).Tile((0, 0.85, 7.5), (2.8, 1.3)));
        b.Coat(0x748076).Cylinder((0, 0.8, 0), 6.4f, 1, 16, 5.2f)
            .Paint(DarkSteel).Box((0, 1.6, 0), (0.4, 0.6, 11)).Mirror(() => b.Box((5.8, 1.4, 0), (2, 1.2, 4)));
        b.Solid(default, (15, 1.8, 15));
    }

    private static void Blockhouse(SceneryModel b)
    {
        b.Coat(0xA09E94).Taper((0, -0.5, 0), (24, 16), (20, 13), 7.5f, bevel: 0.5f)
            .Block((0, 0, 7.5), (8, 6.6, 3.4), bevel: 0.3f);
        b.Paint(DarkSteel).Block((0, 0, 9.2), (4.6, 5, 0.3))
            .Repeat(6, (1, 0, 0), i => b.Paint(i % 2 == 0 ? Hazard : Soot).Box((-2.5, 5.6, 9.2), (1, 0.7, 0.2)));
        // One glass box runs through the building and shows as a slit at front and back. The walls
        // slope in, and at 4.4 they are about 14.04 apart, so the depth of 14.2 only just comes
        // through.
        b.Mirror(() =>
            b.Glass().Box((7, 4.4, 0), (3.6, 0.7, 14.2))
            .Paint(Olive).Lathe((6, 7, -2), 7, (0.7, 0), (0.7, 1.2), (1.4, 1.2), (0.4, 2)));
        b.Paint(Steel).Cylinder((-2, 7, -3), 0.12f, 7, 3).Paint(Olive).Cylinder((0, 7, 1), 1.7f, 0.5f);
        b.Lamp((0, 5, 12), 16, 0xE6EEFF);
    }
}
