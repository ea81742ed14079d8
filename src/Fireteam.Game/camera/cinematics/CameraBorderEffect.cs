namespace Fireteam.Game;

/// <summary>The letterbox: two bars that slide in from the top and bottom. Its owner draws it in every late frame step.</summary>
public sealed class CameraBorderEffect : ScreenCover
{
    public const float CinemaAspect = 2.39f;

    private const float SideOverhang = 10;
    private const float EdgeOverhang = 5;

    /// <summary>The shape of the picture between the bars. Set it before <see cref="Initialize"/>.</summary>
    public float aspectRatio = CinemaAspect;

    public Color borderColor = Color.Black;
    public Rect topBorderArea;
    public Rect bottomBorderArea;

    /// <summary>Each bar's lower edge, from the middle of the screen, when it is fully in and when it is out.</summary>
    private float topBorderStartPixelInsetY, topBorderEndPixelInsetY, bottomBorderStartPixelInsetY, bottomBorderEndPixelInsetY;

    /// <summary>The screen's width that the bars were sized for, and how far out they were last moved.</summary>
    private int sizedFor;
    private float shownOut;

    public void SetAspectRatio(float value) => aspectRatio = value;

    public void SetColor(Color color) => borderColor = color;

    /// <summary>Sizes the bars for the screen, fully in.</summary>
    public void Initialize()
    {
        sizedFor = Screen.Width;
        var width = Screen.Width + 2 * SideOverhang;
        var height = (Screen.Height - width / aspectRatio) / 2 + 2 * EdgeOverhang;
        topBorderArea = bottomBorderArea = new Rect(-SideOverhang, 0, width, height);
        topBorderStartPixelInsetY = Screen.Height / 2f - height + EdgeOverhang;
        topBorderEndPixelInsetY = topBorderStartPixelInsetY + height;
        bottomBorderStartPixelInsetY = -Screen.Height / 2f - EdgeOverhang;
        bottomBorderEndPixelInsetY = bottomBorderStartPixelInsetY - height;
        Update(0);
    }

    /// <summary>Moves the bars: 0 is fully in, 1 just outside the screen.</summary>
    public void Update(float t)
    {
        shownOut = t;
        var middle = Screen.Height / 2f;
        topBorderArea = topBorderArea with { Y = middle + Maths.Lerp(topBorderStartPixelInsetY, topBorderEndPixelInsetY, t) };
        bottomBorderArea =
            bottomBorderArea with { Y = middle + Maths.Lerp(bottomBorderStartPixelInsetY, bottomBorderEndPixelInsetY, t) };
    }

    public void Draw()
    {
        if (sizedFor != 0 && sizedFor != Screen.Width)
        {
            var t = shownOut;
            Initialize();
            Update(t);
        }

        Fill(topBorderArea, borderColor);
        Fill(bottomBorderArea, borderColor);
    }

    protected override void Reject(string reason) => Log.Error(reason);
}
