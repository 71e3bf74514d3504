/*
 * Checks when notification requests become visible toasts and when those go away. Requests enter a
 * static queue, even before a manager exists, and are shown once a manager is there and no scene
 * is still loading.
 */
using Game.UI;
using Kandimor.Content;
using static Game.UI.UINotificationManager;

namespace Kandimor.Tests;

public sealed class ToastTests : SceneTest
{
    public ToastTests()
    {
        // Both collections are static and outlive a test, so they are emptied before each one.
        notificationsQueue.Clear();
        notifInstances.Clear();
    }

    private static string[] Shown => [.. instance!.FindAllBelow<Label>().Select(label => label.Text)];

    [Fact]
    public void ARequestWaitsForAManagerAndForEverySceneToLoad()
    {
        LegacyShowNotification("early");
        SceneDirector.Register(new SceneDefinition(900, "Slow", () => []));
        var load = SceneDirector.Load(900, LoadMode.Additive);
        load.AllowActivation = false;
        Toasts.Build().Spawn();
        RunSeconds(6);
        Assert.Empty(Shown);

        load.AllowActivation = true;
        RunFrames(3);
        Assert.Equal(["early"], Shown);
    }

    [Fact]
    public void AToastGoesWhenItIsRepeatedClickedOrOutOfGameTime()
    {
        Toasts.Build().Spawn();
        // The second "default" replaces the first and moves to the end. Zero and -1 both mean the
        // usual time, which runs out within 5.1 seconds; the six seconds at scale 0 do not count.
        foreach (var (text, seconds) in new[] { ("clicked", 0), ("default", -1), ("long", 10), ("default", 0) })
            LegacyShowNotification(text, seconds);
        RunFrames();
        Assert.Equal(["clicked", "long", "default"], Shown);

        instance!.FindBelow<Button>()!.Click();
        Clock.Scale = 0;
        RunSeconds(6);
        Assert.Equal(["long", "default"], Shown);

        Clock.Scale = 1;
        RunSeconds(5.1f);
        Assert.Equal(["long"], Shown);
        Assert.Empty(TakeLog(LogSeverity.Error));
    }
}
