namespace Kandimor.Host.UI;

/// <summary>Measures elements and runs the layouts whose inputs have changed, once a frame or on demand.</summary>
public static class UiLayout
{
    /// <summary>One layout may unsettle another; a pair that never agrees is left for the next frame.</summary>
    private const int MaxRounds = 4;

    private static readonly List<LayoutDriver> Drivers = [];

    /// <summary>How many rebuilds have run, to tell whether a screen is at rest.</summary>
    public static int RebuildCount { get; private set; }

    /// <summary>Lays out a rectangle and everything under it now, for code that needs the sizes at once.</summary>
    public static void Rebuild(UiRect rect)
    {
        RebuildCount++;
        Arrange(rect.Object, LayoutAxis.Horizontal);
        Arrange(rect.Object, LayoutAxis.Vertical);
        if (TakesPart(rect.Object))
            GroupOf(rect.Object)?.MarkStale();
    }

    /// <summary>Runs every layout that is out of date.</summary>
    public static void Settle()
    {
        for (var round = 0; round < MaxRounds && RebuildStale(); round++)
        {
        }
    }

    /// <summary>Says that the room a component wants has changed.</summary>
    public static void Invalidate(Component content)
    {
        if (content.Object is not { } owner)
            return;

        owner.Find<SizeFitter>()?.MarkStale();
        GroupOf(owner)?.MarkStale();
    }

    /// <summary>The room an element wants: its hint, else the size it was given, else what its content needs.</summary>
    public static LayoutSize Measure(UiRect rect, LayoutAxis axis)
    {
        var given = axis.Of(rect.GivenSize);
        var size = given > 0 && !IsFitted(rect, axis) ? LayoutSize.Exactly(given) : MeasureContent(rect.Object, axis);
        return rect.Find<LayoutHint>() is { Enabled: true } hint ? hint.Apply(size, axis) : size;
    }

    internal static void Add(LayoutDriver driver) => Drivers.Add(driver);

    internal static void Remove(LayoutDriver driver) => Drivers.Remove(driver);

    internal static bool IsFitted(UiRect rect, LayoutAxis axis) => rect.Find<SizeFitter>()?.Fits(axis) == true;

    internal static bool TakesPart(SceneObject child) =>
        child.Active && child.Find<LayoutHint>() is not { Enabled: true, Ignore: true };

    private static bool RebuildStale()
    {
        var before = RebuildCount;
        for (var i = 0; i < Drivers.Count; i++)
        {
            if (Drivers[i].IsStale)
                Rebuild(OutermostDependent(Drivers[i].Object).Rect);
        }

        return RebuildCount != before;
    }

    private static LayoutGroup? GroupOf(SceneObject child) =>
        child.Parent?.Find<LayoutGroup>() is { Enabled: true } group ? group : null;

    private static SceneObject OutermostDependent(SceneObject element) =>
        GroupOf(element) is { } group && TakesPart(element) ? OutermostDependent(group.Object) : element;

    /// <summary>A group speaks for its object, so that a backdrop picture on it does not count.</summary>
    private static LayoutSize MeasureContent(SceneObject element, LayoutAxis axis)
    {
        if (element.Find<LayoutGroup>() is { Enabled: true } group)
            return group.Measure(axis);

        return element.Find<ILayoutContent>() is { } content and Component { Enabled: true } ? content.Measure(axis) : default;
    }

    private static void Arrange(SceneObject element, LayoutAxis axis, bool groupHasSizedIt = false)
    {
        if (element.Find<SizeFitter>() is { Enabled: true } fitter)
        {
            if (!groupHasSizedIt)
                fitter.Arrange(axis);
            fitter.MarkSettled();
        }

        if (element.Find<LayoutGroup>() is { Enabled: true } group)
        {
            group.Arrange(axis);
            group.MarkSettled();
        }

        for (var i = 0; i < element.Children.Count; i++)
        {
            var child = element.Children[i];
            if (child.Active)
                Arrange(child, axis, GroupOf(child) is not null && TakesPart(child));
        }
    }
}
