namespace PancakeDays.Game.Data;

/// <summary>The jigsaw file: the title, the whole picture and the sprite of each piece, left to right.</summary>
public sealed class JigsawContent
{
    public string Title { get; set; } = "";

    public string Picture { get; set; } = "";

    public List<string> Pieces { get; set; } = [];
}
