/*
 * Holds the shared colours, which Kit lightens, darkens or fades into its variants, and the
 * numbers that rank the cameras.
 */
namespace Lumo.Game;

/// <summary>The interface's colours.</summary>
static class Palette
{
    public static readonly Colour Cream = Colour.Hex(0xFFF6E4), Sand = Colour.Hex(0xF3DFBB), Caramel = Colour.Hex(0xD9A766);
    /// <summary>
    /// Shade fades Dusk to 0.62 to dim the window, so changing it retints what lies behind dialogs.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex(0x6B3D1E), Dusk = Colour.Hex(0x2B1838);

    /// <summary>Confirms.</summary>
    public static readonly Colour Green = Colour.Hex(0x43B648);

    /// <summary>Closes and refuses.</summary>
    public static readonly Colour Coral = Colour.Hex(0xF4614D);

    public static readonly Colour Blue = Colour.Hex(0x2F8EE6), Pink = Colour.Hex(0xEE5590), Violet = Colour.Hex(0x855CE8);
    public static readonly Colour Gold = Colour.Hex(0xFFB92B), Grey = Colour.Hex(0xA9A3AE);
}

/// <summary>The order of the cameras, from the back.</summary>
static class CanvasOrder
{
    /// <summary>
    /// A higher number lies nearer the front: Transition at 20 covers Interface at 10, but not
    /// Toasts at 40.
    /// </summary>
    public const int Scene = 0, Interface = 10, Transition = 20, Adverts = 25, Host = 30, Toasts = 40;
}
