namespace Kandimor.Host.UI;

/// <summary>The control that the keyboard and the gamepad work. It reaches only what the pointer could reach.</summary>
public static class Focus
{
    /// <summary>How much farther a control seems for each pixel that it lies off the line of travel.</summary>
    private const float SidewaysPenalty = 4;

    /// <summary>Among controls equally in line, the one whose centre is nearest wins.</summary>
    private const float CentreWeight = 0.05f;

    public static Selectable? Current { get; private set; }

    /// <summary>Whether the player moves by keys; only then is the focus outlined, and only then can a key press it.</summary>
    public static bool IsShown { get; private set; }

    /// <summary>Moves the focus, or drops it for null. A control that is not live cannot take it.</summary>
    public static void Set(Selectable? control)
    {
        if (control == Current || control is { IsLive: false })
            return;

        var previous = Current;
        Current = control;
        previous?.OnFocusLost();
        Current?.OnFocusGained();
    }

    public static void Clear()
    {
        Set(null);
        IsShown = false;
    }

    internal static void FollowPointer(SceneObject? hit)
    {
        IsShown = false;
        Set(hit?.FindAbove<Selectable>() is { IsUsable: true } control ? control : null);
    }

    internal static void Move(Vector2 direction)
    {
        if (Current is not { } from || !IsReachable(from))
        {
            Show(InReadingOrder().FirstOrDefault());
            return;
        }

        var next = from.OnNavigate(direction) ? from : Candidates()
            .Where(other => IsAhead(from.Rect.ScreenBounds, other.Rect.ScreenBounds, direction))
            .MinBy(other => Distance(from.Rect.ScreenBounds, other.Rect.ScreenBounds, direction));
        Show(next ?? from);
    }

    /// <summary>Goes to the next or the previous control, round and round.</summary>
    internal static void Step(int offset)
    {
        var order = InReadingOrder();
        var index = order.IndexOf(Current!);
        if (order.Count > 0)
            Show(order[index < 0 ? 0 : (index + offset + order.Count) % order.Count]);
    }

    /// <summary>Presses the outlined control, if it was there before the press began.</summary>
    internal static void Submit(long pressedAt)
    {
        if (IsShown && Current is { } control && control.AppearedBefore(pressedAt) && IsReachable(control))
            control.OnSubmit();
    }

    /// <summary>Backs out of the focused control, or clicks the way back, if it was there before the press began.</summary>
    internal static void Cancel(long pressedAt)
    {
        if (Current is { } control && control.AppearedBefore(pressedAt) && control.OnCancel())
            return;

        Selectable.All.OfType<Button>()
            .LastOrDefault(button => button.GoesBack && button.AppearedBefore(pressedAt) && IsReachable(button))?.Click();
    }

    /// <summary>Moves the focus and outlines it, as a key would.</summary>
    public static void Show(Selectable? control)
    {
        IsShown = control is not null;
        Set(control);
        control?.Object.FindAbove<ScrollView>()?.Reveal(control.Rect);
    }

    private static IEnumerable<Selectable> Candidates() =>
        Selectable.All.Where(control => control.IsNavigable && IsReachable(control));

    private static List<Selectable> InReadingOrder() =>
        [.. Selectable.All.Select(control => control.Object.Root).Distinct()
            .SelectMany(root => root.FindAllBelow<Selectable>())
            .Intersect(Candidates())];

    /// <summary>Whether nothing covers the control, or the scroll view that can bring it into sight.</summary>
    private static bool IsReachable(Selectable control)
    {
        var area = control.Object.FindAbove<ScrollView>()?.Viewport ?? control.Rect;
        return control.IsUsable && (IsUncovered(control.Rect) || IsUncovered(area));
    }

    /// <summary>Tries a second spot near the edge, since a backdrop has its dialog in the middle.</summary>
    private static bool IsUncovered(UiRect area)
    {
        var bounds = area.ScreenBounds;
        return Hits(bounds.Center) || Hits(new Vector2(bounds.Min.X + 1, bounds.Center.Y));

        bool Hits(Vector2 point) => Pointers.HitTest(point)?.IsWithin(area.Object) == true;
    }

    private static bool IsAhead(Rect from, Rect to, Vector2 direction) =>
        Vector2.Dot(to.Center - from.Center, direction)
        > Vector2.Dot(Vector2.Max(from.Size, to.Size), Vector2.Abs(direction)) / 2;

    private static float Distance(Rect from, Rect to, Vector2 direction)
    {
        var apart = Vector2.Abs(to.Center - from.Center);
        var gap = Vector2.Max(Vector2.Zero, apart - (from.Size + to.Size) / 2);
        var along = Vector2.Abs(direction);
        return Vector2.Dot(gap, along) + SidewaysPenalty * Vector2.Dot(gap, Vector2.One - along) + CentreWeight * apart.Length();
    }
}
