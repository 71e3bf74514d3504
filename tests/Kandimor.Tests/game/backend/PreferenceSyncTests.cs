/*
 * Checks how preferences are reconciled between an installation and the backend, and how queued
 * changes go up. One test calls the merge rule directly, another follows whole sessions against a
 * test server and its clock, and the last works on the upload queue alone.
 */
using Game.Managers;
using Game.Others;

namespace Kandimor.Tests;

public sealed class PreferenceSyncTests : BackendTest
{
    /// <summary>
    /// The third field is the played time. 120.000001 against 120.000002 counts as a tie, which the
    /// local record wins. An unstructured remote text such as "bare" replaces the local record, but
    /// an empty one does not.
    /// </summary>
    [Theory]
    [InlineData("key", null, "", "", false)]
    [InlineData("key", "a;9;120", "b;9;80", "a;9;120", true)]
    [InlineData("key", "a;9;12.5", "b;9;12.5", "a;9;12.5", true)]
    [InlineData("key", "a;9;12.5", "b;9;13", "b;9;13", false)]
    [InlineData("key", "a;9;120.000001", "b;9;120.000002", "a;9;120.000001", true)]
    [InlineData("key", "a;9;120", "", "a;9;120", false)]
    [InlineData("key", "a;9;120", "bare", "bare", false)]
    [InlineData("client_version", "a;9;1", "b;9;200", "a;9;1", false)]
    public void TheRecordWithTheLongerPlayedTimeWins(string key, string? local, string remote, string kept, bool uploaded)
    {
        if (local is not null)
            BackendManager.SetString(key, local);

        var won = PreferenceRecords.Merge(new Dictionary<string, string> { [key] = remote }, null);

        Assert.Equal((kept, uploaded), (BackendManager.GetString(key), won.Contains(key)));
    }

    [Fact]
    public void PreferencesGoUpTenAMinuteSurviveARestartAndReachAnotherInstallation()
    {
        Assert.False(BackendManager.gotTheDataFromCloud);
        LogInAs("ana");
        Assert.True(BackendManager.gotTheDataFromCloud);
        for (var i = 0; i < 15; i++)
            MyPlayerPrefs.SetInt($"key{i}", i + 1);
        MyPlayerPrefs.SetString("local", "stays", cloudSync: false);
        Pass(61);
        Assert.Equal(5, BackendManager.NeedCloudUpdate!.Records.Count);

        MyPlayerPrefs.DeleteKey("key0");
        Pass(61);
        // No time passes between this change and the restart, so it can reach the server only if
        // the queue itself was kept.
        MyPlayerPrefs.SetInt("late", 7);
        Restart();
        LogInAs("ana");
        Pass(61);

        Server.Pass(120);
        Install();
        LogInAs("ana");
        Assert.Equal((15, 7), (MyPlayerPrefs.GetInt("key14"), MyPlayerPrefs.GetInt("late")));
        Assert.False(MyPlayerPrefs.HasKey("key0") || MyPlayerPrefs.HasKey("local"));
    }

    [Fact]
    public void ARecordThatChangesDuringItsUploadStaysQueued()
    {
        var queue = new UploadQueue();
        queue.Add("same", "1");
        queue.Add("changed", "1");
        var batch = queue.NextBatch();
        // The batch still holds "1" for this key, so confirming it must not drop the newer "2".
        queue.Add("changed", "2");

        queue.Confirm(batch);

        Assert.Equal([new("changed", "2")], queue.Records);
    }
}
