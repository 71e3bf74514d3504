/*
 * Works the lab's panels and dialogs, mostly by their visible captions, then checks what is on the
 * screen or in the colour dialog. Input runs in order, so a check sees the state left by the steps
 * before it.
 */
namespace Kandimor.Journeys;

public sealed class WidgetJourneys
{
    private const string ColorCode = "UIColorSelectionDialog.htmlNotation.Text";

    [Fact]
    public void ALongListPagesAndFollowsItsOptionsMenu()
    {
        using var player = Player.InLab("Panels");

        player.Expect("1/3").Click("Wait").Expect("Cancel").Click("Next page").Expect("#33").Shot("panels");
        player.Click("Next page").Expect("3/3").Expect("#70");
        player.Click("Length of the list").Click("× 5").Expect("#5");
        Assert.False(player.Sees("× 70"));
    }

    [Fact]
    public void AColourIsTypedOrPickedFromTheScreenAndAToastOutlivesASceneLoad()
    {
        using var player = Player.InLab("Dialogs");

        player.Click("Choose a colour").Do("""
            click color_code
            key LeftCtrl down
            key A
            key LeftCtrl up
            type #FF8000
            key Enter
            """).Shot("colour-dialog");
        Assert.Equal("#FF8000", player.Get(ColorCode));
        // The typed green 80 is hexadecimal, 128 of 255, so the channel reads about 0.502.
        Assert.Equal(128 / 255f, player.Get<float>("UIColorSelectionDialog.newColor.Color.G"));

        player.Do("press color_eyedropper\nmove 640,605").Shot("eyedropper").Do("release");
        Assert.Equal("#55E096", player.Get(ColorCode));

        player.Click("Confirm").Click("Toast while loading").Do("scene Lab").Wait(4.5f).Shot("toast");
        Assert.True(player.Sees("This waited for the scene."));
        // Together the two waits bracket the toast's end: still shown after 4.5 seconds, gone by
        // 5.1.
        Assert.False(player.Wait(0.6f).Sees("This waited for the scene."));
    }
}
