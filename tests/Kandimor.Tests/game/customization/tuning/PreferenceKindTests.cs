/*
 * Covers the single kinds of preference (bulb colour, size, number, tyre size) and then the
 * categories and callouts that lead a player to them. The value tests spawn one component, set it
 * and compare the clamped result. The category tests build a small tree and run frames before
 * selecting or reading buttons.
 */
using Vorlanix.Categories;
using Vorlanix.Customization;
using Vorlanix.Customization.UI;
using TyreRing = Vorlanix.Customization.TireGenerator;

namespace Kandimor.Tests;

public sealed class PreferenceKindTests : SceneTest
{
    private static readonly TagAsset Car = new() { AssetName = "Car" }, Body = new() { AssetName = "Body" };

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    [InlineData(9, 3)]
    public void AXenonColourIsOneOfFour(int asked, int kept)
    {
        var bulb = new SpriteRenderer();
        var xenon = Spawn(new XenonPreference { _renderers = [bulb] });

        xenon.Value = asked;

        // The kept value indexes the colours, so 9 becomes 3 and shows blue.
        Assert.Equal((kept, new[] { Color.Black, Color.Red, Color.Green, Color.Blue }[kept]), (xenon.Value, bulb.Color));
    }

    [Theory]
    [InlineData(2, 1.5f)]
    [InlineData(9, 2)]
    [InlineData(-3, 1)]
    public void ASizeRunsBetweenItsLimits(int value, float scale)
    {
        var size = Spawn(new SizePreferenceConsumer { _limits = new(0, 4), _maxSize = new Vector3(2) });

        size.Value = value;

        // The value's place within the limits is blended from scale 1 to the maximum: 2 of 4 is
        // halfway, hence 1.5.
        Assert.Equal(new Vector3(scale), size.Object.LocalScale);
    }

    [Fact]
    public void ALimitedNumberReportsEverySetButChangesOnce()
    {
        var number = Spawn(new FloatPreference { _limits = Vector2.UnitY });
        List<float> reported = [];
        List<object?> changes = [];
        number._onValueChanged.AddListener(reported.Add);
        ((IPreferenceHolder)number).OnValueChanged += changes.Add;

        // 1.5 is clamped to 1, so the second assignment changes nothing: the listener hears both,
        // the interface event just the first.
        number.Value = 1.5f;
        number.Value = 1;

        Assert.Equal([1f, 1f], reported);
        Assert.Equal([1f], changes);
    }

    [Theory]
    [InlineData("135/25R13")]
    [InlineData("135/25r13")]
    public void ATyreSizeGivesBothRadii(string size)
    {
        var tyre = Spawn(new TyreRing());

        tyre.FromString(size);

        // The rim is 13 inches across: 13 * 0.0254 / 2 = 0.1651 m.
        Assert.Equal(0.1651f, tyre.InnerRadius, 0.0001f);
        // The wall is 25 percent of the 135 mm width, 33.75 mm, which is added to the inner
        // radius.
        Assert.Equal(0.19885f, tyre.OuterRadius, 0.0001f);
    }

    [Fact]
    public void ASizeOfTwoPartsIsRefusedAndKeepsTheRadii()
    {
        var tyre = Spawn(new TyreRing { _innerRadius = 0.2f, _outerRadius = 0.3f });

        // The slash is missing, so the text cannot be split into width and wall.
        tyre.FromString("135-25R13");

        Assert.Equal((0.2f, 0.3f), (tyre.InnerRadius, tyre.OuterRadius));
        Assert.Contains("Incorrect format of size string. Expected format: {width}/{wall}R{rim}, example: 135/25R13", TakeLog());
    }

    [Fact]
    public void GroupsSpellThePathAndTheManagerOffersWhatHasIt()
    {
        var manager = new CategoryManager();
        // The null tag is skipped and leaves no empty step in the path.
        var selector = new CategorySelector { _target = new() { _tags = [Car, null, Body] } };
        var inner = new SceneObject("Body").With(new CategoryGroup { _category = Body }, selector);
        new SceneObject("Tree").With(manager).WithChildren(
            new SceneObject("Car").With(new CategoryGroup { _category = Car }).WithChildren(inner)).Spawn();
        List<object[]> offered = [];
        manager.OnObjectsSelected.AddListener(offered.Add);
        RunFrames();

        selector.Select();

        Assert.Equal(("/Car/Body", "/Car/Body"), (manager.Current, selector.Category));
        // Both the group and the selector have this exact path; the outer group's path is just
        // /Car, so it is not offered.
        Assert.Equal([inner.Get<CategoryGroup>(), selector], offered.Single());
    }

    [Fact]
    public void ACalloutToAnEmptyCategoryIsNotShown()
    {
        var view = new FloatingButtonView();
        Kandimor.Content.Callouts.Canvas(view, new Vector2(400, 300)).Scaled(1).Spawn();
        var presenter = Spawn(new FloatingButtonPresenter { _viewer = view });
        var car = new SceneObject("Car").With(
            new FloatingButton { _tag = Car, _targetTag = Body, _origin = new(14.9f, 0, 0) },
            new FloatingButton { _tag = Car, _targetTag = Car }).Spawn();
        var controller = new SceneObject().With(new PresenterController { _presenters = [presenter], _tag = Car });
        controller.Get<PresenterController>().Target = car;
        controller.Spawn();
        RunFrames();

        // No button carries the Body tag, so the one leading there is left out. Car has buttons,
        // so the one leading to it stays.
        Assert.Equal(["Car"], view.Buttons.Select(piece => piece.name));
        Assert.Equal((new Int2(1, 0), new Int2(2, 0)), (view.FromWorldPos(new(14.9f, 0, 0)), view.FromWorldPos(new(25, 0, 0))));
    }
}
