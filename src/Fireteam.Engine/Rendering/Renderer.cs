namespace Fireteam.Engine;

/// <summary>Shows its object, with one material, to the cameras that see the object's layer. Disable it to hide it.</summary>
public abstract class Renderer(Material material) : Component
{
    private Material? ownMaterial;
    private bool wasVisible;

    /// <summary>The material that it is drawn with, which other renderers may use too.</summary>
    public Material SharedMaterial { get; set; } = material;

    /// <summary>The material to change for this renderer alone: the first read swaps the shared one for a copy.</summary>
    public Material Material
    {
        get => SharedMaterial == ownMaterial ? ownMaterial : Material = SharedMaterial.Copy();
        set => SharedMaterial = ownMaterial = value;
    }

    /// <summary>Whether it throws a shadow, which only solid lit meshes can.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Among see-through things of one queue and depth, higher orders are drawn over lower ones.</summary>
    public int Order { get; set; }

    /// <summary>When set, only what lies within this rectangle of world x and y is drawn. For the interface's lists.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The upright box around it in the world, true also while it is disabled.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>
    /// Whether it is running and its box reaches into the view of a running camera, hidden behind something or not.
    /// </summary>
    public bool IsVisible => IsRunning && World.Use<Stagecraft>().Sees(this);

    /// <summary>Grows in the order in which renderers first ran; the last word on what is drawn over what.</summary>
    public long Arrival { get; internal set; }

    internal int Slot { get; set; }

    internal override void OnPresenceChanged() => World.Use<Stagecraft>().Note(this);

    internal void TellIfVisibilityChanged()
    {
        if (IsVisible != wasVisible)
            TellVisibility(Owner, wasVisible = !wasVisible);
    }
}
