/*
 * Checks that a sprite's folder is all before its last slash, so UI/button_round gives UI, while a
 * bare name or a rooted path gives null.
 */
using PancakeDays.Desktop.Rendering;

namespace PancakeDays.Desktop.Tests.Rendering;

public class TextureCacheTests
{
    [Theory]
    [InlineData("Pictures/printer_basic/1", "Pictures/printer_basic")] // one printer's pictures, not every printer's
    [InlineData("UI/button_round", "UI")]
    [InlineData("Jigsaw/strip_0", "Jigsaw")]
    [InlineData("button_round", null)]
    [InlineData("/tmp/art/button_round", null)]
    public void A_drawn_sprite_brings_on_the_rest_of_its_own_folder(string sprite, string? folder)
    {
        Assert.Equal(folder, TextureCache.FolderOf(sprite));
    }
}
