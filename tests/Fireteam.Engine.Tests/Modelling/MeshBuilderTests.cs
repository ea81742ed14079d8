/*
 * Builds meshes and checks them by measuring rather than by comparing vertices. The table pairs
 * each drawing with the volume it should have, and one test runs through it to find holes, faces
 * turned inwards and wrong sizes. The others check that a scope restores the builder's state, that
 * rewriting a mesh leaves its copy alone, and what can still be read once a mesh has let go of its
 * data.
 */
namespace Fireteam.Engine.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Its area is 3, so a depth of 2 gives a volume of 6. The inner corner catches a fill that
    /// assumes a convex outline.
    /// </summary>
    private static readonly Xy[] LShape = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Volumes follow from geometry: the beam is 5 long, from 3 up and 4 along, times 1 by 2, and
    /// the torus is 2 * pi * pi * 3. Round shapes are made of flat faces and fall a little short,
    /// so their tolerances are wider.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, double Volume, double Tolerance)> Solids = new()
    {
        ["box"] = (b => b.Box((5, 1, 0), (1, 2, 3), (10, 20, 30)), 6, 0.001),
        ["bevelled box"] = (b => b.Box(default, (2, 2, 2), bevel: 0.2f), 7.56, 0.01),
        ["pyramid"] = (b => b.Taper(default, (2, 3), (0, 0), 2), 4, 0.001),
        ["wedge"] = (b => b.Wedge(default, (2, 2, 3)), 6, 0.001),
        ["beam"] = (b => b.Beam((1, 1, 1), (1, 4, 5), 1, 2), 10, 0.001),
        ["hollow plan"] = (b => b.Prism(default, 2, LShape), 6, 0.001),
        ["side view"] = (b => b.Profile(default, 2, [.. Enumerable.Reverse(LShape)]), 6, 0.001),
        ["front view"] = (b => b.Plate(default, 2, LShape), 6, 0.001),
        ["wheel"] = (b => b.Wheel(default, 1, 2, 64), Math.Tau, 0.02),
        ["lathe from the top"] = (b => b.Smooth().Lathe(default, 64, (0, 3), (1, 0)), Math.PI, 0.02),
        ["sphere"] = (b => b.Smooth().Sphere(default, 1, 48), 4.19, 0.05),
        ["dome"] = (b => b.Dome(default, (1, 1, 1), 48), 2.09, 0.03),
        ["torus"] = (b => b.Torus(default, 3, 1, 64, 32), 59.2, 0.6),
        ["tube"] = (b => b.Tube(0.5f, 32, (0, 0, 0), (0, 4, 0), (1, 8, 0)), 6.3, 0.2),
        ["rock"] = (b => b.Rock(default, (2, 2, 2)), 3.2, 1),
        ["loft"] = (b => b.Loft([(0, 0, 0), (0, 1, 0), (2, 0, 0)], [(0, 0, 3), (0, 1, 3), (2, 0, 3)]), 3, 0.001),
        ["mirrored"] = (b => b.Corners(() => b.Box((3, 0, 3), (1, 1, 1))), 4, 0.001),
        ["mirrored copy"] = (b => b.Mirror(() => b.Append(new MeshBuilder().Box((3, 0, 0), (1, 1, 1)).Build())), 2, 0.001),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Draw(builder);
        var mesh = builder.Build();

        double volume = 0;
        var area = Vector3.Zero;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex a = mesh.Vertices[mesh.Indices[i]], b = mesh.Vertices[mesh.Indices[i + 1]],
                c = mesh.Vertices[mesh.Indices[i + 2]];
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The order of the corners and the stored normal must agree on which side is the
            // front.
            Assert.True(Vector3.Dot(face, a.Normal) > 0);
            // Each triangle and the origin span a tetrahedron with a signed volume. Over a closed
            // mesh these add up to the volume inside, and it would come out negative if the faces
            // looked inwards.
            volume += Vector3.Dot(a.Position, face) / 6;
            area += face;
        }

        Assert.Equal(Solids[name].Volume, volume, Solids[name].Tolerance);
        // The faces of a closed solid cancel out as vectors; a missing face would leave its own
        // area over.
        Assert.True(area.Length() < 0.01f);
    }

    [Fact]
    public void AScopeTurnsForwardToTheRightAndThenRestoresPlaceAndBone()
    {
        var builder = new MeshBuilder().Bone(1);
        using (builder.At((0, 10, 0), (0, 90, 0)))
        {
            builder.Bone(2).Box((0, 0, 5), (1, 1, 1));
        }

        var mesh = builder.Box(default, (1, 1, 1)).Build();

        // The turn takes (0, 0, 5) to (5, 0, 0) and the scope lifts it by 10. A corner of a unit
        // cube is 0.87 from its centre, hence the limit of 1.
        Assert.True(Vector3.Distance(new Vector3(5, 10, 0), mesh.Vertices[0].Position) < 1);
        // Bone 2 was set inside the scope and ends with it, so the last box is on bone 1 again.
        Assert.Equal((2, 1), (mesh.Vertices[0].Bone, mesh.Vertices[^1].Bone));
        Assert.True(mesh.Vertices[^1].Position.Length() < 1);
    }

    [Fact]
    public void RewritingChangesBoundsAndVersionButNotACopy()
    {
        var mesh = new MeshBuilder().Box(default, (2, 2, 2)).Build();
        var copy = mesh.Copy();
        var tile = new MeshBuilder().Tile(default, (4, 6)).Build();

        mesh.Rewrite(tile.Vertices, tile.Indices);

        // The tile's two triangles replace the box's twelve, and the one rewrite raises the
        // version from 0 to 1.
        Assert.Equal((2, 1, 12), (mesh.TriangleCount, mesh.Version, copy.TriangleCount));
        Assert.Equal(6, mesh.Bounds.Size.Z, 0.001);
        Assert.Equal(1, mesh.Vertices[0].Normal.Y, 0.001);
    }

    [Fact]
    public void AMeshOnTheCardOnlyKeepsItsShapeButRefusesToBeRead()
    {
        var box = new MeshBuilder().Box(default, (2, 4, 2)).Build();
        // The box is not marked as baked, so it refuses to give up its data; the same shape with
        // IsBaked set may do so.
        Assert.Throws<InvalidOperationException>(box.LetGoOfCopy);

        var page = new Mesh(box.Vertices.ToArray(), box.Indices.ToArray()) { IsBaked = true };
        page.LetGoOfCopy();

        // The count and the bounds must outlast the data they came from, while reading vertices or
        // indices throws.
        Assert.Equal((12, 4f, true), (page.TriangleCount, page.Bounds.Size.Y, page.IsOnCardOnly));
        Assert.Throws<InvalidOperationException>(() => page.Vertices.Length);
        Assert.Throws<InvalidOperationException>(() => page.Indices.Length);
    }
}
