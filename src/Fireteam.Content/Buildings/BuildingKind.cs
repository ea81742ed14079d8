using System.Collections.Concurrent;

namespace Fireteam.Content;

/// <summary>One kind of destructible building. It makes a template, with its rubble, for each part of the world.</summary>
public sealed record BuildingKind(string Name, Func<CampPaint, Mesh> Model, Func<CampPaint, Mesh> Rubble)
{
    /// <summary>Rubble still bars the way, but the squad can see and shoot over it.</summary>
    private const float RubbleHeight = 2;

    private const float ScorchSpread = 0.55f;

    private readonly ConcurrentDictionary<CampPaint, Template> templates = new();

    /// <summary>The box that stops bullets and paths. It must hold the heads of any guards, or it would blind them.</summary>
    public required Vector3 Size { get; init; }

    public required float HitPoints { get; init; }

    public required CommandPoints.CommandPointsType Score { get; init; }

    public SoldierStorage.XPType Experience { get; init; }

    /// <summary>Whether it goes up in a fireball instead of coming down in dust.</summary>
    public bool IsVolatile { get; init; }

    /// <summary>Where guards can stand, in the order in which the places are manned.</summary>
    public Vector3[] Posts { get; init; } = [];

    /// <summary>Where soldiers step out, if it houses any.</summary>
    public Vector3? Doorstep { get; init; }

    /// <summary>Adds the parts that move.</summary>
    public Action<SceneObject>? Fit { get; init; }

    public Action<SceneObject>? FitRubble { get; init; }

    public Template In(CampPaint paint) => templates.GetOrAdd(paint, Make);

    private Template Make(CampPaint paint)
    {
        var (model, rubble) = (Model(paint), MakeRubble(paint));
        return new Template(Name, building =>
        {
            (building.Tag, building.Layer) = (Tags.EnemyDestructibleBuilding, Layers.DestructibleBuildings);
            building.With(new MeshRenderer(model), TargetParts.Box(Size), new BuildingState
            {
                myTag = Blink.MyTags.EnemyDestructibleBuilding,
                hitPoints = HitPoints,
                commandPointsType = Score,
                xpType = Experience,
                destroyedBuilding = rubble,
                destroyedBuildingAppearsTime = 0.15f,
                flameParticle = Effects.LargeFire,
            });
            TargetParts.Mark(building, barHeight: MathF.Min(Size.Y + 2, 17), ringWidth: Size.XZ.Length() + 3);
            Fit?.Invoke(building);
            TargetParts.AddDrawnTouchCollider(building);
        });
    }

    private Template MakeRubble(CampPaint paint)
    {
        var model = Rubble(paint);
        return new Template(Name + "Rubble", rubble =>
        {
            (rubble.Tag, rubble.Layer) = (Tags.BrokenBuilding, Layers.PropsAndBuildings);
            rubble.With(new MeshRenderer(model), TargetParts.Box(Size.WithY(RubbleHeight)), new AudioSource(), new BuildingBroken
            {
                brokenClips = IsVolatile ? Sounds.BigBlast : Sounds.Collapse,
                explosionPrefab = IsVolatile ? Effects.HugeBlast : Effects.BuildingBlast,
                explosionPositionYFromPivot = 1,
                smokePrefab = Effects.WreckSmoke,
                smokePositionYFromPivot = 1.5f,
            });
            var scorch = rubble.AddChild(FieldServices.Scorch.Build());
            (scorch.LocalPosition, scorch.LocalScale) = (Vector3.Up * 0.2f, Size.WithY(1) * ScorchSpread);
            FitRubble?.Invoke(rubble);
        });
    }
}
