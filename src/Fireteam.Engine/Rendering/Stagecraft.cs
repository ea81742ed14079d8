namespace Fireteam.Engine;

/// <summary>The running cameras, renderers and lights of a world: what a host draws, and what decides who is seen.</summary>
public sealed class Stagecraft : WorldSystem
{
    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> renderers = [];
    private readonly List<Renderer> watched = [];
    private readonly List<Lighting> lightings = [];
    private readonly List<PointLight> lights = [];
    private readonly List<Fog> fogs = [];
    private long arrivals;

    internal Overlay Top { get; } = new();

    /// <summary>In the order in which they are drawn.</summary>
    public ListView<Camera> Cameras
    {
        get
        {
            // An insertion sort, because it keeps equal cameras in place and finds nothing to do on almost every call.
            for (var i = 1; i < cameras.Count; i++)
            {
                for (var k = i; k > 0 && cameras[k].Order < cameras[k - 1].Order; k--)
                    (cameras[k], cameras[k - 1]) = (cameras[k - 1], cameras[k]);
            }

            return new(cameras);
        }
    }

    /// <summary>In no particular order.</summary>
    public ListView<Renderer> Renderers => new(renderers);

    public ListView<PointLight> Lights => new(lights);

    /// <summary>The newest lighting on a layer that a camera sees.</summary>
    public Lighting? LightingOf(Camera camera)
    {
        for (var i = lightings.Count - 1; i >= 0; i--)
        {
            if (camera.Layers.Has(lightings[i].Owner.Layer))
                return lightings[i];
        }

        return null;
    }

    /// <summary>The fog on or under a camera's object; failing that, one that stands at the top of the scene.</summary>
    public Fog? FogOf(Camera camera)
    {
        Fog? everywhere = null;
        foreach (var fog in fogs)
        {
            if (fog.Owner.IsWithin(camera.Owner))
                return fog;
            if (fog.Owner.Parent is null && fog.Get<Camera>() is null && !camera.IsOrthographic)
                everywhere = fog;
        }

        return everywhere;
    }

    internal bool Sees(Renderer renderer)
    {
        var layer = renderer.Owner.Layer;
        foreach (var camera in cameras)
        {
            if (camera.Layers.Has(layer) && new Frustum(camera.ViewProjection(Screen.Aspect)).Touches(renderer.Bounds))
                return true;
        }

        return false;
    }

    internal void Note(Camera camera) => Keep(cameras, camera);

    internal void Note(Lighting lighting) => Keep(lightings, lighting);

    internal void Note(PointLight light) => Keep(lights, light);

    internal void Note(Fog fog) => Keep(fogs, fog);

    internal void Note(Renderer renderer)
    {
        if (renderer.IsRunning)
        {
            renderer.Slot = renderers.Count;
            renderers.Add(renderer);
            if (renderer.Arrival == 0)
                Welcome(renderer);
            return;
        }

        // A level has thousands, so the last one fills the gap.
        renderers[renderer.Slot] = renderers[^1];
        renderers[renderer.Slot].Slot = renderer.Slot;
        renderers.RemoveAt(renderers.Count - 1);
    }

    protected internal override void OnAfterLateFrame()
    {
        watched.RemoveAll(static renderer => renderer.IsFinished);
        for (var i = 0; i < watched.Count; i++)
            watched[i].TellIfVisibilityChanged();
    }

    protected internal override void OnSceneCleared() => Top.Clear();

    private static void Keep<T>(List<T> list, T component) where T : Component
    {
        if (component.IsRunning)
            list.Add(component);
        else
            list.Remove(component);
    }

    private void Welcome(Renderer renderer)
    {
        renderer.Arrival = ++arrivals;
        foreach (var component in renderer.Owner.Components)
        {
            if (!component.Overrides(Callback.VisibilityChanged))
                continue;
            watched.Add(renderer);
            return;
        }
    }
}
