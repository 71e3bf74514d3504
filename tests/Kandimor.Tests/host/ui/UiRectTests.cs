/*
 * Checks that anchored child rectangles find their new place when a spawned parent is resized, and
 * that moves, copies and reparenting keep the bounds they should.
 */
namespace Kandimor.Tests;

public class UiRectTests : SceneTest
{
    private readonly UiRect _parent;

    public UiRectTests() => _parent = Spawn(new UiRect { Size = new(400, 200) });

    [Fact]
    public void ChildrenFollowTheirAnchorsWhenTheParentGrows()
    {
        var corner = Child(UiRect.At(Alignment.TopRight, new(-10, -20), new(50, 30)));
        var stretched = Child(UiRect.Stretched(new Insets(1, 2, 3, 4)));

        _parent.Size = new Vector2(600, 400);

        // The grown parent spans -300 to 300 and -200 to 200, so x is 300 - 10 - 50 = 240 and y is
        // 200 - 20 - 30 = 150.
        Assert.Equal(new Rect(240, 150, 50, 30), corner.ScreenBounds);
        Assert.Equal(new Rect(-299, -196, 596, 394), stretched.ScreenBounds);
    }

    [Fact]
    public void AMoveOfTheObjectSurvivesResizingCloningAndReparenting()
    {
        var rect = Child(UiRect.At(Alignment.Left, default, new(10, 10)));
        rect.Object.LocalPosition += new Vector3(30, 5, 0);
        _parent.SetWidth(600);
        Assert.Equal(new Vector2(30, 5), rect.Position);
        Assert.Equal(rect.ScreenBounds, rect.InstantiateCopy(_parent.Object).ScreenBounds);

        var before = rect.ScreenBounds;
        // The new parent sits elsewhere, so equal bounds need a recomputed local offset.
        rect.Object.Parent = Child(new UiRect { Position = new(70, 0), Size = new(20, 20) }).Object;
        Assert.Equal(before, rect.ScreenBounds);
    }

    private UiRect Child(UiRect rect) => new SceneObject().With(rect).Spawn(_parent.Object).Rect;
}
