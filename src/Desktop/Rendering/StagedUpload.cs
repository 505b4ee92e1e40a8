using Raylib_cs;

namespace PancakeDays.Desktop.Rendering;

/// <summary>
/// A large decoded picture going up to the GPU over several frames, as far as each frame's byte budget goes:
/// first the room for each of its levels (the picture, then its mipmaps), a large level a frame, then its
/// rows. The texture is drawn only once it is complete; <see cref="Finish"/> puts the rest up at once.
/// </summary>
public sealed unsafe class StagedUpload : IDisposable
{
    private readonly Image _image;
    private readonly uint _internalFormat;
    private readonly uint _format;
    private readonly uint _type;
    private int _allocated;
    private int _level;
    private int _row;
    private long _offset;
    private bool _imageFreed;

    private StagedUpload(string path, Image image, uint id, uint internalFormat, uint format, uint type)
    {
        Path = path;
        _image = image;
        _internalFormat = internalFormat;
        _format = format;
        _type = type;
        Texture = new Texture2D { Id = id, Width = image.Width, Height = image.Height, Mipmaps = image.Mipmaps, Format = image.Format };
    }

    public string Path { get; }

    /// <summary>The texture, whole once <see cref="Done"/>.</summary>
    public Texture2D Texture { get; }

    public bool Done => _level >= _image.Mipmaps;

    /// <summary>Starts the upload of <paramref name="image"/> (which it then owns), or returns null where GL cannot take it in parts.</summary>
    public static StagedUpload? Start(string path, Image image)
    {
        if (!GlUpload.Available || image.Format >= PixelFormat.CompressedDxt1Rgb)
        {
            return null;
        }

        uint internalFormat, format, type;
        Rlgl.GetGlTextureFormats(image.Format, &internalFormat, &format, &type);
        var id = internalFormat == 0 ? 0 : GlUpload.Create();
        return id == 0 ? null : new StagedUpload(path, image, id, internalFormat, format, type);
    }

    /// <summary>Makes room for levels or puts up rows worth about <paramref name="budget"/> bytes (at least one step) and takes them off it.</summary>
    public void Continue(ref long budget)
    {
        while (_allocated < _image.Mipmaps && budget > 0)
        {
            var (w, h) = (Math.Max(_image.Width >> _allocated, 1), Math.Max(_image.Height >> _allocated, 1));
            GlUpload.Allocate(Texture.Id, _allocated, w, h, _internalFormat, _format, _type);
            budget -= Raylib.GetPixelDataSize(w, h, _image.Format);
            _allocated++;
        }

        while (_allocated == _image.Mipmaps && !Done && budget > 0)
        {
            var width = Math.Max(_image.Width >> _level, 1);
            var height = Math.Max(_image.Height >> _level, 1);
            long rowBytes = Raylib.GetPixelDataSize(width, 1, _image.Format);
            var rows = (int)Math.Clamp(budget / Math.Max(rowBytes, 1), 1, height - _row);
            GlUpload.Rows(Texture.Id, _level, width, _row, rows, _format, _type, (byte*)_image.Data + _offset + (_row * rowBytes));
            budget -= rows * rowBytes;
            _row += rows;
            if (_row >= height)
            {
                _offset += Raylib.GetPixelDataSize(width, height, _image.Format);
                _level++;
                _row = 0;
            }
        }

        if (Done)
        {
            FreeImage();
        }
    }

    /// <summary>Puts up all that is left.</summary>
    public void Finish()
    {
        var all = long.MaxValue;
        Continue(ref all);
    }

    private void FreeImage()
    {
        if (!_imageFreed)
        {
            _imageFreed = true;
            Raylib.UnloadImage(_image);
        }
    }

    /// <summary>Frees the picture, and the texture too when it never completed.</summary>
    public void Dispose()
    {
        if (!Done)
        {
            Rlgl.UnloadTexture(Texture.Id);
        }

        FreeImage();
    }
}
