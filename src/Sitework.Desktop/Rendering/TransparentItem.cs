using System.Numerics;
using Material = Sitework.Engine.Rendering.Material;
using Mesh = Sitework.Engine.Rendering.Mesh;

namespace Sitework.Desktop.Rendering;

/// <summary>A see-through mesh waiting to be drawn, far ones first.</summary>
internal readonly record struct TransparentItem(Mesh Mesh, Material Material, Matrix4x4 Model, bool Mirrored, float DistanceSquared, LitVariant Variant);
