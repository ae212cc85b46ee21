using System.Numerics;
using System.Runtime.InteropServices;

namespace Sitework.Desktop.Rendering;

/// <summary>What the shader gets per drawn copy of a mesh: its world matrix and a tint.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct InstanceData
{
    public const int Stride = 80;

    /// <summary>Row-vector convention as the engine keeps it; read as columns by the shader, which undoes the transpose.</summary>
    public Matrix4x4 Model;
    public Vector4 Tint;
}
