/*
 * Checks the mods that hold a car's tunable values and the groups that gather them into JSON. Mods
 * with the same key in a group share one stored value, and nested groups become nested objects.
 * Most changes are followed by RunFrames, since values reach the other mods and the JSON as frames
 * pass.
 */
using System.Text.Json.Nodes;
using Vorlanix.Mods;

namespace Kandimor.Tests;

public sealed class ModTests : SceneTest
{
    [Fact]
    public void PriorityDecidesUntilAValueIsStoredAndThenAllShareIt()
    {
        FloatMod low = new() { _key = "k", _priority = 1, _value = 0.7f },
            high = new() { _key = "k", _priority = 5, _value = 0.2f };
        var group = Group(low, high).Spawn().Get<ModGroup>();

        RunFrames();
        // With nothing stored, the starting value of the mod with priority 5 applies to both, and
        // it is not written to the JSON. Setting the low one stores 0.9, which from then on
        // overrides priority.
        Assert.Equal((0.2f, 0.2f, "{}"), (low.Value, high.Value, group.ToJson()));

        low.Value = 0.9f;
        RunFrames();
        Assert.Equal((0.9f, """{"k":0.9}"""), (high.Value, group.ToJson()));
    }

    [Fact]
    public void ANestedTreeSurvivesItsJsonAndCopiesShareNothing()
    {
        // The inner group's key "kit" opens a nested object, while the category only prefixes its
        // members' keys with "Body/".
        const string json = """{"height":1.0,"kit":{"Body/paint":{"r":255,"g":0,"b":0,"a":255},"Body/size":17}}""";
        var kit = Group(
            new ModCategory { _category = "Body" }, new ColorMod { _key = "paint" }, new IntMod { _key = "size", _max = 20 });
        kit.Get<ModGroup>()._key = "kit";
        var template = new Template(Group(new FloatMod { _key = "height" }).WithChildren(kit));
        SceneObject first = template.Instantiate(), second = template.Instantiate();
        RunFrames(2);

        first.FindBelow<FloatMod>()!.Value = 1;
        first.FindBelow<IColorMod>()!.Value = Color.Red;
        first.FindBelow<IntMod>()!.Value = 17;
        RunFrames(2);
        // The second copy still has its own value after the first was changed, so instances of one
        // template must not share state.
        Assert.Equal(0, second.FindBelow<IntMod>()!.Value);
        Assert.Equal("kit/Body/size", first.FindBelow<IntMod>()!.Path);
        // Parsed trees are compared because the order of properties does not matter; the text is
        // passed along to be shown on failure.
        Assert.True(JsonEquals(json, first.Get<ModGroup>().ToJson()), first.Get<ModGroup>().ToJson());

        second.Get<ModGroup>().FromJson(json);
        RunFrames(2);
        Assert.Equal((1, Color.Red, 17),
            (second.FindBelow<FloatMod>()!.Value, second.FindBelow<IColorMod>()!.Value, second.FindBelow<IntMod>()!.Value));
    }

    /// <summary>
    /// 5 is clamped to 1, null leaves the starting 0.5 silently, and "tall" leaves it with a log
    /// line. In each case the group's JSON must stay as it was loaded, so reading never destroys a
    /// stored value.
    /// </summary>
    [Theory]
    [InlineData("""{"k":5}""", 1, false)]
    [InlineData("""{"k":0.25}""", 0.25f, false)]
    [InlineData("""{"k":null}""", 0.5f, false)]
    [InlineData("""{"k":"tall"}""", 0.5f, true)]
    public void AStoredValueIsClampedOrRefusedButStaysStored(string json, float expected, bool refused)
    {
        var mod = new FloatMod { _key = "k", _value = 0.5f };
        var group = Group(mod).Spawn().Get<ModGroup>();

        group.FromJson(json);
        RunFrames();

        Assert.Equal((expected, json), (mod.Value, group.ToJson()));
        Assert.Equal(refused, TakeLog().Exists(line => line.StartsWith("Failed to convert tall to Single", StringComparison.Ordinal)));
    }

    [Fact]
    public void ChoosingModsShowExactlyTheChosenObject()
    {
        SceneObject[] options = [new("a"), new("b")];
        var objects = Spawn(new TransformMod { _transforms = options });
        // The empty middle entry is a valid choice that shows nothing. An index of 9 differs by
        // mod: the prefab mod settles on its last entry, "b", while the transform mod switches all
        // its objects off.
        var templates = new DefaultPrefabCollection { _prefabs = [new Template(options[0]), null, new Template(options[1])] };
        var prefabs = Spawn(new PrefabMod { _prefabs = templates });

        (objects.Value, prefabs.Value) = (1, 9);
        Assert.Equal([false, true], options.Select(option => option.Active));
        Assert.Equal("b", Assert.Single(prefabs.Object.Children).Name);

        (objects.Value, prefabs.Value) = (9, 1);
        Assert.Equal([false, false], options.Select(option => option.Active));
        Assert.Empty(prefabs.Object.Children);
    }

    /// <summary>
    /// The members sit on a child of the group's object, so the group has to find its mods below
    /// itself. The outer object is returned, ready to be spawned, nested or made into a template.
    /// </summary>
    private static SceneObject Group(params Component[] members) =>
        new SceneObject().With(new ModGroup()).WithChildren(new SceneObject().With(members));

    private static bool JsonEquals(string a, string b) =>
        JsonNode.DeepEquals(JsonNode.Parse(a), JsonNode.Parse(b));
}
