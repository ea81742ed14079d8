namespace Fireteam.Game;

/// <summary>Plays an effect for as long as a button is held, for tuning the effect.</summary>
public sealed class ButtonTesting : Component
{
    public Button particleButton = null!;
    public ParticleEmitter ourparticle = null!;

    public void StartEmitter() => ourparticle.Play();

    public void StopEmitter()
    {
        ourparticle.Stop();
        ourparticle.Clear();
    }

    public void CellButtonDelegate(PointerEvent news)
    {
        if (news.Kind == PointerEventKind.Press)
            StartEmitter();
        else if (news.Kind is PointerEventKind.Release or PointerEventKind.Tap or PointerEventKind.ReleaseOff)
            StopEmitter();
    }

    protected override void OnStart()
    {
        particleButton.Input += CellButtonDelegate;
        StopEmitter();
    }
}
