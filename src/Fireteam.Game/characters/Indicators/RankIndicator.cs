namespace Fireteam.Game;

/// <summary>The rank badge over a soldier. It takes turns with his health bar.</summary>
public class RankIndicator : Component
{
    private const float MaxAlpha = 1;

    public SceneObject? healthBar;
    public Texture? rankTexture;

    /// <summary>The badge's height as a share of the screen's width.</summary>
    public float scaleFactor = 0.02f;
    public float fadeInTime = 0.7f;
    public float fadeOutTime = 0.7f;
    public Color color = Color.White.WithAlpha(0);

    private HealthBar? healthBarScript;
    private bool rankIndicatorEnabled;

    public void UpdateRank() =>
        rankTexture = RankTextureFetcher.GetTexture(Owner.Parent?.Get<SoldierStatics>()?.soldierRank ?? default, forUI: false);

    protected override void OnStart()
    {
        UpdateRank();
        healthBarScript = healthBar?.Get<HealthBar>();
    }

    protected override void OnFrame()
    {
        rankIndicatorEnabled = LevelStatics.myMainCamera.Exists() && LevelStatics.isLevelGameOn;
        var change =
            healthBarScript.OrNull()?.IsHealthBarActive() == true ? -Clock.FrameTime / fadeOutTime : Clock.FrameTime / fadeInTime;
        color = color.WithAlpha(rankIndicatorEnabled ? Maths.Clamp(color.A + change, 0, MaxAlpha) : MaxAlpha);
    }

    protected override void OnLateFrame()
    {
        // The logical screen is never twice as wide as it is high, so the badge is square.
        if (rankIndicatorEnabled && LevelStatics.myMainCamera.OrNull() is { } camera
            && ScreenAnchor.Around(Owner, camera, new Vector2(scaleFactor * Screen.Width)) is { } rankArea)
            camera.Overlay.Picture(rankArea, rankTexture, color);
    }
}
