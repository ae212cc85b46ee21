namespace Sitework.Engine.Rendering;

/// <summary>
/// How a surface looks: base colour (times the mesh's vertex colours and the optional texture),
/// transparency, self-lit colour and whether both sides are drawn. Shared by many renderers;
/// changing a property shows on all of them in the next frame.
/// </summary>
public sealed class Material
{
    public Material(string name, Colour colour)
    {
        Name = name;
        Colour = colour;
    }

    public string Name { get; }
    public Colour Colour { get; set; }

    /// <summary>Drawn after solid surfaces, far to near, blended by alpha.</summary>
    public bool Transparent { get; set; }

    /// <summary>Light the surface gives off by itself, unaffected by lights and shade.</summary>
    public Colour Emissive { get; set; } = Colour.Black;

    /// <summary>Both faces are drawn (thin sheets, flags, glass panes).</summary>
    public bool DoubleSided { get; set; }

    public TextureImage? Texture { get; set; }

    /// <summary>Transparent by flag or because its colour is not fully opaque.</summary>
    public bool IsBlended => Transparent || Colour.A < 0.999f;

    public override string ToString() => Name;
}
