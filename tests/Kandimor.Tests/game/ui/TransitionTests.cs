/*
 * Samples a Transition at several moments to check its fade, its single callback and its pointer
 * blocking, and that a second overlay removes itself.
 */
using Game.UI;
using Kandimor.Content;

namespace Kandimor.Tests;

public sealed class TransitionTests : SceneTest
{
    /// <summary>
    /// Fading takes half a second each way, the way out starting at about 1.5 seconds. Blocking
    /// ends between alpha 0.6 and 0.4.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, 0.5f, true, true)]
    [InlineData(1.4f, 1, 1, true, true)]
    [InlineData(1.7f, 1, 0.6f, true, true)]
    [InlineData(1.8f, 1, 0.4f, false, true)]
    [InlineData(3.1f, 1, 0, false, false)]
    public void ItActsOnceBehindBlack(float seconds, int calls, float alpha, bool blocks, bool isActive)
    {
        Ui.TransitionOverlay().Spawn().Out(out Transition first);
        Ui.TransitionOverlay().Spawn().Out(out Transition second);
        RunFrames();
        var (called, curtain) = (0, first.graphic);

        Transition.instance!.StartTransition(() => called++);
        RunSeconds(seconds);

        Assert.Equal((calls, blocks, isActive), (called, curtain.BlocksPointer, curtain.Object.Active));
        Assert.Equal(alpha, curtain.Color.A, tolerance: 0.04f);
        Assert.False(second.IsAlive());
    }
}
