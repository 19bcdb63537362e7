/*
 * Names the interface's colours as sets of three that the drawing code applies together:
 * Sketch.Solid paints Shade, then Face raised above it, and drawings add Light as a highlight.
 * Tones compare by value, which lets Skins use them as keys for its stored sprites.
 */
namespace Tarnwick.Content;

/// <summary>A colour of the interface, with the shade and the highlight that make it look moulded.</summary>
internal readonly record struct Tone(Color Face, Color Shade, Color Light)
{
    public static readonly Tone Green = new(0x62D23C, 0x35992B, 0xA6F072);
    public static readonly Tone Blue = new(0x38A9F7, 0x2173CC, 0x8BD7FF);
    public static readonly Tone Gold = new(0xFFCB2E, 0xEE9316, 0xFFEC8C);
    public static readonly Tone Orange = new(0xFF8F2E, 0xD65F17, 0xFFC078);
    public static readonly Tone Red = new(0xF4504C, 0xBC2C3E, 0xFF968A);
    public static readonly Tone Purple = new(0xA267F5, 0x7040C8, 0xCFA8FF);
    public static readonly Tone Grey = new(0xA3AFC4, 0x75829E, 0xCBD4E3);
    public static readonly Tone Slate = new(0x4A5C88, 0x34436A, 0x6C80B0);
    public static readonly Tone Hazard = new(0x1D1B26, 0x16141C, 0x3A3748);
    public static readonly Tone Cream = new(0xFFF6E2, 0xE9CFA2, 0xFFFFFF);
    /// <summary>
    /// Face and Light are equal here, so a highlight does not show on the face.
    /// </summary>
    public static readonly Tone White = new(0xFFFFFF, 0xCFDDF2, 0xFFFFFF);

    /// <summary>
    /// Lets the table above be written as plain RGB numbers.
    /// </summary>
    private Tone(uint face, uint shade, uint light) : this(Color.Hex(face), Color.Hex(shade), Color.Hex(light)) { }

    /// <summary>The navy of every outline.</summary>
    public static Color Ink => Color.Hex(0x22304F);
}
