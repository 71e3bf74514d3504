/*
 * Checks that progress, tutorial records and unlocks are kept in the preferences and read back
 * correctly. ReInitialize stands for a new start of the game, as it loads the stored state again.
 */
using Game;
using Game.Others;

namespace Kandimor.Tests;

public sealed class GameStateTests : SceneTest
{
    public GameStateTests() => Stores.Close();

    [Fact]
    public void EachLevelCostsMoreAndIsKept()
    {
        GameManager.ReInitialize();
        // The first level costs 1 point and the second 1.3, so one more point gives 2 + 1 / 1.3 =
        // 2.769. Loading that again must not announce a level.
        GameManager.AddLevelExperience(1);
        Assert.Equal(2, GameManager.level);
        Assert.Contains("New Level", Assert.Single(TakeLog()));

        GameManager.AddLevelExperience(1);
        GameManager.ReInitialize();
        Assert.Equal(2.769f, GameManager.level, 0.001f);
        Assert.Empty(TakeLog());
    }

    [Theory]
    [InlineData("""["garage"]""", 1)]
    [InlineData("""{"garage":1}""", 0)]
    [InlineData("oops", 0)]
    public void ADamagedTutorialRecordCountsAsEmpty(string record, int count)
    {
        MyPlayerPrefs.SetString("tutorial_msgs", record, cloudSync: false);

        GameManager.ReInitialize();

        Assert.Equal(count, GameManager.tutorialShowedMsgs.Count);
    }

    [Fact]
    public void UnlocksAreStoredPerOwnerAndSurviveALongerList()
    {
        // The five stored flags are read by a list of six, whose extra asset counts as locked.
        // Asset 0 has price 0 and is released although its flag is 0.
        Collection(5).Release(2, "car");
        var later = Collection(6);

        Assert.Equal("[0,0,1,0,0]", MyPlayerPrefs.GetString("rims_car"));
        Assert.Equal([true, false, true, false, false, false],
            Enumerable.Range(0, 6).Select(index => later.IsReleased(index, "car")));
        Assert.False(later.IsReleased(2, "van"));

        static BuyableAssetsCollection Collection(int count) =>
            new() { uniqueId = "rims", assets = [.. Enumerable.Range(0, count).Select(i => new BuyableAsset { m_price = i })] };
    }
}
