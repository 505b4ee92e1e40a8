namespace PancakeDays.Engine.UI;

public enum ImageType : byte
{
    Simple,

    /// <summary>9-slice: corners kept, edges and centre stretched, borders from the sprite.</summary>
    Sliced,

    /// <summary>Only a part shown, by <see cref="Image.FillMethod"/> and <see cref="Image.FillAmount"/>.</summary>
    Filled,
}
