/*
 * Checks how games sharing one data folder divide numbered places among themselves. The test plays
 * the other games by holding lock files in a temporary folder.
 */
namespace Kandimor.Tests;

public sealed class DataFolderTests : SceneTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("kandimor-").FullName;

    public override void Dispose()
    {
        // DataFolder is shared static state, so it is turned away from the temporary folder before
        // that is deleted.
        DataFolder.Use(null);
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void AGameBesideAnotherTakesTheNextFreePlaceAndPlaceZeroOnceAlone()
    {
        DataFolder.Use(_folder);
        using (HoldPlace(0))
        using (HoldPlace(2))
        {
            DataFolder.Claim();
            Assert.Equal(1, DataFolder.Place);
            // Null means that the claim really holds the lock file of place 1.
            Assert.Null(HoldPlace(1));
        }

        // Both other locks are closed by now, so claiming again moves from place 1 to 0.
        DataFolder.Claim();
        Assert.Equal(0, DataFolder.Place);
        DataFolder.Release();
        using var freed = HoldPlace(0);
        Assert.NotNull(freed);
    }

    /// <summary>Locks a place as another game's process would, or returns null when it is held.</summary>
    private FileStream? HoldPlace(int place)
    {
        try
        {
            // Sharing nothing makes a second open of the same file throw an IOException.
            return new FileStream(Path.Combine(_folder, $"running.{place}.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
