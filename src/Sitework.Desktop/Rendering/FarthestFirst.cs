namespace Sitework.Desktop.Rendering;

/// <summary>Orders see-through meshes back to front, so nearer ones blend over farther ones.</summary>
internal sealed class FarthestFirst : IComparer<TransparentItem>
{
    public static readonly FarthestFirst Instance = new();

    public int Compare(TransparentItem a, TransparentItem b) => b.DistanceSquared.CompareTo(a.DistanceSquared);
}
