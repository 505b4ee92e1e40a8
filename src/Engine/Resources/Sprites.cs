using StbImageSharp;

namespace PancakeDays.Engine.Resources;

/// <summary>
/// The sprite registry. A path such as "Reward/money" names the PNG file Root/Reward/money.png; its size is read
/// from the file once and cached. A missing or broken file logs one warning and gives a placeholder. Each game has
/// its own folder and cache.
/// </summary>
public static class Sprites
{
    private const int PlaceholderSize = 64;

    private static readonly PerGame<Dictionary<string, Sprite>> GameCache = new(() => []);
    private static readonly PerGame<Dictionary<string, Vector4>> GameBorders = new(() => []);
    private static readonly PerGame<string> GameRoot = new(() => "Content");
    private static readonly PerGame<Lock> Gate = new(() => new());

    /// <summary>The content folder the paths are relative to. Changing it forgets what was loaded.</summary>
    public static string Root
    {
        get => GameRoot.Value;
        set
        {
            lock (Gate.Value)
            {
                GameRoot.Value = value;
                Cache.Clear();
            }
        }
    }

    private static Dictionary<string, Sprite> Cache => GameCache.Value;

    private static Dictionary<string, Vector4> Borders => GameBorders.Value;

    public static Sprite Get(string path)
    {
        lock (Gate.Value)
        {
            if (Cache.TryGetValue(path, out var cached))
            {
                return cached;
            }

            var sprite = Load(path);
            if (Borders.TryGetValue(path, out var b))
            {
                sprite.Border = b;
            }

            Cache[path] = sprite;
            return sprite;
        }
    }

    /// <summary>Whether the file of a path exists (no warning, nothing cached).</summary>
    public static bool Exists(string path) => File.Exists(FileOf(path));

    /// <summary>Registers a sprite made in code (or a test's) under a path.</summary>
    public static Sprite Register(string path, int width, int height)
    {
        var sprite = new Sprite(path, width, height);
        lock (Gate.Value)
        {
            Cache[path] = sprite;
        }

        return sprite;
    }

    /// <summary>Sets the 9-slice borders of a path (left, top, right, bottom pixels), now and for later loads.</summary>
    public static void SetBorder(string path, Vector4 border)
    {
        lock (Gate.Value)
        {
            Borders[path] = border;
            if (Cache.TryGetValue(path, out var s))
            {
                s.Border = border;
            }
        }
    }

    public static string FileOf(string path) =>
        System.IO.Path.Combine(Root, System.IO.Path.HasExtension(path) ? path : path + ".png");

    private static Sprite Load(string path)
    {
        var file = FileOf(path);
        try
        {
            using var stream = File.OpenRead(file);
            var info = ImageInfo.FromStream(stream);
            if (info is { Width: > 0, Height: > 0 } i)
            {
                return new Sprite(path, i.Width, i.Height);
            }

            Log.Warning($"Sprite '{path}': '{file}' is not a readable image; drawing a placeholder.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"Sprite '{path}' not found at '{file}' ({e.GetType().Name}); drawing a placeholder.");
        }

        return new Sprite(path, PlaceholderSize, PlaceholderSize, isPlaceholder: true);
    }
}
