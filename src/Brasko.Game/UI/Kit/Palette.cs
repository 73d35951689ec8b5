/*
 * Holds the kit's shared colours and picks the dark outline for a button's letters by its tone; a
 * tone without a case of its own gets 0x50566a.
 */
namespace Brasko.Game.UI;

public static class Palette
{
    /// <summary>
    /// Readonly and not const, since Color.Rgb has to run to make each one.
    /// </summary>
    public static readonly Color
        Outline = Color.Rgb(0x4a2412), Body = Color.Rgb(0x7a4420), Muted = Color.Rgb(0xa87b4f), Cream = Color.Rgb(0xfff6e0),
        Green = Color.Rgb(0x4db524), Blue = Color.Rgb(0x2b8fe0), Red = Color.Rgb(0xe0392f), Gold = Color.Rgb(0xffb312),
        Yellow = Color.Rgb(0xffe35a), Pink = Color.Rgb(0xf2609c), Backdrop = Color.Rgb(0x1c0c1a);

    /// <summary>The outline of white letters on a button of this tone.</summary>
    public static Color OutlineOf(Tone tone) => Color.Rgb(tone switch
    {
        Tone.Green => 0x245f12,
        Tone.Blue => 0x154c86,
        Tone.Red => 0x7c1616,
        Tone.Gold => 0x8a4a06,
        _ => 0x50566a,
    });
}
