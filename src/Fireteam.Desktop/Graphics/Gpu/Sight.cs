namespace Fireteam.Desktop;

/// <summary>The four sides of what matters to a pass, facing inwards, and where it looks from.</summary>
/// <param name="Sides">One plane in each row.</param>
/// <param name="Eye">A point with w 1, or with w 0 the direction towards an eye that is endlessly far.</param>
internal readonly record struct Sight(Matrix4x4 Sides, Vector4 Eye)
{
    public static Sight Of(in Matrix4x4 viewProjection, Vector4 eye)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        return new(
            Matrix4x4.Create(columns.W + columns.X, columns.W - columns.X, columns.W + columns.Y, columns.W - columns.Y), eye);
    }

    /// <summary>The sun's sight of whatever can throw a shadow into this one, on its way down to a floor.</summary>
    public Sight FromSun(Vector3 towardsSun, float floor)
    {
        var sides = Sides;
        for (var i = 0; i < 4; i++)
        {
            // Where shadows run inwards through a side, it is the shadow's far end that has to be inside.
            var gain = MathF.Max(0, -Vector3.Dot(sides[i].AsVector3(), towardsSun)) / MathF.Max(towardsSun.Y, 0.01f);
            sides[i] += new Vector4(0, gain, 0, -gain * floor);
        }

        return new(sides, new Vector4(towardsSun, 0));
    }

    /// <summary>The same in the space of a mesh, with planes that measure true distances there.</summary>
    public Sight Within(in MeshInstance instance)
    {
        var pose = Matrix4x4.Create(instance.RowX, instance.RowY, instance.RowZ, Vector4.UnitW);
        var sides = Sides * pose;
        for (var i = 0; i < 4; i++)
            sides[i] /= sides[i].AsVector3().Length();
        Matrix4x4.Invert(Matrix4x4.Transpose(pose), out var toMesh);
        return new(sides, Vector4.Transform(Eye, toMesh));
    }

    public bool Touches(in Bounds box)
    {
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.HalfSize, 0));
        for (var i = 0; i < 4; i++)
        {
            if (Vector4.Dot(Sides[i], center) + Vector4.Dot(Vector4.Abs(Sides[i]), half) < 0)
                return false;
        }

        return true;
    }
}
