namespace Kandimor.Host.UI;

/// <summary>Hands each input event to the pointers, to the text field being edited, or to the focus.</summary>
internal static class UiInput
{
    public static void Tick()
    {
        InputQueue.Process(Route);
        Pointers.RefreshHover();
        MenuInput.RepeatHeldDirection();
        WindowInput.FollowTyping();
    }

    public static void Reset()
    {
        InputQueue.Reset();
        Pointers.Reset();
        MenuInput.Reset();
        Focus.Clear();
    }

    private static void Route(InputEvent input)
    {
        if (input.PointerId != 0)
            Pointers.Route(input);
        else if (Focus.Current is not TextField field)
            MenuInput.Route(input);
        else if (!IsHeldFromBefore(input, field) && !field.Consume(input))
            MenuInput.Route(input);
    }

    /// <summary>A key held since before the field appeared, such as a repeating Backspace, neither edits it nor leaves it.</summary>
    private static bool IsHeldFromBefore(in InputEvent input, Selectable field) =>
        input.Kind is InputEventKind.KeyDown or InputEventKind.KeyRepeat
        && !field.AppearedBefore(DeviceControls.Of(input.Key).PressedAt);
}
