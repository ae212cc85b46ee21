namespace Sitework.Content.Pictures;

/// <summary>The colours a machine is drawn in; one colour for all parts gives a silhouette.</summary>
internal sealed record MachinePaint(Colour Body, Colour Trim, Colour Dark, Colour Glass, Colour Metal, Colour Load, Colour Light, Colour Tar)
{
    public static readonly MachinePaint Site = new(
        Colour.FromHex(0xF7B814), Colour.FromHex(0xE07A12), Colour.FromHex(0x2A2D33),
        Colour.FromHex(0x9BD3F2), Colour.FromHex(0x8A929C), Colour.FromHex(0xD9A45B), Colour.FromHex(0xEDEDED), Colour.FromHex(0x24262B));

    public static MachinePaint Silhouette(Colour colour) => new(colour, colour, colour, colour, colour, colour, colour, colour);
}
