/*
 * Checks that the plain and the encrypted store keep their entries across reopening, damaged
 * files, unfinished drafts and failed writes. Most tests save one entry in each store, close both,
 * tamper with the files in a temporary folder, then open the stores again and compare. Stores is
 * static, so every test leaves through Dispose, which closes it.
 */
using System.Text;

namespace Kandimor.Tests;

public sealed class StoresTests : SceneTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("kandimor-").FullName;

    public override void Dispose()
    {
        // Closes the stores while their folder still exists; deleting it first would pull the
        // files from under them.
        Stores.Close();
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void BothStoresSurviveARestartAndSecretsStaySecret()
    {
        SaveOneEntryInEach();
        Stores.Open(_folder);

        Assert.Equal(("es", "hunter2"), (Stores.Plain.Get("language"), Stores.Encrypted.Get("password")));
        Assert.False(Stores.Plain.Has("password"));
        // Latin-1 turns each byte into one character, so the search covers the raw bytes, whatever
        // they hold.
        Assert.DoesNotContain("hunter2", Encoding.Latin1.GetString(File.ReadAllBytes(FileNamed("secrets.bin"))));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FileNamed("secrets.key")));
    }

    /// <summary>
    /// The last two columns are what remains readable; an empty string marks the lost entry. A
    /// damaged key costs the password too, although secrets.bin itself is untouched.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", "{\"language\": ", "", "hunter2")]
    [InlineData("preferences.json", "{\"language\": null}", "", "hunter2")]
    [InlineData("secrets.bin", "", "es", "")]
    [InlineData("secrets.bin", "long enough to hold a nonce and a tag, but forged", "es", "")]
    [InlineData("secrets.key", "short", "es", "")]
    public void ADamagedFileIsSetAsideAndTheRestStillLoads(string file, string damage, string language, string password)
    {
        SaveOneEntryInEach();
        File.WriteAllText(FileNamed(file), damage);

        Stores.Open(_folder);

        Assert.Equal((language, password), (Stores.Plain.Get("language"), Stores.Encrypted.Get("password")));
        // The damaged content must survive unchanged under the new name, so that nothing is thrown
        // away.
        Assert.Equal(damage, File.ReadAllText(FileNamed(file + ".damaged")));
        Assert.Contains(TakeLog(LogSeverity.Warning), line => line.StartsWith($"{file} is damaged and was set aside", StringComparison.Ordinal));
    }

    [Fact]
    public void AWriteThatWasCutShortHarmsNeitherTheStoresNorTheNextWrite()
    {
        SaveOneEntryInEach();
        // This draft is longer than the next one. If writing reused the file without cutting it,
        // the old tail would spoil the JSON.
        File.WriteAllText(FileNamed("preferences.json.new"), "{\"language\": \"a long draft that never got its closing quote");
        File.WriteAllText(FileNamed("secrets.bin.new"), "half");

        Stores.Open(_folder);
        Stores.Plain.Set("language", "en");
        Stores.Encrypted.Set("pin", "1");
        // Opening again reads from disk what was just set, which proves the leftovers did not
        // block the writes.
        Stores.Open(_folder);

        Assert.Equal(("en", "hunter2"), (Stores.Plain.Get("language"), Stores.Encrypted.Get("password")));
        if (OperatingSystem.IsWindows())
            return;
        // The path stands on both sides so that a failure names the file.
        foreach (var file in Directory.GetFiles(_folder))
            Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, File.GetUnixFileMode(file)));
    }

    [Fact]
    public void AWriteThatFailsKeepsTheOldFileAndIsTriedAgain()
    {
        SaveOneEntryInEach();
        var store = new KeyValueStore(new StoreFile(FileNamed("preferences.json")));
        // A directory with the draft's name makes the write fail before the real file is touched.
        var obstacle = Directory.CreateDirectory(FileNamed("preferences.json.new"));

        store.Set("language", "en");
        store.Flush();
        Assert.Contains("\"es\"", File.ReadAllText(FileNamed("preferences.json")));
        Assert.StartsWith("Could not save preferences.json", Assert.Single(TakeLog(LogSeverity.Error)));

        obstacle.Delete();
        // Nothing is set in between, so this saves only if the failed change was still remembered
        // as unsaved.
        store.Flush();
        Assert.Contains("\"en\"", File.ReadAllText(FileNamed("preferences.json")));
    }

    /// <summary>
    /// Ends with both stores closed, so a test can alter the files before opening them again.
    /// </summary>
    private void SaveOneEntryInEach()
    {
        Stores.Open(_folder);
        Stores.Plain.Set("language", "es");
        Stores.Encrypted.Set("password", "hunter2");
        Stores.Close();
    }

    private string FileNamed(string name) => Path.Combine(_folder, name);
}
