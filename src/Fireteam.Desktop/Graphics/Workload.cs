namespace Fireteam.Desktop;

/// <summary>
/// What the lit cameras of a frame ask for, counted as a renderer would that draws every mesh whole and every shadow anew.
/// The benchmark draws as much with a plain loop, to see what the renderer's own work costs beside it.
/// </summary>
/// <param name="Calls">Draw calls of the lit passes, shadows left out.</param>
/// <param name="LitTriangles">Of the meshes in view.</param>
/// <param name="ShadowTriangles">Of the meshes that throw a shadow into the map.</param>
public readonly record struct Workload(int Calls, int LitTriangles, int ShadowTriangles)
{
    public static Workload operator +(Workload a, Workload b) =>
        new(a.Calls + b.Calls, a.LitTriangles + b.LitTriangles, a.ShadowTriangles + b.ShadowTriangles);
}
