namespace Sitework.Engine.Rendering;

/// <summary>A cheaper stand-in for a renderer's mesh, drawn once the mesh is further than <paramref name="Beyond"/> metres away.</summary>
public readonly record struct FarLevel(float Beyond, Mesh Mesh);
