/*
 * Sorts the content of one group onto five contact sheets and saves them together. AddTemplate
 * builds the thing on the turntable, measures it and picks the sheet: interface, model or, if
 * there is nothing to measure, effect. AddClips poses a new copy for each animation clip, and
 * AddEffect plays a template twice through Play. The pictures all go through the shared turntable,
 * so what is put on it for one picture must be finished with before the next.
 */
using SkiaSharp;

namespace Fireteam.Dev;

/// <summary>The contact sheets of one class of content.</summary>
/// <param name="table">Where the pictures are taken.</param>
/// <param name="stem">The start of every file's path.</param>
/// <param name="fromAllSides">Whether each model gets a row of views instead of one.</param>
internal sealed class GroupSheets(Turntable table, string stem, bool fromAllSides)
{
    private const float LongestEffect = 2.5f;
    private const float TrailSpeed = 25;

    /// <summary>The height of the level camera's view where the squad stands, and its pixels in a 1280x720 window.</summary>
    private const float LevelViewHeight = 60, LevelViewPixels = 720;

    private static readonly Mesh Bystander =
        new MeshBuilder().Paint(0x5B6B3A).Cylinder((0, 0, 0), 0.9f, 3.2f).Sphere((0, 3.8f, 0), 0.7f).Build();

    private readonly ContactSheet models = new(stem, 480, 360);
    private readonly ContactSheet screens = new(stem + "-interface", 960, 480);
    private readonly ContactSheet pictures = new(stem + "-pictures", 240, 240);
    private readonly ContactSheet effects = new(stem + "-effects", 240, 240);
    private readonly ContactSheet clips = new(stem + "-clips", 240, 240);

    public void AddPicture(string name, Texture texture)
    {
        var cell = SKRect.Create(pictures.CellWidth, pictures.CellHeight);
        // Leaves the top 26 pixels to the caption and keeps the picture's proportions: in the 220
        // by 208 left over, a texture of 100 by 50 becomes 220 by 110.
        var area = new SKRect(10, 26, cell.Right - 10, cell.Bottom - 6).AspectFit(new SKSize(texture.Size.X, texture.Size.Y));
        var mounted = new VectorTexture(cell.Width, cell.Height, canvas =>
        {
            canvas.Clear(new SKColor(0xFF56605A));
            canvas.ClipRect(area);
            texture.Draw(canvas, area);
        });
        pictures.Add(mounted.Rasterise(pictures.CellWidth, pictures.CellHeight), name);
    }

    /// <summary>Shows a template as what it looks like: a model, a piece of interface or an effect.</summary>
    public void AddTemplate(string name, Template template)
    {
        var thing = table.Show(template.Build());
        table.Run.Step(2);
        // Something with neither a measurable box nor a particle emitter is left out.
        if (Turntable.Measure(thing) is not { } box)
        {
            if (thing.GetInTree<ParticleEmitter>() is not null)
                AddEffect(name, template);
        }
        else if (IsInterface(thing))
        {
            screens.Add(table.FlatPicture(screens, box), name);
        }
        else
        {
            AddModel(name, thing, box);
        }
    }

    /// <summary>Adds a strip of frames for each wanted clip of a template.</summary>
    public void AddClips(string name, Template template, Func<Clip, bool> isWanted)
    {
        // The animator is found again by its index in a fresh copy, which relies on prototype and
        // copy listing them in the same order. The filter marks clips as shown, so it must be
        // asked once for each.
        foreach (var (index, animator) in template.Prototype.GetAllInTree<Animator>().Index())
        {
            foreach (var clip in animator.States.Select(state => state.Clip).Where(isWanted))
            {
                var thing = table.Show(template.Build());
                AddClip(name, thing, thing.GetAllInTree<Animator>()[index], clip);
            }
        }
    }

    public void Save()
    {
        foreach (var sheet in (ContactSheet[])[models, screens, pictures, effects, clips])
            sheet.Save();
    }

    /// <summary>
    /// A sprite counts as interface if it faces along Z to within about 26 degrees and either lies
    /// on the interface layer or comes without any mesh.
    /// </summary>
    private static bool IsInterface(SceneObject thing) => thing.GetInTree<Sprite>() is { Owner: var picture }
        && MathF.Abs(picture.Forward.Z) > 0.9f && (picture.Layer == Layers.Gui || thing.GetInTree<MeshRenderer>() is null);

    private static Bounds WithParticles(Bounds box, SceneObject thing)
    {
        foreach (var emitter in thing.GetAllInTree<ParticleEmitter>())
        {
            for (var i = 0; i < emitter.Count && emitter.Style.Look is not (ParticleLook.Streak or ParticleLook.Light); i++)
                box = box.Including(new Bounds(emitter.PositionOf(i), new Vector3(emitter.SizeOf(i) / 2)));
        }

        return box;
    }

    private void AddModel(string name, SceneObject thing, Bounds box)
    {
        var triangles =
            thing.GetAllInTree<MeshRenderer>().Where(renderer => renderer.Enabled).Sum(renderer => renderer.Mesh?.TriangleCount);
        models.Add(
            table.Picture(models, box, 28, 215), $"{name}  {triangles} tris  {box.Size.X:0.#}x{box.Size.Y:0.#}x{box.Size.Z:0.#}");
        // The three further views and the one above fill a row of 1920 / 480 = 4 cells; another
        // number would break the rows.
        if (!fromAllSides)
            return;

        models.Add(table.Picture(models, box, 12, 90), "left");
        models.Add(table.Picture(models, box, Turntable.LevelPitch, 25), "behind");
        // The level shows 60 units on 720 pixels, so a cell 480 pixels wide stands for 40 units,
        // whatever the size of the model.
        var view = new Bounds(box.Center, new Vector3(LevelViewHeight * models.CellWidth / LevelViewPixels, 0, 0));
        models.Add(table.Picture(models, view, Turntable.LevelPitch, 180), "as large as in play");
    }

    private void AddClip(string name, SceneObject thing, Animator animator, Clip clip)
    {
        // The end of a loop is its start again, so it is left out: over 8 columns, a loop of 2 s
        // ends at 1.75 s, any other clip at 2 s.
        var steps = clip.Wrap == ClipWrap.Loop ? clips.Columns : clips.Columns - 1;
        var times = Enumerable.Range(0, clips.Columns).Select(frame => clip.Length * frame / steps).ToList();
        // The box takes in all poses before the first picture, which keeps the scale and camera
        // the same across the strip. It stays null if no pose can be measured, and then nothing is
        // added.
        Bounds? box = null;
        foreach (var time in times)
        {
            animator.ShowPose(clip.Name, time);
            box = Turntable.Measure(thing) is { } posed ? box?.Including(posed) ?? posed : box;
        }

        foreach (var time in times.Where(_ => box is not null))
        {
            animator.ShowPose(clip.Name, time);
            var caption = time == 0 ? $"{name}/{clip.Name}" : $"{time:0.00} s";
            clips.Add(table.Picture(clips, box!.Value, Turntable.LevelPitch, 235, zoom: 1.15f), caption);
        }
    }

    private void AddEffect(string name, Template template)
    {
        var emitters = template.Prototype.GetAllInTree<ParticleEmitter>();
        // Needs at least one emitter, as Max fails on none. A duration of 0.5 and a lifetime of
        // 1.5 give 2 * 0.85 = 1.7 s, so the last picture comes before the last particles are gone.
        var seconds = MathF.Min(
            LongestEffect, emitters.Max(emitter => (emitter.Loops ? 1 : emitter.Duration) + emitter.Lifetime.Max) * 0.85f);

        // Most of an effect happens at its start, so the frames crowd there.
        var frames = Enumerable.Range(1, effects.Columns)
            .Select(i => Math.Max(i, (int)(MathF.Pow((float)i / effects.Columns, 2) * seconds * Clock.FramesPerSecond)))
            .ToList();
        var box = new Bounds(new Vector3(0, 2.3f, 0), new Vector3(7, 4.6f, 2));
        // The first play only widens the box and the second takes the pictures, so they all share
        // one scale.
        Play(template, frames, (thing, _) => box = WithParticles(box, thing));

        var isFlat = template.Prototype.Layer == Layers.Gui;
        // Gives a sense of size at the edge of the measured box; it is inactive for flat effects
        // and must be removed afterwards.
        var bystander = new SceneObject("Bystander") { Active = !isFlat, Position = new Vector3(box.Min.X + 1, 0, box.Center.Z) };
        bystander.With(new MeshRenderer(Bystander)).Spawn();
        Play(template, frames, (_, frame) => effects.Add(
            isFlat ? table.FlatPicture(effects, box) : table.Picture(effects, box, Turntable.LevelPitch, 0, zoom: 1.1f),
            frame == frames[0] ? name : $"{frame * Clock.RealFrameTime:0.00} s"));
        bystander.Destroy();
    }

    /// <summary>
    /// Steps the game up to the last wanted frame and calls back at each one in the list, which
    /// must be in rising order.
    /// </summary>
    private void Play(Template effect, List<int> frames, Action<SceneObject, int> atFrame)
    {
        var thing = table.Show(effect.Build());
        var emitters = thing.GetAllInTree<ParticleEmitter>();
        var isAimed = emitters.Any(emitter => emitter.Style.Direction.Z > 0.5f || emitter.Style.FloorDepth > 2);
        (thing.Position, thing.Rotation) =
            (new Vector3(0, isAimed ? 2.6f : 0.1f, 0), Rotations.Yaw(thing.Layer == Layers.Gui ? 0 : 90));
        emitters.ForEach(emitter => emitter.Play());
        for (var frame = 1; frame <= frames[^1]; frame++)
        {
            // An emitter with a rate per unit is carried forward at 25 units a second, so that
            // there is a distance to leave a trail along.
            if (emitters.Any(emitter => emitter.Style.RatePerUnit > 0))
                thing.MoveLocally(Vector3.UnitZ * TrailSpeed * Clock.RealFrameTime);
            table.Run.Step();
            if (frames.Contains(frame))
                atFrame(thing, frame);
        }
    }
}
