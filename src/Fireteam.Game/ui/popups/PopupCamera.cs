namespace Fireteam.Game;

/// <summary>Shows a photo of the battlefield between two strips of film. It stands outside the popup queue.</summary>
public sealed class PopupCamera : PopupBase
{
    /// <summary>The x scale that one repeat of the film strip's picture covers.</summary>
    private const float RollRepeatScale = 3.5f;

    public Label photoTakenText = null!, shareText = null!, cancelText = null!;
    public Renderer photoImage = null!, rollTop = null!, rollBot = null!;
    public SceneObject leftSideBlackBar = null!, fadeNextToImage = null!;
    public string textToPostToShare = "";

    private SceneObject ShareButtonObject => shareText.Owner.Parent!;

    /// <summary>Gives the popup its photo, which it owns from then on, and fits the frame to it.</summary>
    public void UpdatePhotoImage(Texture photo)
    {
        photoImage.Material.Texture = photo;
        photoImage.Owner.LocalScale *= new Vector3(photo.Size.X / photo.Size.Y, 1, 1);
        float scale = photoImage.Owner.LocalScale.X;
        AdjustRollTexturesAndSides(scale, (int)MathF.Round(scale / RollRepeatScale, MidpointRounding.ToEven));
    }

    public void AdjustRollTexturesAndSides(float xScale, int repeats)
    {
        foreach (var roll in (Renderer[])[rollTop, rollBot])
        {
            roll.Owner.LocalScale = roll.Owner.LocalScale.WithX(xScale);
            roll.Material.TextureScale = new Vector2(repeats, 1);
        }

        float middle = rollTop.Owner.LocalPosition.X;
        float right = middle + 2 * xScale + 2 * fadeNextToImage.LocalScale.X - 2;
        leftSideBlackBar.LocalPosition = leftSideBlackBar.LocalPosition.WithX(middle - 2 * xScale + 1);
        fadeNextToImage.LocalPosition = fadeNextToImage.LocalPosition.WithX(right);
        ShareButtonObject.LocalPosition = ShareButtonObject.LocalPosition.WithX(right + 2);
    }

    public void LocalizeTexts()
    {
        photoTakenText.Text = TextManager.GetUpperText("PHOTO_POPUP_TOPIC");
        shareText.Text = TextManager.GetText("PHOTO_POPUP_SHARE");
        cancelText.Text = TextManager.GetText("PHOTO_POPUP_DONE");
        textToPostToShare = TextManager.GetText("PHOTO_POPUP_PREFILLED_TEXT");
    }

    /// <summary>The done button, and the back key.</summary>
    public void CancelButton()
    {
        if (isRemoveStarted)
            return;

        isRemoveStarted = true;
        Run(HideAndRemoveAfterDelay(elementsHideTime));
    }

    public void ShareButton()
    {
        if (!isRemoveStarted)
            Log.Info("GameSettings.shotFile = " + GameSettings.shotFile);
    }

    /// <summary>Does nothing: the photo is already a file in the data folder, and there is no album to copy it to.</summary>
    public void SavePhotoToAlbum() { }

    public IEnumerator<Wait> HideAndRemoveAfterDelay(float waitTime)
    {
        HideAllElements(true);
        yield return Wait.RealSeconds(waitTime);
        Remove();
    }

    public void Remove()
    {
        DestroyPhotoImage();
        Owner.Destroy();
    }

    public void DestroyPhotoImage() => photoImage.Material.Texture = null;

    protected override void OnStart()
    {
        FindParts();
        LocalizeTexts();
        StandBeforeCamera(new Vector3(0, 8, 30));
        ShareButtonObject.LocalScale = Vector3.Zero;
        HideAllElements(false);
        Run(ShowAfterStart(elementsShowTime));
    }

    protected override void OnShown() => SavePhotoToAlbum();
}
