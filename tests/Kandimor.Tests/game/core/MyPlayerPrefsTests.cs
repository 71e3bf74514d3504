/*
 * Exercises the static `MyPlayerPrefs` calls and the two stores behind them, `Stores.Plain` and
 * `Stores.Encrypted`. Because both live in statics, the constructor closes the stores and resets
 * the class before each test. A value is kept as a text record of three fields joined by
 * semicolons, so some tests read it through the API and others look at the raw text in a store.
 */
using System.Text.Json;
using Game.Others;

namespace Kandimor.Tests;

public sealed class MyPlayerPrefsTests : SceneTest
{
    public MyPlayerPrefsTests()
    {
        Stores.Close();
        MyPlayerPrefs.Reset();
    }

    [Fact]
    public void TwoAccountsKeepTheirOwnRecordsAndPlayedTime()
    {
        MyPlayerPrefs.UpdateLoggedAccount("P1", "Ana");
        MyPlayerPrefs.playedTime = 12.5;
        MyPlayerPrefs.SetInt("k", 5);

        MyPlayerPrefs.UpdateLoggedAccount("P2", "Bo");
        Assert.False(MyPlayerPrefs.HasKey("k"));
        MyPlayerPrefs.SetInt("k", 7);

        // The key carries the account id in front, and the last field is 0 because P1's 12.5 does
        // not pass to P2.
        Assert.Equal("7;9999999999999;0", Stores.Encrypted.Get("P2_k"));
        Assert.All([Stores.Plain, Stores.Encrypted], store => Assert.Equal("5;9999999999999;12.5", store.Get("P1_k")));
        Assert.Equal("""{"P1":"Ana","P2":"Bo"}""", Stores.Encrypted.Get("logged_accounts"));
    }

    [Theory]
    [InlineData("", new[] { "" })]
    [InlineData("a;b", new[] { "a;b" })]
    [InlineData(";;", new[] { "", "", "" })]
    [InlineData("a;b;c;d", new[] { "a;b", "c", "d" })]
    public void ARecordSplitsAtItsLastTwoSeparators(string record, string[] fields) =>
        Assert.Equal(fields, MyPlayerPrefs.LoadString(record));

    [Fact]
    public void BadValuesAreRefusedOrReadAsNothing()
    {
        MyPlayerPrefs.SetString("room_name", "Old", cloudSync: true);
        MyPlayerPrefs.SetString("room_name", "A;B", cloudSync: true);

        // The refused write leaves the earlier text in place, and "Old" read as a number gives 0.
        Assert.Equal(["You can't use the character \";\"."], TakeLog());
        Assert.Equal(("Old", 0), (MyPlayerPrefs.GetString("room_name"), MyPlayerPrefs.GetInt("room_name")));
        Assert.Throws<JsonException>(() => MyPlayerPrefs.GetObjectList("room_name"));
    }

    [Fact]
    public void ARecordLostFromTheEncryptedStoreIsRestoredOnce()
    {
        MyPlayerPrefs.SetObjectList("seen", [1, "two"]);
        MyPlayerPrefs.DeleteAll();

        Assert.Null(MyPlayerPrefs.GetObject("seen"));
        // The first read after the deletion gives null and the next one finds the list again, its
        // whole number now a long.
        Assert.Equal([1L, "two"], MyPlayerPrefs.GetObjectList("seen")!);
        Assert.Single(TakeLog(LogSeverity.Exception));

        MyPlayerPrefs.DeleteKey("seen");
        Assert.Equal("", MyPlayerPrefs.GetString("seen"));
    }

    [Fact]
    public void PlayedTimeIsWrittenAboutOnceASecond()
    {
        Spawn(new MyPlayerPrefs());

        // Three frames make 0.9 s, just short of a second; the fourth makes 1.2 s.
        RunFrames(3, 0.3f);
        Assert.False(MyPlayerPrefs.HasKey("played_time"));
        RunFrames(1, 0.3f);
        Assert.Equal(1.2, MyPlayerPrefs.GetDouble("played_time"), precision: 5);
    }
}
