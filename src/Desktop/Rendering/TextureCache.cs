using System.Collections.Concurrent;
using Raylib_cs;

namespace PancakeDays.Desktop.Rendering;

/// <summary>
/// Sprites by resource path ("Reward/money" is Sprites/Reward/money.png). The pictures of the main and money
/// screens and their panels are decoded, with their mipmaps made on the CPU, on a thread of their own from
/// the start, and the window's thread uploads about a megabyte of them each frame (a large picture in parts
/// over several frames), so that they are up before their screens first show; the first sprite asked for
/// from another folder is loaded at once and brings the rest of its folder in behind it. A path that cannot
/// be loaded draws a checker placeholder and is logged once.
/// </summary>
public sealed class TextureCache : IDisposable
{
    // Decoded pictures waiting for upload at most: the decoder waits rather than holding them all. A few are
    // enough to keep the uploads going (it decodes faster than they go up) and keep the memory peak low.
    private const int MaxWaiting = 4;

    // Bytes of pixels put up a frame, about: a large picture goes up in parts over several frames, so that no
    // frame spends more than a few milliseconds on uploads (software GL copies about a megabyte a millisecond
    // or two).
    private const long UploadBytesPerFrame = 1L << 20;

    // The pictures of the main and money screens and of the lists and panels opened from them: whole folders,
    // and the one picture of the jigsaw that the mini-games' list shows (its pieces wait for the jigsaw).
    private static readonly string[] FirstSprites =
        ["UI", "MakeMoney", "Items", "Characters", "Reward", "Scene", "Cloth", "Cars", "Houses", "Secretaries", "Challenge", "Printers", "Jigsaw/picture"];

    private static readonly Color Unseen = new(255, 255, 255, 0);

    private readonly string _root;
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, bool> _claimed = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Image> _decoded = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> _ready = new();
    private readonly ConcurrentQueue<string> _wanted = new();
    private readonly SemaphoreSlim _work = new(0);
    private readonly HashSet<string> _foldersAsked = new(StringComparer.Ordinal);
    private readonly SemaphoreSlim _room = new(MaxWaiting);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _decoder;
    private Texture2D _placeholder;
    private StagedUpload? _staged;

    public TextureCache(string spritesRoot)
    {
        _root = spritesRoot;
        _decoder = Task.Run(DecodeAll);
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

        if (_staged?.Path == path)
        {
            // Wanted before its upload was through: the rest goes up now.
            _staged.Finish();
            texture = Complete(_staged);
        }
        else
        {
            texture = _decoded.TryRemove(path, out var image) ? Upload(path, image) : Load(path);
        }

        _textures[path] = texture;
        AskForFolder(path);
        return texture;
    }

    /// <summary>
    /// The folder whose sprites go to the decoder once one of them is drawn: the sprite's own, with what is
    /// under it (a printer's pictures, not every printer's); none for a sprite outside any folder.
    /// </summary>
    public static string? FolderOf(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash <= 0 || Path.IsPathRooted(path) ? null : path[..slash];
    }

    /// <summary>The rest of a sprite's folder goes to the decoder the first time one of its sprites is drawn.</summary>
    private void AskForFolder(string path)
    {
        if (FolderOf(path) is not { } name || !_foldersAsked.Add(name))
        {
            return;
        }

        var folder = Path.Combine(_root, name);
        if (!Directory.Exists(folder))
        {
            return;
        }

        foreach (var p in PathsIn(folder))
        {
            _wanted.Enqueue(p);
        }

        _work.Release();
    }

    /// <summary>
    /// On the window's thread, between BeginDrawing and EndDrawing: uploads up to <paramref name="count"/> of the
    /// sprites decoded meanwhile, about a megabyte of pixels a frame; a larger picture goes up in parts over the
    /// next frames.
    /// </summary>
    public void UploadDecoded(int count)
    {
        var budget = UploadBytesPerFrame;
        for (var i = 0; i < count && budget > 0; i++)
        {
            if (_staged is { } staged)
            {
                staged.Continue(ref budget);
                if (!staged.Done)
                {
                    return;
                }

                _textures[staged.Path] = Complete(staged);
                Prime(_textures[staged.Path]);
                continue;
            }

            if (!_ready.TryDequeue(out var path))
            {
                return;
            }

            if (!_decoded.TryRemove(path, out var image))
            {
                // Taken by Get meanwhile.
                continue;
            }

            var bytes = ImageBytes(image);
            if (_textures.ContainsKey(path))
            {
                // Asked for while it was being decoded, and loaded then.
                Raylib.UnloadImage(image);
                _room.Release();
            }
            else if (bytes > budget && StagedUpload.Start(path, image) is { } start)
            {
                _staged = start;
                i--;
            }
            else
            {
                budget -= bytes;
                _textures[path] = Upload(path, image);
                Prime(_textures[path]);
            }
        }
    }

    /// <summary>
    /// Draws a sprite just put up once, unseen (one pixel, fully transparent): software GL readies its drawing of
    /// each kind of texture on the first draw of one, a millisecond or more that would otherwise fall on the
    /// frame its screen first shows.
    /// </summary>
    private static void Prime(Texture2D texture) =>
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Rectangle(0, 0, 1, 1), default, 0, Unseen);

    /// <summary>The staged upload's texture, now whole, as <see cref="Upload"/> leaves a texture.</summary>
    private Texture2D Complete(StagedUpload staged)
    {
        _staged = null;
        _room.Release();
        return Prepare(staged.Path, staged.Texture);
    }

    public string Resolve(string path)
    {
        var file = Path.HasExtension(path) ? path : path + ".png";
        return Path.IsPathRooted(file) ? file : Path.Combine(_root, file);
    }

    private void DecodeAll()
    {
        try
        {
            var first = new Queue<string>(FirstSprites.SelectMany(f =>
                Directory.Exists(Path.Combine(_root, f)) ? PathsIn(Path.Combine(_root, f))
                : File.Exists(Resolve(f)) ? [f]
                : []));
            while (!_stop.IsCancellationRequested)
            {
                if (!_wanted.TryDequeue(out var path) && !first.TryDequeue(out path))
                {
                    _work.Wait(_stop.Token);
                    continue;
                }

                _room.Wait(_stop.Token);
                if (!_claimed.TryAdd(path, true) || Decode(Resolve(path)) is not { } image)
                {
                    _room.Release();
                    continue;
                }

                _decoded[path] = image;
                _ready.Enqueue(path);
            }
        }
        catch (OperationCanceledException)
        {
        }
        catch (IOException e)
        {
            Log.Warning($"Sprites could not be listed for loading ahead: {e.Message}");
        }
    }

    /// <summary>The sprites of a folder as resource paths, in name order.</summary>
    private IEnumerable<string> PathsIn(string folder) =>
        Directory.EnumerateFiles(folder, "*.png", SearchOption.AllDirectories)
            .Select(f => Path.ChangeExtension(Path.GetRelativePath(_root, f), null).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal)
            .ToList();

    /// <summary>Bytes of a picture with its mipmaps.</summary>
    private static long ImageBytes(Image image)
    {
        long bytes = 0;
        for (var level = 0; level < Math.Max(image.Mipmaps, 1); level++)
        {
            bytes += Raylib.GetPixelDataSize(Math.Max(image.Width >> level, 1), Math.Max(image.Height >> level, 1), image.Format);
        }

        return bytes;
    }

    /// <summary>The picture and its mipmaps (sprites are drawn smaller than their files on most windows), or null.</summary>
    private static Image? Decode(string file)
    {
        var image = Raylib.LoadImage(file);
        if (image.Width <= 0 || image.Height <= 0)
        {
            return null;
        }

        Raylib.ImageMipmaps(ref image);
        return image;
    }

    private Texture2D Load(string path)
    {
        var file = Resolve(path);
        if (!File.Exists(file))
        {
            Log.Warning($"Sprite '{path}' not found at {file}; drawing a placeholder.");
            return Placeholder();
        }

        // Taken here: the decoder leaves it alone (a sprite it is decoding right now is simply decoded twice).
        _claimed.TryAdd(path, true);
        if (Decode(file) is not { } image)
        {
            Log.Warning($"Sprite '{path}' could not be decoded ({file}); drawing a placeholder.");
            return Placeholder();
        }

        return Upload(path, image, fromDecoder: false);
    }

    private Texture2D Upload(string path, Image image, bool fromDecoder = true)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (fromDecoder)
        {
            _room.Release();
        }

        return Prepare(path, texture);
    }

    /// <summary>Smooth at every size and not repeated at the edges; a texture that did not go up is a placeholder.</summary>
    private Texture2D Prepare(string path, Texture2D texture)
    {
        if (!Raylib.IsTextureValid(texture))
        {
            Log.Warning($"Sprite '{path}' could not be uploaded; drawing a placeholder.");
            return Placeholder();
        }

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
        _stop.Cancel();
        try
        {
            _decoder.Wait();
        }
        catch (AggregateException)
        {
        }

        foreach (var image in _decoded.Values)
        {
            Raylib.UnloadImage(image);
        }

        _decoded.Clear();
        _staged?.Dispose();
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
        _room.Dispose();
        _work.Dispose();
        _stop.Dispose();
    }
}
