/*
 * Spawns small panels, resizing menus and sliding drawers in a scene and checks their state once
 * frames have run. Size and position changes take time, so the tests look both during a movement
 * and after it. Expected rectangles are worked out from the sizes and padding given to each
 * builder.
 */
using Kandimor.Content;
using UI;
using Vorlanix.UI;

namespace Kandimor.Tests;

public sealed class PanelTests : SceneTest
{
    /// <summary>
    /// The backdrop decides whether closing hides the panel, while the event is raised with or
    /// without one. Blocking stops both, so the third case hears nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 1)]
    [InlineData(false, false, true, 1)]
    [InlineData(true, true, true, 0)]
    public void ClosingHidesOnlyAPanelWithABackdrop(bool hasBackdrop, bool isBlocked, bool staysShown, int events)
    {
        var panel = Spawn(new EmptyPanel { background = hasBackdrop ? Spawn(new Button()) : null, blockClosing = isBlocked });
        var closed = 0;
        panel._onClose.AddListener(() => closed++);
        // Reopening the panel before the click would reveal a backdrop listener added twice, as
        // two events instead of one.
        panel.Object.Active = false;
        panel.Object.Active = true;

        if (hasBackdrop)
            panel.background!.Click();
        else
            panel.Close();

        Assert.Equal((staysShown, events), (panel.Object.Active, closed));
    }

    [Fact]
    public void ASectionShowsOnlyOnceTheFrameFitsIt()
    {
        var host = new UIDynamicSizeMenu();
        var (small, large) = (Ui.Section("Small", 200, Ui.Area("").Tall(50)), Ui.Section("Large", 200, Ui.Area("").Tall(400)));
        Ui.Sections(host, 10, small, large).Spawn();

        host.SetTarget(small.Rect);
        host.ResetSize();
        RunFrames();
        // The padding of 10 counts on both sides: 200 + 20 wide and 50 + 20 tall.
        Assert.Equal((true, new Vector2(220, 70)), (small.Active, host.rectTransform.Size));

        host.SetTarget(large.Rect);
        // Two frames in, the frame is still growing towards 400 + 20, so the old section is
        // already gone and the new one not yet shown.
        RunFrames(2);
        Assert.False(small.Active || large.Active);
        RunSeconds(0.3f);
        Assert.True(large.Active);
        Assert.Equal(420, host.rectTransform.Height, tolerance: 1.5);
    }

    /// <summary>
    /// The drawer keeps its 80 units across the named side and fills the other axis: on the right
    /// it starts at 400 - 80 = 320, at the top at 300 - 80 = 220.
    /// </summary>
    [Theory]
    [InlineData(Sides.Left, 0, 0, 80, 300)]
    [InlineData(Sides.Right, 320, 0, 80, 300)]
    [InlineData(Sides.Top, 0, 220, 400, 80)]
    [InlineData(Sides.Bottom, 0, 0, 400, 80)]
    public void ADrawerSlidesFromOutsideItsParentToJustInside(Sides side, float x, float y, float width, float height)
    {
        var content = Ui.Fill(Color.White);
        var drawer = new HideableRectTransform { _side = side, _size = 80, root = content.Rect, icon = content.Get<Box>() };
        Ui.Area("Parent", Ui.Area("Drawer", content).With(drawer)).Sized(400, 300).Pin(Alignment.BottomLeft).Spawn();

        RunSeconds(0.25f);
        Assert.Equal(new Rect(x, y, width, height), drawer.Rect.ScreenBounds);

        drawer.ShowHide();
        RunSeconds(0.25f);
        Assert.False(content.Active);
        Assert.True(drawer.Rect.ScreenBounds.Intersect(new Rect(0, 0, 400, 300)).IsEmpty);
    }

    [Fact]
    public void AHiddenPanelAnnouncesRealChangesAndSwitchesOffAtRest()
    {
        var card = Ui.Area("Card").Spawn();
        var panel = Spawn(new HiddenPanel { _rectTransform = card.Rect, _hideTransform = card.Rect });
        List<bool> heard = [];
        panel._onVisible.AddListener(() => heard.Add(true));
        panel._onNotVisible.AddListener(() => heard.Add(false));
        RunFrames();
        Assert.False(card.Active);

        panel.Visible = false;
        panel.Toggle();
        RunSeconds(0.6f);

        // Starting hidden and then being set to not visible leave a single false between them, so
        // setting the same state again is not announced twice.
        Assert.Equal([false, true], heard);
        Assert.Equal((true, Vector2.Zero), (card.Active, card.Rect.Position));
    }

    private sealed class EmptyPanel : UIPanelBase
    {
        public override void ResetUI()
        {
        }
    }
}
