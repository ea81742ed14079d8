namespace Fireteam.Content;

/// <summary>What the outside services need in the scenes and by path.</summary>
public static class ServiceParts
{
    /// <summary>The analytics client. It removes itself unless an address is set.</summary>
    public static Template Analytics => field ??= new("Harwick", root => root.Add<Game.Harwick.Api>());

    public static Template CameraFlash => field ??= new("CameraEffect", root =>
    {
        root.Add(new CameraShotEffect { shutterSound = Sounds.Shutter, fadeInTime = 0.04f, fadeOutTime = 0.35f });
        root.Picture("Flash", null, 0, 0, Kit.FullWidth, Kit.FullHeight).Behind(-1495).Material.Opacity = 0;
    });

    /// <summary>Three chevrons for the right corner of a photo: the game has no web address to put there.</summary>
    public static PixelTexture PhotoStamp => field ??= SvgPicture.Of(60, 20, """
        <g fill="#f2b233"><path d="M2 11L10 4L18 11V17L10 10L2 17Z"/><path d="M22 11L30 4L38 11V17L30 10L22 17Z"/>
        <path d="M42 11L50 4L58 11V17L50 10L42 17Z"/></g>
        """).Rasterise(150, 50);

    public static PixelTexture PhotoLogo => field ??= Logo.Picture.Rasterise(280, (int)(280 * Logo.Picture.Size.Y / Logo.Picture.Size.X));

    public static void Register(AssetCatalog assets)
    {
        assets.Add(TakeScreenshotFromCamera.FlashPath, () => CameraFlash);
        assets.Add(TakeScreenshotFromCamera.LogoPath, () => PhotoLogo);
        assets.Add(TakeScreenshotFromCamera.AddressPath, () => PhotoStamp);
    }
}
