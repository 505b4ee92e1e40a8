/*
 * Keeps one store open on a folder while a second Open must throw and leave the file as it was,
 * then checks that closing a store frees the folder.
 */
using PancakeDays.Engine.Save;

namespace PancakeDays.Engine.Tests.Save;

/// <summary>Two stores on one save folder: the second is refused and touches nothing.</summary>
public sealed class SaveFolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_store_on_the_same_folder_is_refused_and_leaves_the_save_alone()
    {
        using var first = SqliteSaveStore.Open(_folder.Path);
        first.SetInt("money", 800);
        // Puts the write on disk before the bytes are taken, so a late write of the first store
        // cannot pass for a change made by the second.
        first.Flush();
        var before = File.ReadAllBytes(_folder.File(SqliteSaveStore.FileName));

        var refused = Assert.Throws<SaveInUseException>(() => SqliteSaveStore.Open(_folder.Path));

        Assert.Contains(SaveFolderLock.FileName, refused.Message, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(_folder.File(SqliteSaveStore.FileName)));
        Assert.Equal(800, first.GetInt("money"));
        Assert.Empty(Directory.GetFiles(_folder.Path, "save.db.corrupt-*"));
    }

    [Fact]
    public void The_folder_is_free_again_once_the_first_store_is_closed()
    {
        SqliteSaveStore.Open(_folder.Path).Dispose();

        using var again = SqliteSaveStore.Open(_folder.Path);

        Assert.IsType<SqliteSaveStore>(again);
        // Checked while the second store is open, so it says nothing about whether the lock file
        // outlives a store.
        Assert.True(File.Exists(_folder.File(SaveFolderLock.FileName)));
    }
}
