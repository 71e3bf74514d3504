/*
 * Plays the game without a script. Play repeats one random act and a pause until time or scene
 * ends it, and Escape presses buttons until a target can be reached. Both aim through Reachable,
 * which asks the same hit test that Target uses, so covered controls are left out. Every choice
 * comes from the one generator, so adding or reordering a draw changes what a seed plays from
 * there on.
 */
namespace Kandimor.Driver;

/// <summary>Clicks, drags and types at random, repeatably for the driver's seed.</summary>
internal sealed class Monkey(Hands hands, Pacer pacer, Rng random)
{
    /// <summary>
    /// With the pause below, 150 attempts come to about 105 seconds of unscaled time before Escape
    /// gives up.
    /// </summary>
    private const int EscapeAttempts = 150;
    private const float EscapePause = 0.7f;

    /// <summary>
    /// W stands four times among the 29 entries, so it is picked more often than any other key.
    /// </summary>
    private static readonly Key[] Keys =
    [
        .. "WWWWSADCEFHJKLMNRTXZ".Select(letter => Keyboard.Parse($"{letter}")),
        Key.Space, Key.Enter, Key.Tab, Key.LeftShift, Key.Backspace, Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow,
    ];

    private static readonly string[] PadControls =
        ["buttonSouth", "buttonNorth", "rightShoulder", "leftShoulder", "rightTrigger"];

    /// <summary>
    /// Awkward input for text fields: numbers too big for an int, a blank, separators, markup, a
    /// format placeholder, quotes, a path, characters beyond ASCII and a very long word.
    /// </summary>
    private static readonly string[] Phrases =
    [
        "Rider", "0", "-1", "99999999999", "NaN", " ", "a;b", "#FF8000", "<color=red>", "{0}", "'\"\\", "../x",
        "ação 日本 🚗", new('W', 300),
    ];

    /// <summary>
    /// The keys now down. Only Toggle changes it, together with the event it sends, so it matches
    /// what the game was told.
    /// </summary>
    private readonly HashSet<Key> _held = [];

    /// <summary>Plays until the time is up or the scene changes, and prints how many seconds that was.</summary>
    public void Play(Arguments arguments)
    {
        var (scene, start, seconds) = (SceneDirector.Active, Clock.UnscaledNow, arguments.Number("SECONDS"));
        while (SceneDirector.Active == scene && Clock.UnscaledNow - start < seconds)
        {
            Act();
            // One pause in ten is long, 1 to 3 seconds, which gives slower things time to happen.
            pacer.Pass(random.Chance(0.1f) ? random.Range(1f, 3f) : random.Range(0f, 0.3f));
        }

        LetGo();
        Console.WriteLine($"value {Clock.UnscaledNow - start}");
    }

    /// <summary>Finds the way to a target by the buttons that go back, and by any other where those lead nowhere.</summary>
    public void Escape(Arguments arguments)
    {
        var goal = new Target(arguments.Word("TARGET"));
        for (var attempt = 0; !goal.IsWithinReach; attempt++)
        {
            if (attempt == EscapeAttempts)
                throw new DriverException($"there is no way out of {SceneDirector.Active}");

            // Collected anew at each attempt, since the last click may have changed the screen.
            var buttons = Reachable().OfType<Button>().ToList();
            var waysBack = buttons.FindAll(button => button.GoesBack);
            // With a way back in reach, 60% of attempts take one, 32% (0.4 × 0.8) press any button
            // and 8% press Escape; without one it is 80% and 20%.
            if (waysBack.Count > 0 && random.Chance(0.6f))
                hands.ClickAt(Sight.CenterOf(random.Pick(waysBack).Object));
            else if (buttons.Count > 0 && random.Chance(0.8f))
                hands.ClickAt(Sight.CenterOf(random.Pick(buttons).Object));
            else
                hands.Tap(Key.Escape);
            pacer.Pass(EscapePause);
        }
    }

    private static IEnumerable<Selectable> Reachable() =>
        Selectable.All.Where(control => control.IsUsable && control.Find<UiRect>() is not null)
            .Where(control => Target.IsReachable(control.Object));

    /// <summary>Leaving the scene would only cut the play short.</summary>
    private static bool LeavesScene(Selectable control) =>
        control is Button { GoesBack: true } or { Object.Name: "back" } && control.FindAbove<Modal>() is null;

    private void Act()
    {
        // The numbers 0 to 19 split into 8 clicks on a control, 2 anywhere, 1 double click, 3
        // drags, 3 key toggles, and 1 each for typing, the wheel and the pad.
        switch (random.Range(0, 20))
        {
            case < 8:
                hands.ClickAt(SomeControl());
                break;
            case < 10:
                hands.ClickAt(Anywhere());
                break;
            case 10:
                // Chosen once, so that both clicks land on the same spot.
                var place = random.Chance(0.5f) ? SomeControl() : Anywhere();
                hands.ClickAt(place);
                hands.ClickAt(place);
                break;
            case < 14:
                hands.DragBetween(random.Chance(0.5f) ? SomeControl() : Anywhere(), Anywhere());
                break;
            case < 17:
                Toggle(random.Pick(Keys));
                break;
            case 17:
                hands.Send(InputEvent.Typed(random.Pick(Phrases)));
                break;
            case 18:
                hands.Send(InputEvent.Wheel(random.Range(-5, 6)));
                break;
            default:
                var control = random.Pick(PadControls);
                // The release follows at once, so no pad control needs tracking as the keys do.
                hands.Send(InputEvent.Pad(control, 1));
                hands.Send(InputEvent.Pad(control, 0));
                break;
        }
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(random.Value(), random.Value());

    /// <summary>
    /// Back buttons are left out unless they sit in a modal; with nothing else in reach, any point
    /// will do.
    /// </summary>
    private Vector2 SomeControl() => Reachable().Where(control => !LeavesScene(control)).ToList() is { Count: > 0 } controls
        ? Sight.CenterOf(random.Pick(controls).Object)
        : Anywhere();

    private void Toggle(Key key)
    {
        // Adds the key if it was up and removes it if it was down, so Contains then tells the new
        // state.
        _held.SymmetricExceptWith([key]);
        hands.Send(_held.Contains(key) ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    private void LetGo()
    {
        // Toggle removes keys from the set, so the loop walks a copy.
        foreach (var key in _held.ToArray())
            Toggle(key);
    }
}
