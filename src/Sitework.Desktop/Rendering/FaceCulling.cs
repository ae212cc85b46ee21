using Raylib_cs;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// Which faces the GPU skips. A mirroring transform turns the screen winding round, so its
/// front faces are the ones that wind clockwise: those draws cull the other side.
/// </summary>
internal static class FaceCulling
{
    private const int CullFront = 0, CullBack = 1;

    public static void For(bool doubleSided, bool mirrored)
    {
        if (doubleSided)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(mirrored ? CullFront : CullBack);
    }

    public static void Reset()
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
    }
}
