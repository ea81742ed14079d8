namespace Fireteam.Game;

/// <summary>Keeps the level camera from drawing the level a second time while another camera shows it.</summary>
internal sealed class CameraBlindfold
{
    private Camera? blinded;
    private float normalFar;

    public void PutOn(Camera? camera)
    {
        if (camera is null || blinded is not null)
            return;

        (blinded, normalFar) = (camera, camera.Far);
        camera.Far = GameSettings.mainCameraShortClippinPlaneFar;
    }

    public void TakeOff()
    {
        blinded?.Far = normalFar;
        blinded = null;
    }
}
