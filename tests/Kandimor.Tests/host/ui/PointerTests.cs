/*
 * Checks which object hears each phase of a pointer's press, drag and release, and what a hit test
 * finds. Listener builds areas that write "name phase" to one shared list for chosen phases, so
 * the order of delivery can be compared as text. Other tests drag a scrolling list, place an
 * interface over a pickable world, or hide a card in the middle of a click.
 */
using Kandimor.Content;

namespace Kandimor.Tests;

public sealed class PointerTests : InputTest
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData("a", "Down Up Click", "a Down, a Up, a Click")]
    [InlineData("b", "Down Up Click Move", "a Move, a Down, b Move, a Move, a Up")]
    [InlineData("b", "DragBegin Drag Drop DragEnd", "a DragBegin, a Drag, b Drop, a DragEnd")]
    [InlineData("b", "Enter Exit", "a Enter, a Exit, b Enter")]
    public void APressOnAChildRisesToItsListenerAndStaysWithIt(string releasedOn, string phases, string expected)
    {
        var (a, b) = (Listener("a", phases), Listener("b", phases));
        Show(a, b);

        // The press begins on "a", which keeps receiving Move, Drag and Up even over "b". "b"
        // hears only what concerns the object under the pointer, such as Move, Enter or Drop, and
        // no Click follows a release elsewhere.
        Drag(CentreOf(a), CentreOf(releasedOn == "a" ? a : b));

        Assert.Equal(expected, string.Join(", ", _heard));
    }

    [Fact]
    public void DraggingAListScrollsItWithinItsEndsAndClicksNothing()
    {
        var rows = Enumerable.Range(0, 10).Select(i => Listener($"{i}", "Click")).ToList();
        Show(Ui.Scroll(Ui.Column(rows).Spaced(0)).Tall(200).Out(out ScrollView list));
        // Without this the list could coast on after the drag and miss the expected 50, the height
        // of one row.
        list.Glides = false;

        Drag(CentreOf(rows[2]), CentreOf(rows[1]));
        Assert.Equal(50, list.Offset.Y, 1);
        Assert.Empty(_heard);

        Play(InputEvent.Wheel(-100));
        // Ten rows of 50 in a window of 200 leave 300 to scroll, and the large wheel turn stops
        // there.
        Assert.Equal(300, list.Offset.Y, 1);

        // The two remaining rows need 100 and fit the window, so the offset has to return to 0.
        rows[2..].ForEach(row => row.Destroy());
        RunFrames(2);
        Assert.Equal(0, list.Offset.Y, 1);
    }

    [Fact]
    public void TheWorldIsPickedOnlyWhereNoInterfaceCoversIt()
    {
        var world = Spawn(new Everywhere());
        Show(Listener("a", "Click").As(out var covering));

        // The hit is the filled graphic inside the area, so the test asks whether it lies within
        // rather than whether it is the same object.
        Assert.True(Pointers.HitTest(CentreOf(covering))!.IsWithin(covering));
        Assert.Same(world.Object, Pointers.HitTest(Vector2.One));
    }

    [Fact]
    public void AClickThatBeganBeforeACardAppearedNeverActsOnIt()
    {
        var card = Ui.Dialog("ok", Ui.LiteralButton("accept").OnClick(_heard, static heard => heard.Add("accept")).As(out var accept))
            .Spawn();
        RunFrames();

        Play(InputEvent.PointerDown(CentreOf(accept)));
        // Hiding the card ends the press, so the release on the card shown again must not complete
        // a click.
        card.Active = false;
        RunFrames();
        card.Active = true;
        Play(InputEvent.PointerUp(CentreOf(accept)));
        Assert.Empty(_heard);

        // A whole click still works, so the button was not left dead by the broken one.
        Click(accept);
        Assert.Equal(["accept"], _heard);
    }

    private SceneObject Listener(string name, string phases)
    {
        // The graphic is a child of the area and the triggers go on the area itself, so each event
        // has to rise one level to be heard.
        var piece = Ui.Area(name, Ui.Fill(Color.White).Stretch()).Tall(50);
        foreach (var phase in phases.Split(' ').Select(Enum.Parse<PointerPhase>))
            piece.FindOrAdd<PointerTrigger>()[phase].AddListener(_ => _heard.Add($"{name} {phase}"));
        return piece;
    }

    private sealed class Everywhere : WorldPicker
    {
        /// <summary>
        /// Accepts every position, so only an interface in front can keep a hit test from returning
        /// this object.
        /// </summary>
        public override SceneObject Pick(Vector2 position) => Object;
    }
}
