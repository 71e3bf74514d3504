/*
 * Checks that OfferFocus holds back the focus outline while Enter is tapped every half second,
 * because each press restarts its one-second delay, then gives its button the focus.
 */
using Game.UI;
using Kandimor.Content;

namespace Kandimor.Tests;

public sealed class OfferFocusTests : InputTest
{
    [Fact]
    public void TheOutlineWaitsUntilThePlayerStopsPressing()
    {
        Show(Ui.LiteralButton("again").With(new OfferFocus { _delay = 1 }).As(out var again));
        for (var tap = 0; tap < 6; tap++)
        {
            Tap("Enter");
            RunSeconds(0.5f);
        }

        Assert.False(Focus.IsShown);

        RunSeconds(1.1f);
        Assert.Same(again.Get<Button>(), Focus.Current);
        Assert.True(Focus.IsShown);
    }
}
