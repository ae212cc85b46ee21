namespace Sitework.Desktop.Rendering;

/// <summary>
/// Orders see-through meshes back to front, so nearer ones blend over farther ones. One shared
/// delegate: sorting with an IComparer would wrap its Compare in a new delegate every frame.
/// </summary>
internal static class FarthestFirst
{
    public static readonly Comparison<TransparentItem> Order = static (a, b) => b.DistanceSquared.CompareTo(a.DistanceSquared);
}
