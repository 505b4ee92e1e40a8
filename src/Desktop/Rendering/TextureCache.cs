using Raylib_cs;

namespace PancakeDays.Desktop.Rendering;

/// <summary>
/// Sprites by resource path ("Reward/money" is Sprites/Reward/money.png), uploaded on first use from the
/// window's thread and kept. A path that cannot be loaded draws a checker placeholder and is logged once.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly string _root;
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private Texture2D _placeholder;

    public TextureCache(string spritesRoot)
    {
        _root = spritesRoot;
    }

    /// <summary>Raylib's built-in 1 × 1 white texture: solid quads batch with shapes and text.</summary>
    public static Texture2D White => new()
    {
        Id = Rlgl.GetTextureIdDefault(),
        Width = 1,
        Height = 1,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    public int Count => _textures.Count;

    public Texture2D Get(string path)
    {
        if (_textures.TryGetValue(path, out var texture))
        {
            return texture;
        }

        texture = Load(path);
        _textures[path] = texture;
        return texture;
    }

    public string Resolve(string path)
    {
        var file = Path.HasExtension(path) ? path : path + ".png";
        return Path.IsPathRooted(file) ? file : Path.Combine(_root, file);
    }

    private Texture2D Load(string path)
    {
        var file = Resolve(path);
        if (!File.Exists(file))
        {
            Log.Warning($"Sprite '{path}' not found at {file}; drawing a placeholder.");
            return Placeholder();
        }

        var image = Raylib.LoadImage(file);
        if (image.Width <= 0 || image.Height <= 0)
        {
            Log.Warning($"Sprite '{path}' could not be decoded ({file}); drawing a placeholder.");
            return Placeholder();
        }

        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (!Raylib.IsTextureValid(texture))
        {
            Log.Warning($"Sprite '{path}' could not be uploaded; drawing a placeholder.");
            return Placeholder();
        }

        // Sprites are drawn smaller than their files on most windows: mipmaps keep them smooth.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private Texture2D Placeholder()
    {
        if (_placeholder.Id == 0)
        {
            var image = Raylib.GenImageChecked(8, 8, 4, 4, new Color(230, 80, 200, 255), new Color(90, 90, 90, 255));
            _placeholder = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.SetTextureFilter(_placeholder, TextureFilter.Point);
        }

        return _placeholder;
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values.Distinct())
        {
            if (t.Id != 0 && t.Id != _placeholder.Id)
            {
                Raylib.UnloadTexture(t);
            }
        }

        if (_placeholder.Id != 0)
        {
            Raylib.UnloadTexture(_placeholder);
        }

        _textures.Clear();
    }
}
