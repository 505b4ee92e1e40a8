using System.Runtime.InteropServices;

namespace PancakeDays.Desktop.Rendering;

/// <summary>
/// The few OpenGL 1.1 calls that put a texture's pixels up part by part (rows of one mip level at a time),
/// taken from the system's GL library, which every desktop driver exports them from. Absent (no such
/// library or export), <see cref="Available"/> is false and textures go up whole, as Raylib puts them.
/// </summary>
public static unsafe class GlUpload
{
    private const int Texture2D = 0x0DE1;
    private const int UnpackAlignment = 0x0CF5;

    private static readonly delegate* unmanaged<int, uint*, void> GenTextures;
    private static readonly delegate* unmanaged<int, uint, void> BindTexture;
    private static readonly delegate* unmanaged<int, int, void> PixelStorei;
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D;

    static GlUpload()
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (var name in names)
        {
            if (!NativeLibrary.TryLoad(name, out var gl))
            {
                continue;
            }

            if (NativeLibrary.TryGetExport(gl, "glGenTextures", out var gen) && NativeLibrary.TryGetExport(gl, "glBindTexture", out var bind)
                && NativeLibrary.TryGetExport(gl, "glPixelStorei", out var store) && NativeLibrary.TryGetExport(gl, "glTexImage2D", out var image)
                && NativeLibrary.TryGetExport(gl, "glTexSubImage2D", out var sub))
            {
                GenTextures = (delegate* unmanaged<int, uint*, void>)gen;
                BindTexture = (delegate* unmanaged<int, uint, void>)bind;
                PixelStorei = (delegate* unmanaged<int, int, void>)store;
                TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)image;
                TexSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)sub;
                Available = true;
                return;
            }
        }
    }

    public static bool Available { get; }

    /// <summary>A new texture name, with nothing in it yet; 0 when GL is not at hand.</summary>
    public static uint Create()
    {
        if (!Available)
        {
            return 0;
        }

        uint id;
        GenTextures(1, &id);
        return id;
    }

    /// <summary>Room for one level, without pixels: software GL makes its memory here, the costly part of an upload.</summary>
    public static void Allocate(uint id, int level, int width, int height, uint internalFormat, uint format, uint type)
    {
        BindTexture(Texture2D, id);
        TexImage2D(Texture2D, level, (int)internalFormat, width, height, 0, (int)format, (int)type, null);
        BindTexture(Texture2D, 0);
    }

    /// <summary>Rows [y, y + rows) of one level, tightly packed at <paramref name="pixels"/>.</summary>
    public static void Rows(uint id, int level, int width, int y, int rows, uint format, uint type, void* pixels)
    {
        BindTexture(Texture2D, id);
        PixelStorei(UnpackAlignment, 1);
        TexSubImage2D(Texture2D, level, 0, y, width, rows, (int)format, (int)type, pixels);
        BindTexture(Texture2D, 0);
    }
}
