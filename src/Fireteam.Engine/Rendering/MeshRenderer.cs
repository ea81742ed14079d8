namespace Fireteam.Engine;

/// <summary>Shows a mesh. Renderers with the same mesh and alike materials are drawn together, whatever their tints.</summary>
public class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer(material ?? Material.Lit)
{
    private const int Stale = -1;

    private Bounds bounds;
    private int measuredVersion = Stale;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            measuredVersion = Stale;
        }
    } = mesh;

    public override Bounds Bounds
    {
        get
        {
            var version = Mesh?.Version ?? 0;
            if (measuredVersion != version)
                (bounds, measuredVersion) = ((Mesh?.Bounds ?? default).Transformed(Owner.Matrix), version);
            return bounds;
        }
    }

    internal override bool WatchesPose => true;

    internal override void OnMoved() => measuredVersion = Stale;
}
