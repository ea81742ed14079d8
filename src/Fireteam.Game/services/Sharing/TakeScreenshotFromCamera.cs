/*
 * Takes its photo in the first late frame, when it also opens the popup, writes the marked JPEG
 * and starts the flash. The next late frame finds isShotTaken set and removes the component.
 * WithMarks and MergeTextures work on a copy, so the popup's texture stays as captured.
 */
namespace Fireteam.Game;

/// <summary>Added to a camera's object, takes one photo, shows it, files it with the game's marks, and leaves.</summary>
public sealed class TakeScreenshotFromCamera : Component
{
    public const string PopupPath = "Notifications/PopupCamera";
    public const string FlashPath = "Notifications/CameraEffect";
    public const string LogoPath = "Notifications/logo_camera";
    public const string AddressPath = "Notifications/http_camera";

    private const int Margin = 10;
    private const int JpegQuality = 90;
    private const float FaintestAlpha = 0.25f;

    public int resHeight = 640;
    public int resWidth;
    public bool isShotTaken;

    protected override void OnLateFrame()
    {
        // Without a camera the component goes at once and no photo is taken.
        if (isShotTaken || Get<Camera>() is not { } camera)
        {
            Destroy();
            return;
        }

        isShotTaken = true;
        // The width follows the screen's shape: an aspect of 1.5 gives 960 by 640.
        resWidth = (int)MathF.Round(Screen.Aspect * resHeight);
        var photo = camera.Capture(resWidth, resHeight);
        Assets.Load<Template>(PopupPath)?.Create(Vector3.Zero).Get<PopupCamera>()?.UpdatePhotoImage(photo);

        if (Storage.TryWrite(Path.GetFileName(GameSettings.shotFile), WithMarks(photo).EncodeJpeg(JpegQuality)))
            Log.Info($"Took screenshot to: {GameSettings.shotFile}");
        // Created after the capture, so the flash cannot show in the photo.
        Assets.Load<Template>(FlashPath)?.Create(Vector3.Zero);
    }

    /// <summary>A copy, since the popup shows the photo without them.</summary>
    private static PixelTexture WithMarks(PixelTexture photo)
    {
        var marked = new PixelTexture(photo.Width, photo.Height);
        photo.Bytes.CopyTo(marked.Bytes, 0);
        if (Assets.Load<PixelTexture>(LogoPath) is { } logo)
            MergeTextures(marked, logo, Margin, 0.85f);
        // Right-aligned: a 200 wide address on a 960 wide photo starts at 960 - 200 - 10 = 750.
        if (Assets.Load<PixelTexture>(AddressPath) is { } address)
            MergeTextures(marked, address, marked.Width - address.Width - Margin, 0.75f);
        return marked;
    }

    /// <summary>
    /// The overlay must fit inside the photo at this offset, since the loops do not clip.
    /// </summary>
    private static void MergeTextures(PixelTexture photo, PixelTexture overlay, int left, float strength)
    {
        for (var y = 0; y < overlay.Height; y++)
        {
            for (var x = 0; x < overlay.Width; x++)
            {
                // The overlay's colour is added, not blended: 0.4 under an overlay of 0.5 at
                // strength 0.85 becomes 0.825. Pixels with an alpha of 0.25 or less leave the
                // photo untouched.
                if (overlay[x, y].A > FaintestAlpha)
                    photo[left + x, Margin + y] = Color.From(photo[left + x, Margin + y].Rgba + strength * overlay[x, y].Rgba);
            }
        }
    }
}
