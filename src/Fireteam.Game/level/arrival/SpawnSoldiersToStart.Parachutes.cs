namespace Fireteam.Game;

public sealed partial class SpawnSoldiersToStart
{
    /// <summary>How far above a soldier's feet his parachute's object sits.</summary>
    public const float CanopyHeight = 13.3f;

    private const float FallingDrag = 4;
    private const float FastForwardScale = 2;

    public Template? parachute;

    /// <summary>When the next parachutist is let go, in seconds after the first was hung up.</summary>
    public float spawnDelay;

    public float spawnDelayStep = 0.25f;

    private readonly Queue<(Body Body, float ReleaseTime)> hangingParachutists = [];
    private bool isCameraTargetSetInParachute;
    private float paratrooperDelayTimeCounter;

    /// <summary>Lets go of everybody who still hangs in the air, who would stay there once the spawner is gone.</summary>
    public void ReleaseAllParachutists() => ReleaseUntil(float.PositiveInfinity);

    protected override void OnFrame()
    {
        if (hangingParachutists.Count > 0 && Clock.Scale < FastForwardScale)
            ReleaseUntil(paratrooperDelayTimeCounter += Clock.FrameTime);
    }

    private void SetSoldierParachute(SceneObject soldier)
    {
        soldier.Position += Vector3.Up * GameSettings.airDropYValue;
        if (soldier.Get<Body>() is { } body)
            hangingParachutists.Enqueue((body, spawnDelay));
        spawnDelay += spawnDelayStep;

        var canopy =
            parachute?.Create(soldier.ToWorld(Vector3.Up * CanopyHeight), parent: soldier).Get<SoldierStartLevelParachute>();
        canopy?.SetSoldierCharacterBase(soldier.Get<CharacterBase>());
        if (isCameraTargetSetInParachute)
            return;

        isCameraTargetSetInParachute = true;
        canopy?.SetSoldierToCameraTarget(soldier);
        canopy?.SetSoldierStartPointToDestroy(Owner);
    }

    private void ReleaseUntil(float time)
    {
        while (hangingParachutists.TryPeek(out var next) && next.ReleaseTime <= time)
        {
            var body = hangingParachutists.Dequeue().Body;
            (body.Drag, body.UsesGravity, body.IsKinematic) = (FallingDrag, true, false);
        }
    }
}
