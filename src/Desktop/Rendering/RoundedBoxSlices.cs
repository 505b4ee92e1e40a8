using Raylib_cs;

namespace PancakeDays.Desktop.Rendering;

/// <summary>A baked rounded box: its texture and the width of its corner slices, in pixels.</summary>
public readonly record struct RoundedBoxSlices(Texture2D Texture, int Corner);
