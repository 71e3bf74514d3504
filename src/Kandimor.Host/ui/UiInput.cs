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
        else if (Focus.Current is not TextField field || !field.Consume(input))
            MenuInput.Route(input);
    }
}
