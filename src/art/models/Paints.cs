/*
 * Holds the colours that the model classes import with using static and pass by bare name into the
 * shapes they build. Each is made once from a hexadecimal number. Several craft share a name, so
 * changing one value repaints them all.
 */
namespace Galewing.Art.Models;

/// <summary>The paints of all craft: the squadron flies white and cool colours, the enemy gunmetal and hot ones.</summary>
public static class Paints
{
    /// <summary>
    /// The digits pair up as red, green and blue: F6, F9, FF is 246, 249, 255, a white with a trace
    /// of blue.
    /// </summary>
    public static readonly Color Pearl = Color.Hex(0xF6F9FF);
    public static readonly Color Silver = Color.Hex(0xB9C6DA);
    public static readonly Color Navy = Color.Hex(0x1C2B55);
    public static readonly Color Cobalt = Color.Hex(0x1F6BFF);
    public static readonly Color Jade = Color.Hex(0x1FBF5C);
    public static readonly Color Gold = Color.Hex(0xFFBE21);
    public static readonly Color Violet = Color.Hex(0x8447FF);
    public static readonly Color Orchid = Color.Hex(0xD9A8FF);
    public static readonly Color Lagoon = Color.Hex(0x0FA7C4);
    public static readonly Color Glass = Color.Hex(0x123A7A);
    /// <summary>
    /// Engines of the player's craft burn in this colour and enemy engines in Flame, which keeps
    /// the two sides' exhausts apart.
    /// </summary>
    public static readonly Color Plasma = Color.Hex(0x5CF2FF);

    public static readonly Color Coal = Color.Hex(0x20222B);
    public static readonly Color Iron = Color.Hex(0x434756);
    public static readonly Color Gunmetal = Color.Hex(0x686E80);
    public static readonly Color Steel = Color.Hex(0xA3A9B8);
    public static readonly Color Bone = Color.Hex(0xE4DFD3);
    public static readonly Color Crimson = Color.Hex(0xEB2A2E);
    public static readonly Color Maroon = Color.Hex(0x931B26);
    public static readonly Color Orange = Color.Hex(0xFF7D17);
    public static readonly Color Yellow = Color.Hex(0xFFCE26);
    public static readonly Color Flame = Color.Hex(0xFFA93D);
    public static readonly Color HotPink = Color.Hex(0xFF3D96);
}
