/*
 * Checks how sliders, tabs, dropdowns, toggles and text fields answer clicks and keys, and that an
 * unchanging screen costs no memory. Each control is built with Ui, put on screen with Show and
 * driven by simulated input rather than by calling its handlers. The results are read from the
 * control and from the events it raised.
 */
using Kandimor.Content;
using Kandimor.Content.Lab;

namespace Kandimor.Tests;

public sealed class ControlTests : InputTest
{
    [Fact]
    public void ASliderRaisesItsEventOnlyForARealChangeOfValue()
    {
        List<float> raised = [];
        Show(Ui.Slider(0, 10, 2, wholeNumbers: true).OnSlide(raised, static (r, value) => r.Add(value)).Out(out Slider slider));

        // Rounds to 2, the value it already has, so no event follows. The click at the centre
        // gives 5, the key 6, and the drag 5 at its start and 10 at its end.
        slider.Value = 2.2f;
        Click(slider.Object);
        Tap("right");
        Drag(CentreOf(slider.Object), new Vector2(5000, 0));
        // Lowering the maximum pulls the value down to 4, but the list of events stays as it was.
        slider.Max = 4;

        Assert.Equal([5, 6, 5, 10], raised);
        Assert.Equal(4, slider.Value);
    }

    [Fact]
    public void ClonedTabsKeepOneOfTheirOwnPagesOpen()
    {
        var (first, second) = (Ui.Area("First"), Ui.Area("Second"));
        // The tabs refer to pages outside themselves, so cloning the whole column must point the
        // copied tabs at the copied pages. Otherwise the clicks would switch the originals.
        var clone = Ui.Column(Ui.Tabs(Ui.Tab("yes").Chosen().Shows(first), Ui.Tab("no").Shows(second)), first, second).Clone();
        Show(clone);

        Click(clone.Child("Tabs/no")!);
        // Clicking the open tab again must leave its page open.
        Click(clone.Child("Tabs/no")!);

        Assert.Equal((false, true), (clone.Child("First")!.Active, clone.Child("Second")!.Active));
        Assert.Equal((true, false), (first.Active, second.Active));
    }

    [Theory]
    [InlineData("down down Enter", 2)]
    [InlineData("down Escape", 0)]
    public void ADropdownChoosesFromItsListAndClosesIt(string keys, int chosen)
    {
        var screen = Show(Ui.LiteralDropdown("0", "1", "2").Out(out Dropdown dropdown), Ui.LiteralButton("Covered"));

        Click(dropdown.Object);
        // The list opens at the current choice 0, so two steps down reach 2; Escape drops the step
        // already made.
        Tap(keys);

        Assert.Equal((chosen, $"{chosen}"), (dropdown.Value, dropdown.Caption.Text));
        Assert.Null(screen.FindBelow<DropdownList>());
    }

    [Fact]
    public void AGroupThatIsNotInteractableLocksItsControls()
    {
        // The group sits on the column, not on the toggle, so the lock has to reach down to
        // descendants.
        Show(Ui.Column(Ui.Toggle("ok").Out(out Toggle toggle)).With(new UiGroup { Interactable = false }));

        Click(toggle.Object);

        Assert.False(toggle.IsOn);
    }

    /// <summary>
    /// A limit of 0 means no limit. It counts UTF-16 units: "a😀" has three, so with a limit of 2
    /// the emoji goes as a whole instead of leaving half a pair. Pasting "abc" after "abc" with a
    /// limit of 5 keeps "abcab". A password refuses to be cut.
    /// </summary>
    [Theory]
    [InlineData(TextKind.Line, 0, "one two", "ctrl+Backspace", "one ")]
    [InlineData(TextKind.Line, 0, "a😀", "Backspace", "a")]
    [InlineData(TextKind.Line, 0, "one two", "Home shift+ctrl+right ctrl+X End ctrl+V", " twoone")]
    [InlineData(TextKind.Line, 0, "a\r\nb\0", "Home Backspace End Delete", "a b")]
    [InlineData(TextKind.Line, 5, "abc", "ctrl+A ctrl+C End ctrl+V", "abcab")]
    [InlineData(TextKind.Line, 2, "a😀", "End", "a")]
    [InlineData(TextKind.Paragraphs, 0, "a", "Enter up Delete", "\n")]
    [InlineData(TextKind.Password, 0, "secret", "ctrl+A ctrl+X", "secret")]
    [InlineData(TextKind.Integer, 0, "-1a2.-3", "End", "-123")]
    [InlineData(TextKind.Decimal, 0, "1.2.3", "End", "1.23")]
    public void AFieldEditsItsText(TextKind kind, int limit, string typed, string keys, string expected)
    {
        Show(Ui.Field("ok", kind, limit).Out(out TextField field));

        Click(field.Object);
        Play(InputEvent.Typed(typed));
        Tap(keys);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void AStillScreenOfEveryControlAllocatesNothing()
    {
        Theme.Register();
        ControlsPage.Build().ToList().ForEach(root => root.Spawn());
        Play(InputEvent.PointerMove(new Vector2(58, 390)));
        // Lets first-time work such as layout and meshes finish before the measurement starts.
        RunSeconds(1);

        // This counter covers the current thread alone, so allocations made elsewhere do not
        // disturb the comparison.
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(10);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
