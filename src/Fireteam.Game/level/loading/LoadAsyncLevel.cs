namespace Fireteam.Game;

/// <summary>The loading overlay. It binds its controls to the interface camera of whatever scene it covers.</summary>
public sealed class LoadAsyncLevel : Component
{
    public static void LoadLevel(string name) => Scene.LoadInBackground(name);

    protected override void OnCreate()
    {
        if (Scene.Find<Camera>(Tags.UICamera) is not { } camera)
            return;

        foreach (var control in Owner.GetAllInTree<ICameraUser>())
            control.RenderCamera = camera;
        foreach (var placement in Owner.GetAllInTree<VtrScreenPlacement>())
            placement.UpdateDependents();
    }
}
