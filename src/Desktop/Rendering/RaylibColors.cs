/*
 * Turns the engine's float colours into Raylib's byte ones, rounding and clamping each channel:
 * 0.5 gives 128, 1.2 gives 255.
 */
using RlColor = Raylib_cs.Color;

namespace PancakeDays.Desktop.Rendering;

internal static class RaylibColors
{
    public static RlColor ToRaylib(this PancakeDays.Engine.Core.Color c) =>
        new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A));

    private static byte Channel(float v) => (byte)Math.Clamp((int)((v * 255f) + 0.5f), 0, 255);
}
