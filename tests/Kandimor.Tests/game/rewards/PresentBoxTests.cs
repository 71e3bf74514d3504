/*
 * Checks that the present panel cannot be closed while it waits for the service and is always
 * freed afterwards, whether by a prize, an error or a time limit. The test plays the service
 * itself by calling the panel's answer methods.
 */
using Game.Settings;
using Game.UI;
using Kandimor.Content;
using Kandimor.Content.Scenes;

namespace Kandimor.Tests;

public sealed class PresentBoxTests : SceneTest
{
    public PresentBoxTests() => GameContent.Register();

    /// <summary>The service here answers only when the test makes it; the panel opens a present when it is shown.</summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(3f, true, false)]
    [InlineData(3f, false, true)]
    [InlineData(30f, false, true)]
    public void ThePresentPanelIsReleasedByAnAnswerAnErrorOrLongSilence(float? answersAfter, bool fails, bool showsPrize)
    {
        var window = PresentWindow.Build(out var panel).Spawn();
        var opening = panel.Get<PresentBoxOpening>()!;
        // A fresh event has no listeners, so no real service answers.
        opening._openPresent = new();
        panel.Active = true;

        RunSeconds(2);
        opening.Close();
        Assert.True(panel.Active);
        // Two seconds have passed already. Without an answer the silence lasts 16 seconds in all;
        // an answer after 30 comes late and must still show its prize.
        RunSeconds((answersAfter ?? 16) - 2);
        if (answersAfter is not null && fails)
            opening.PresentOpenError();
        else if (answersAfter is not null)
            opening.PresentOpened(1500);
        RunSeconds(2);

        Assert.Equal(showsPrize, opening.rewardIcon.Enabled);
        Assert.Equal(showsPrize, opening.rewardMessage.Text.Contains("1,500", StringComparison.Ordinal));
        Assert.True(opening.closeButton.Object.Active);
        opening.Close();
        Assert.False(panel.Active);
        window.Destroy();
    }
}
