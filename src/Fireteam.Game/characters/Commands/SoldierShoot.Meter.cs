namespace Fireteam.Game;

// The marker that pulses under the finger while a special weapon is dragged from its button.
public partial class SoldierShoot
{
    /// <summary>A special weapon is being aimed: lifting the finger fires it.</summary>
    public bool shootSpecialWeapon;

    /// <summary>The HUD has started the drag.</summary>
    public bool drawMeter;
    public bool specialWeaponMeterEnabled;
    public Texture? specialWeaponMeterTexture;
    public float meterSizeHeightFactor = 0.3f;
    public float meterMinSizeFactor = 0.9f;
    public float meterWidth = 256;
    public float meterHeight = 256;

    /// <summary>In pixels a second.</summary>
    public float meterAnimationSpeed = 250;

    private float meterAspectRatio;
    private float meterHeightMaxSizeInAnimation;
    private float meterHeightMinSizeInAnimation;
    private bool isAnimationGoingSmaller = true;
    private Rect newPixelInset;
    private float meterPositionX;
    private float meterPositionY;

    public void StartMeterDrawing()
    {
        if (drawMeter)
            return;

        soldierMoveScript?.allowMove = false;
        drawMeter = true;
    }

    /// <summary>Ends aiming.</summary>
    public void ResetMeterValues()
    {
        shootSpecialWeapon = drawMeter = specialWeaponMeterEnabled = false;
        soldierMoveScript?.allowMove = true;
    }

    protected override void OnLateFrame()
    {
        if (!drawMeter || !specialWeaponMeterEnabled)
            return;

        var area = newPixelInset with { X = newPixelInset.X + meterPositionX, Y = newPixelInset.Y + meterPositionY };
        LevelStatics.myMainCamera.OrNull()?.Overlay.Picture(area, specialWeaponMeterTexture);
    }

    private void SetUpMeter()
    {
        meterAspectRatio = meterWidth / meterHeight;
        meterHeightMaxSizeInAnimation = meterSizeHeightFactor * Screen.Height;
        meterHeightMinSizeInAnimation = meterHeightMaxSizeInAnimation * meterMinSizeFactor;
        SizeMeter(meterHeightMaxSizeInAnimation);
    }

    private void UpdateMeter()
    {
        if (!drawMeter)
            return;

        // A release can be missed, as when the window loses the focus; the weapon must not stay armed for the next click.
        if (Input.Touches is [] or [{ IsOver: true }])
        {
            ResetMeterValues();
            return;
        }

        if (!Owns(activeAmmunition))
            return;

        shootSpecialWeapon = specialWeaponMeterEnabled = true;
        if (Input.Touches is [{ Phase: TouchPhase.Still or TouchPhase.Moved, Position: var point }])
        {
            specialWeaponMeterEnabled = !GameSettings.IsSpecialWeaponShootCancelPosition(point.X, point.Y);
            (meterPositionX, meterPositionY) = (point.X, Screen.Height - point.Y);
        }

        PulseMeter();
    }

    private void PulseMeter()
    {
        var height =
            newPixelInset.Height + Clock.FrameTime * (isAnimationGoingSmaller ? -meterAnimationSpeed : meterAnimationSpeed);
        isAnimationGoingSmaller =
            isAnimationGoingSmaller ? height > meterHeightMinSizeInAnimation : height >= meterHeightMaxSizeInAnimation;
        SizeMeter(height);
    }

    private void SizeMeter(float height)
    {
        var width = height * meterAspectRatio;
        newPixelInset = new Rect(-width / 2, -height / 2, width, height);
    }
}
