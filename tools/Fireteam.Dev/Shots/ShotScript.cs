/*
 * Plays a script of steps against a running game, in order, each on the scene that the one before
 * left. Run cuts the script into steps and words, and Do matches each word list to one case, with
 * helpers that turn names into objects and picture pixels into screen points. A step that is
 * unknown, or whose number or object cannot be resolved, throws a UsageException and ends the
 * script there. The free camera is kept between steps so that a later "look" can switch it off.
 */
using System.Globalization;

namespace Fireteam.Dev;

/// <summary>Plays the steps given to "shot --do".</summary>
internal sealed class ShotScript(Studio studio, GameRun run, WindowSize size)
{
    public const string Help = """
        Steps separated by semicolons. X and Y are pixels of the picture, from its top left.
          wait SECONDS | frames N | load SCENE | shot FILE.png
          move X Y | click X Y | right-click X Y | press X Y | release | drag X Y X2 Y2 | wheel NOTCHES | key NAME
          click-on OBJECT | hover OBJECT     by name, "Parent/Child" or tag
          place OBJECT X Z                   moves every object of that tag, or the one of that name
          burn OBJECT | wreck OBJECT         sets a vehicle alight, or destroys it
          look X Z [DISTANCE [PITCH [YAW]]]  a free camera over a spot of the world; "look" alone removes it
          tree [OBJECT]                      lists the top of the scene, or all of one object
          time                               measures the frame at every quality
        """;

    private const int FramesTimed = 20;

    private SceneObject? freeCamera;

    public void Run(string script)
    {
        // Words are split at spaces without any quoting, so "shot my file.png" has three words and
        // matches no step.
        foreach (var step in script.Split([';', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            Do(step.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Shoot(string path)
    {
        // The full path comes first because a bare "a.png" has an empty folder name, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, studio.Renderer.Snapshot(size).EncodePng());
        Console.WriteLine($"{path}: {Scene.Name}, {studio.Renderer.DrawCalls} draw calls, {studio.Renderer.Triangles} triangles");
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike whatever the machine's locale.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new UsageException($"'{text}' is not a number.");

    private static SceneObject Find(string[] words)
    {
        var name = string.Join(' ', words);
        // An exact name wins over a spawned copy's name, and both win over a tag.
        return Scene.FindNamed(name) ?? Scene.FindNamed(name + Template.CopySuffix) ?? Scene.Find(name)
            ?? throw new UsageException($"{Scene.Name} has no active object named or tagged {name}.");
    }

    private static Vector2 ScreenPointOf(SceneObject target) =>
        GameRun.ScreenPointOf(target) ?? throw new UsageException($"No camera sees {target.Name}.");

    private static void Place(string name, Vector2 spot)
    {
        // Here a tag goes before a name, the reverse of Find, so that a whole group can be moved
        // at once.
        var things = Scene.FindAll(name) is { Length: > 0 } tagged ? tagged : [Find([name])];
        // Objects spread out in rows of three, 3 units apart, and keep their heights: the fifth, i
        // = 4, lands at the spot plus (3, 3).
        for (var i = 0; i < things.Length; i++)
            things[i].Position = (spot + new Vector2(i % 3, i / 3) * 3).AtHeight(things[i].Position.Y);
    }

    /// <summary>Lights a vehicle where the jet of a flamer who stands south of it would.</summary>
    private static void Burn(SceneObject vehicle)
    {
        Hit(vehicle, 0, CountAreaDamage.DamageType.Flamethrower);
        var nozzle = vehicle.Position + new Vector3(0, 3, -14);
        // The cast is as long as the nozzle's offset. If it meets no hull on that layer, the flame
        // is not placed, though the hit above has already been dealt.
        if (Physics.Cast(nozzle, Vector3.Forward, out var hull, 14, LayerMask.Of(Layers.EnemyVehicles)))
            vehicle.Get<VehicleBase>()?.SetFlameParticlePosition(hull.Point);
    }

    private static void Hit(SceneObject vehicle, float force, CountAreaDamage.DamageType type)
    {
        // A vehicle may carry either component; an object with neither is left alone without an
        // error.
        vehicle.Get<VehicleBase>()?.HitVehicle(force, null, type);
        vehicle.Get<SoldierTechnical>()?.HitVehicle(force, null, type);
    }

    private static void List(SceneObject thing, int depth, int deepest)
    {
        var parts = string.Join(' ', thing.Components.Select(part => part.GetType().Name + (part.Enabled ? "" : "(off)")));
        Console.WriteLine(
            $"{new string(' ', 2 * depth)}{thing.Name}{(thing.Active ? "" : " (inactive)")} {thing.Position:0.#} {parts}");
        // The depth test stops the descent: "tree" passes 0 and lists only the roots, while "tree
        // OBJECT" passes int.MaxValue and lists the whole branch.
        foreach (var child in thing.Children.Where(_ => depth < deepest))
            List(child, depth + 1, deepest);
    }

    private void Do(string[] step)
    {
        // Patterns match the number of words too, so "click 10" falls through to the default.
        // Steps that pass step[1..] to Find accept names with spaces; place, burn and wreck take a
        // single word.
        switch (step)
        {
            case ["wait", var seconds]: run.Wait(Number(seconds)); break;
            // A fraction is cut off: "frames 2.9" steps 2.
            case ["frames", var count]: run.Step((int)Number(count)); break;
            case ["load", var scene]: run.Load(scene); break;
            case ["shot", var path]: Shoot(path); break;
            case ["move", var x, var y]: Move(Point(x, y)); break;
            case ["click", var x, var y]: run.Click(Point(x, y)); break;
            case ["right-click", var x, var y]: run.Click(Point(x, y), Key.MouseRight); break;
            // The pointer arrives and two frames pass before the button goes down, and it stays
            // down until a "release" step.
            case ["press", var x, var y]: Move(Point(x, y)); run.Hold(Key.MouseLeft); run.Step(2); break;
            case ["release"]: run.Release(Key.MouseLeft); run.Step(2); break;
            case ["drag", var x, var y, var x2, var y2]: run.Drag(Point(x, y), Point(x2, y2)); break;
            case ["wheel", var notches]: run.Roll(Number(notches)); break;
            // A name that is no Key fails the guard and is reported as an unknown step.
            case ["key", var name] when Enum.TryParse<Key>(name, ignoreCase: true, out var key): run.Press(key); break;
            case ["click-on", _, ..]: run.Click(ScreenPointOf(Find(step[1..]))); break;
            case ["hover", _, ..]: Move(ScreenPointOf(Find(step[1..]))); break;
            case ["place", var name, var x, var z]: Place(name, new Vector2(Number(x), Number(z))); break;
            case ["burn", var name]: Burn(Find([name])); break;
            case ["wreck", var name]: Hit(Find([name]), float.MaxValue, CountAreaDamage.DamageType.Bullet); break;
            case ["look", ..]: Look([.. step[1..].Select(Number)]); break;
            case ["tree"]: Scene.Objects.Where(thing => thing.Parent is null).ToList().ForEach(root => List(root, 0, 0)); break;
            case ["tree", ..]: List(Find(step[1..]), 0, int.MaxValue); break;
            case ["time"]: Time(); break;
            default: throw new UsageException($"Unknown step '{string.Join(' ', step)}'. {Help}");
        }
    }

    private Vector2 Point(string x, string y)
    {
        var area = PixelArea.Fit(size.Width, size.Height, Screen.Aspect);
        // Pixels become fractions of the fitted area, then screen units. Y is flipped because
        // pictures count from the top: with an area of 1280x720, pixel (320, 180) becomes (0.25,
        // 0.75) of the screen.
        return new Vector2(Number(x) / area.Width, 1 - Number(y) / area.Height) * Screen.Size;
    }

    private void Move(Vector2 point)
    {
        run.MoveMouse(point);
        // The frames let the game react to the pointer before the next step.
        run.Step(2);
    }

    private void Look(float[] numbers)
    {
        // The last free camera goes off first, so two are never active together; with fewer than
        // two numbers nothing replaces it.
        freeCamera?.Active = false;
        if (numbers is not [var x, var z, .. var rest])
            return;

        // Missing numbers take defaults: "look 10 20 30" gives distance 30, pitch 42 and yaw 0.
        var (distance, pitch) = (rest is [var d, ..] ? d : 67, rest is [_, var p, ..] ? p : 42);
        var rotation = Rotations.Euler(pitch, rest.ElementAtOrDefault(2), 0);
        // Borrows the layers of the first perspective camera, so that the free view shows the same
        // ones; with no such camera it shows all.
        var layers = Camera.All.FirstOrDefault(camera => !camera.IsOrthographic)?.Layers ?? LayerMask.All;
        // Steps back from the spot against the view direction, which keeps the spot in the centre
        // of the picture.
        var position = new Vector3(x, 0, z) - rotation.Turn(Vector3.UnitZ) * distance;
        // The near plane grows with the distance: 67 gives 1.34, and a far plane of 2067.
        var camera = new Camera { FieldOfView = 48.5f, Near = distance / 50, Far = distance + 2000, Layers = layers };
        // No other camera can have a higher order.
        camera.Order = int.MaxValue;
        freeCamera = new SceneObject("FreeCamera") { Position = position, Rotation = rotation }.With(camera).Spawn();
    }

    private void Time()
    {
        var chosen = studio.Renderer.Quality;
        foreach (var quality in Quality.All)
        {
            studio.Renderer.Quality = quality;
            Console.WriteLine($"{quality.Name}: {studio.TimeFrames(size, FramesTimed):0.0} ms a frame");
        }

        // Later steps and the closing picture use the quality that was set before the timing.
        studio.Renderer.Quality = chosen;
    }
}
