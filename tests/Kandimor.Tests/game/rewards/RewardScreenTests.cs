/*
 * Covers the screens that hand out or sell rewards: missions, the daily badge and the character
 * shop. The mission and purchase tests start the game against the real backend and call Settle to
 * let its answers arrive before they check. The badge test needs only stored preferences and
 * spawned objects.
 */
using Game.Settings;
using Kandimor.Content;
using Kandimor.Content.Scenes;
using Vorlanix.Kandimor.Authentication.Characters;
using Vorlanix.Kandimor.Missions.UI;
using Vorlanix.Preferences;

namespace Kandimor.Tests;

public sealed class RewardScreenTests : BackendTest
{
    [Fact]
    public void HighlightsSpanTheCollectedTheEarnedAndTheRestOfTheTier()
    {
        var panel = OpenMissions();
        Variables.Missions.Clear();
        // Progress is 25 at 10 a tier, so two and a half tiers are earned, of which one is
        // collected.
        Variables.Missions.Add(
            new() { value = 10, status = 25, completed = 2, collected = 1, resetsIn = 3725, rewards = [1, 2, 3] });
        panel.MissionsUpdated();

        var row = Assert.Single(panel.content.Children, child => child.Active);
        var firstLabel = row.Child("rewards")!.Rect.Position.X + row.Child("rewards")!.Children[0].Rect.Position.X;
        var spans = Enumerable.Range(0, 3).Select(number => row.Child($"reward_highlight_{number}")!.Rect)
            .Select(rect => (rect.Position.X - firstLabel, rect.Size.X));
        // A tier is 150 wide and the first starts 75 before its label. The collected tier is
        // highlight 2, from -75 to 75; the earned part is highlight 1, up to 300 at two and a half
        // tiers; the rest of the third tier is highlight 0, up to 375.
        Assert.Equal([(300f, 75f), (75f, 225f), (-75f, 150f)], spans);
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds, and the seconds are not shown.
        Assert.EndsWith(": 01:02", row.Child("status")!.Get<Label>().Text);
    }

    [Fact]
    public void AFailedCollectionFreesThePanelAndChangesNothing()
    {
        var panel = OpenMissions();
        // Only the game's copy is marked as completed; the backend knows of no progress and
        // refuses the collection.
        Variables.Missions[0].completed = 1;
        panel.MissionsUpdated();
        RunFrames(30);

        var (button, balance) = (panel.content.Children[0].FindBelow<Button>()!, Variables.Diamonds.Value);
        button.Click();
        // The request is still under way, so closing has no effect yet.
        panel.Close();
        Assert.True(panel.IsLive);

        Settle();
        Assert.Equal((true, 0, balance), (button.Interactable, Variables.Missions[0].collected, Variables.Diamonds.Value));
        panel.Close();
        Assert.False(panel.IsAlive());
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(19.9, false)]
    [InlineData(20.01, true)]
    public void TheBadgeLightsTwentyHoursAfterACollection(double? hoursAgo, bool isDue)
    {
        var preferences = Spawn(new DefaultPreferenceManager());
        // Without a stored time, as for a player who never collected, the badge lights at once.
        if (hoursAgo is { } hours)
            preferences.Set(DailyRewardNotify.DailyRewardLastCollectedKey, DateTime.UtcNow.AddHours(-hours).ToOADate());
        var (notify, heard) = (new DailyRewardNotify(), new List<bool>());
        // The listener has to be there before the spawn, which reports the first value;
        // RewardCollected then reports false.
        notify._onRewardAvailable.AddListener(heard.Add);

        Spawn(notify);
        DailyRewardNotify.RewardCollected();
        Assert.Equal([isDue, false], heard);
    }

    [Fact]
    public void ACharacterIsPaidForOnce()
    {
        Play();
        var (character, before) = (Settings.characters.First(entry => entry.price > 0), Variables.Diamonds.Value);
        var (purchase, outcomes) = (Spawn(new CharPurchase { _diamonds = Variables.Diamonds }), new List<bool>());
        purchase._purchaseSuccess.AddListener(() => outcomes.Add(true));
        purchase._purchaseError.AddListener(() => outcomes.Add(false));

        // The first purchase succeeds, the second fails because the character is already owned,
        // and the third because the id is unknown. Settling after each keeps the outcomes in
        // order.
        foreach (var id in (string[])[character.uniqueId, character.uniqueId, "nobody"])
        {
            purchase.PurchaseCharacter(id);
            Settle();
        }

        Assert.Equal([true, false, false], outcomes);
        Assert.Equal((true, before - character.price), (character.Released, Variables.Diamonds.Value));
    }

    private UIMissions OpenMissions()
    {
        Play();
        var panel = MissionWindows.Lobby.Instantiate().FindBelow<UIMissions>()!;
        // The missions come from the backend, and the tests read Variables.Missions right after
        // this.
        Settle();
        return panel;
    }
}
