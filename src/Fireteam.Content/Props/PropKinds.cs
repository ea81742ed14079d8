/*
 * Registers the props under the words that a level file uses for them. A plain kind gives one
 * template whatever the entry says. The two fence kinds go through FenceIn, which reads the
 * corners from the entry, splits each side into panels and adds them to it one by one.
 */
namespace Fireteam.Content;

/// <summary>Barrels, mines, fences and the like as things that a level file can place.</summary>
internal static class PropKinds
{
    public static void AddTo(LevelFormat format)
    {
        format.Kind("barrel", _ => Props.Barrel);
        format.Kind("mine", _ => Explosives.Mine);
        format.Kind("mine-sign", _ => Props.MineSign);
        format.Kind("target-board", _ => Props.TargetBoard);
        format.Kind("repair-box", _ => Props.RepairBox);
        format.Kind("downed-helicopter", _ => ProtectedHelicopter.Template);
        // The paint follows the level's theme, so the same word gives a different fence in another
        // part of the world.
        format.FreeKind("chain-fence", entry => FenceIn(entry, Props.WireFence(CampPaint.For(entry.Level.Theme))));
        format.FreeKind("board-fence", entry => FenceIn(entry, Props.WoodenFence(CampPaint.For(entry.Level.Theme))));
    }

    /// <summary>
    /// Sets panels end to end along an entry's line or round its rect, stretched a little to fit, and returns them.
    /// </summary>
    public static List<SceneObject> FenceIn(LevelEntry entry, Template panel)
    {
        var corners = Corners(entry.Value);
        List<SceneObject> panels = [];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            // A side of 24 becomes round(2.4) = 2 panels of 12, each stretched by 1.2. The minimum
            // of 1 keeps a short side from vanishing and from dividing by zero: a side of 3 is one
            // panel shrunk to 0.3.
            var count = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / PropModels.FenceLength));
            var step = (to - from) / count;
            for (var i = 0; i < count; i++)
            {
                // Half a step puts the panel's middle, not its end, at the centre of its share.
                // Panels run along x while a heading is that of the forward axis, hence the 90
                // degrees.
                var placed = entry.Add(entry.Level.Stand(panel, from + step * (i + 0.5f), step.AtHeight(0).Heading - 90));
                placed.LocalScale = new Vector3(step.Length() / PropModels.FenceLength, 1, 1);
                panels.Add(placed);
            }
        }

        return panels;
    }

    /// <summary>
    /// Gives the points in order for FenceIn to join in pairs. A list needs at least two spots and
    /// stays open unless it repeats its first; a word has to describe a box. Anything else is
    /// reported as a fault of the line.
    /// </summary>
    private static Vector2[] Corners(LevelNode line)
    {
        if (!line.IsWord)
            return line.Spots.Count > 1 ? [.. line.Spots.Select(spot => spot.At)] : throw line.Fault("a fence needs two corners");

        if (line.Area() is not BoxShape box)
            throw line.Fault("a fence follows a list of corners, or 'rect x z width depth [yaw]'");

        // The first corner is repeated at the end, so five points give four sides and the ring
        // closes.
        Vector2[] ring = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1), new(1, 1)];
        return [.. ring.Select(corner => box.Bounds.Center + Shape.Turned(corner * box.Size / 2, box.Yaw))];
    }
}
