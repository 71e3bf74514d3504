/*
 * Links preferences, a controller and their consumers in a small scene and checks how values are
 * loaded, passed on, stored and priced. Load writes the JSON to the shared variable first and then
 * spawns the tree, whose loader reads it. Tag names serve as the JSON keys and tie a consumer to
 * its preference. Prices and templates build on the same tree.
 */
using Kandimor.Shared;
using Vorlanix.Customization;

namespace Kandimor.Tests;

public sealed class PreferenceControllerTests : SceneTest
{
    private static readonly TagAsset Paint = new() { AssetName = "paint" }, Stage = new() { AssetName = "stage" };

    private readonly SharedVariable<string> _stored = new("stored", "{}");
    private readonly ColorPreference _paint = new() { _key = Paint, _default = new(255, 0, 0) };
    private readonly StagePreference _stage = new() { _key = Stage, _default = 1 };
    private readonly SpriteRenderer _sprite = new() { Color = Color.White.WithAlpha(0.5f) };
    private readonly PreferencesController _controller = new();

    [Fact]
    public void AChangeReachesItsConsumerOnceBetweenTheEventsAndIsStored()
    {
        Load("{}");
        // Loading fills in defaults without writing them back.
        Assert.Equal("{}", _stored.Value);
        _controller.UpdateDependencies();
        List<Color> seen = [];
        _controller.onAnyChangeEvent2 += () => seen.Add(_sprite.Color);
        _controller.OnAnyChange.AddListener(() => seen.Add(_sprite.Color));

        _paint.Value = new(0, 0, 255);

        // The first event still sees the old red and the second the new blue. The sprite keeps its
        // own alpha of 0.5.
        Assert.Equal([new(1, 0, 0, 0.5f), new(0, 0, 1, 0.5f)], seen);
        Assert.Equal(
            $$"""{"paint":{"r":0,"g":0,"b":255,"a":255},"stage":1,"Client Version":"{{GameVersion.Text}}"}""", _stored.Value);
    }

    /// <summary>
    /// Stage 99 is clamped to 4 and the unknown key ignored. A value of the wrong type costs that
    /// key alone, so stage 2 still loads beside the bad paint; broken JSON leaves the defaults.
    /// </summary>
    [Theory]
    [InlineData("""{"paint":{"r":9,"g":0,"b":0,"a":255},"stage":99,"other":1}""", 9, 4, null)]
    [InlineData("""{"paint":"blue","stage":2}""", 255, 2, "Type mismatch when setting value for paint: ")]
    [InlineData("""{"stage":null}""", 255, 1, "Type mismatch when setting value for stage: ")]
    [InlineData("""{"stage":2""", 255, 1, "Invalid JSON")]
    [InlineData("", 255, 1, "Invalid JSON")]
    public void LoadingTakesWhatItCanReadAndWritesNothing(string json, int red, int stage, string? error)
    {
        Load(json);

        Assert.Equal((red, stage, json), (_paint.Value.R, _stage.Value, _stored.Value));
        // SingleOrDefault also throws if more than one error was logged.
        Assert.StartsWith(error ?? "none", TakeLog(LogSeverity.Error).SingleOrDefault("none"));
    }

    [Fact]
    public void OnlyWhatDiffersFromTheSnapshotIsPriced()
    {
        Load("{}");
        var prices = new PurchasablePreferencesManager
        {
            _preferences = _controller,
            _prices = new() { _values = [new(Paint, 500), new(Stage, 1200)] },
        };
        // Takes the current red and stage 1 as the owned state, so it must follow Load.
        prices.UpdateDefault();

        // Paint costs 500 and stage 1200, whatever the size of the change; going back to red 255
        // is free again.
        Assert.Equal([500, 1700, 1200], new[] { TotalAt(0, 1), TotalAt(0, 3), TotalAt(255, 3) });

        int TotalAt(byte red, int stage)
        {
            (_paint.Value, _stage.Value) = (new(red, 0, 0), stage);
            prices.UpdateTotalPrice();
            return prices.TotalPrice;
        }
    }

    [Theory]
    [InlineData(0, "first")]
    [InlineData(7, "second")]
    public void AChosenTemplateIsTheOnlyOneAndIsLinked(int choice, string shown)
    {
        var templates = new PrefabCollectionV2 { _prefabs = [Painted("first"), Painted("second")] };
        var slot = new SceneObject().Add(new PrefabPreference { _default = 1, _prefabsV2 = templates });
        Load("{}", slot.Object);

        slot.Value = choice;

        // Choice 7 is clamped to the last template. The former instance must be gone, and the new
        // one's consumer already coloured by the paint preference.
        var instance = Assert.Single(slot.Object.Children);
        Assert.Equal((shown, Color.Red), (instance.Name, instance.Get<SpriteRenderer>().Color));

        static Template Painted(string name) =>
            new(new SceneObject(name).With(new SpriteRenderer(), new ColorConsumer { _key = Paint }));
    }

    private void Load(string json, SceneObject? child = null)
    {
        _stored.Value = json;
        new SceneObject().With(new PreferenceLoader { _variable = _stored }, _controller, _paint, _stage)
            .WithChildren(new SceneObject().With(_sprite, new ColorConsumer { _key = Paint }), child).Spawn();
        RunFrames();
    }
}
