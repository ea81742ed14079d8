namespace Fireteam.Game;

/// <summary>The record of a level scene: its number, ground, time of day and fog.</summary>
public sealed class LevelSettings : Component
{
    public enum LevelType
    {
        Sand,
        Snow,
    }

    public enum TimeOfDayType
    {
        Day,
        Night,
    }

    public enum FogType
    {
        DayDesert,
        DayLush,
        Night,
        DaySnow,
        NONE,
    }

    /// <summary>The kinds of camera that ask for fog.</summary>
    public enum CameraType
    {
        CinematicStart,
        CinematicEnd,
        Main,
        FollowTargetInStart,
    }

    public int levelNumber;
    public LevelType levelType;
    public TimeOfDayType timeOfDayType;
    public FogType fogType;
    public bool isCinematicCameraStartFog = true;
    public bool isCinematicCameraEndFog = true;
    public bool isMainCameraFog = true;
    public bool isFollowTargetInStartCameraFog = true;
    public bool canUseSkip = true;
    public Template? skipButton;

    private Camera? myMainCamera;

    /// <summary>The running level's number; 0 outside levels.</summary>
    public static int CurrentLevel => Find()?.levelNumber ?? 0;

    /// <summary>Whether the running level's ground is snow.</summary>
    public static bool IsSnow => Find()?.levelType == LevelType.Snow;

    /// <summary>The running level's record; none outside levels.</summary>
    public static LevelSettings? Find() => Scene.Find<LevelSettings>(Tags.Settings);

    /// <summary>The resource path of a fog's template; none for no fog.</summary>
    public static string? FogPath(FogType type) => type switch
    {
        FogType.DayDesert => "Fogs/Fog_Day_Desert",
        FogType.DayLush => "Fogs/Fog_Day_Lush",
        FogType.Night => "Fogs/Fog_Night",
        FogType.DaySnow => "Fogs/Fog_Day_Snow",
        _ => null,
    };

    public Camera? GetMainCamera() => myMainCamera = myMainCamera.OrNull() ?? Camera.Main;

    /// <summary>Hangs the level's fog under a camera and returns it, unless that kind of camera gets none.</summary>
    public SceneObject? InstantiateFog(SceneObject camera, CameraType cameraType)
    {
        if (!HasFog(cameraType) || FogPath(fogType) is not { } path)
            return null;

        return Assets.Load<Template>(path) is { } template ? camera.AddChild(template.Create()) : null;
    }

    protected override void OnCreate()
    {
        if (!TextManager.isStarted)
            TextManager.LoadLanguage(LanguageDetect.getLanguageFileFromAutoDetect());
        GetMainCamera();
    }

    protected override void OnStart()
    {
        if (canUseSkip)
            After(Clock.PhysicsStep, () => skipButton?.Create(Vector3.Zero));
    }

    private bool HasFog(CameraType cameraType) => cameraType switch
    {
        CameraType.CinematicStart => isCinematicCameraStartFog,
        CameraType.CinematicEnd => isCinematicCameraEndFog,
        CameraType.Main => isMainCameraFog,
        _ => isFollowTargetInStartCameraFog,
    };
}
