/*
 * Checks the editor through which a player tunes a car: the list of groups and mods, the stepper
 * and slider for a single value, the callouts on the car, and saving. Each test builds a small
 * scene by hand, hands a mod or group to its presenter, and reads the labels, buttons or stored
 * text. Mods are addressed by key and group path, so the keys given to the scene objects decide
 * the results.
 */
using Vorlanix.Categories.UI;
using Vorlanix.Mods;
using Vorlanix.Mods.UI;
using Vorlanix.Preferences;

namespace Kandimor.Tests;

public sealed class ModEditorTests : SceneTest
{
    [Fact]
    public void AGroupListsInnerGroupsFirstAndThenOneRowAKeyInCharacterOrder()
    {
        var inner = new SceneObject("inner").With(new ModGroup { _key = "wheels" });
        // Three mods share the key "paint" and must yield one row. "Zed" comes before "alpha"
        // because capitals precede small letters in character order, and the inner group "wheels"
        // leads whatever its name.
        var mods = new SceneObject("mods").With(
            new ModGroup { _key = "mods" }, new FloatMod { _key = "paint" }, new ColorMod { _key = "paint" },
            new IntMod { _key = "paint" }, new IntMod { _key = "alpha" }, new FloatMod { _key = "Zed" });
        new SceneObject("car").With(new ModGroup { _key = "car" }).WithChildren(mods.WithChildren(inner)).Spawn();
        var list = Spawn(new ModPresenter { _presenter = new Presenter(), _prefabs = new(Row(), Row(), Row(), Row()) });
        (list._content, list._path) = (Spawn(new UiRect()), Spawn(new Label()));
        RunFrames();

        list.BeginPresentation();
        list.PresentObject(mods.Get<ModGroup>());

        Assert.Equal(["wheels", "Zed", "alpha", "paint"], list._content.Object.Children.Select(row => row.FindBelow<Label>()!.Text));
        Assert.Equal("car / mods", list._path.Text);
    }

    [Fact]
    public void TheStepperStopsAtEachEndOfTheRange()
    {
        var mod = Spawn(new IntMod { _max = 2, _value = 1 });
        var steps = new IntPresenter { _label = new Label(), _next = new Button(), _previous = new Button() };
        new SceneObject("steps").With(new UiRect(), steps, steps._label, steps._next, steps._previous).Spawn();
        steps._root = steps.Rect;
        steps.PresentObject(mod);

        var seen = new List<(string, bool, bool)>();
        // Next and Previous are called directly, past the buttons' disabled state, so the stepper
        // itself has to hold the value within 0 and 2. From 1 the labels run 2, 2, 1, 0, 0, and at
        // each end the button leading further is off.
        foreach (var step in new Action[] { steps.Next, steps.Next, steps.Previous, steps.Previous, steps.Previous })
        {
            step();
            seen.Add((steps._label.Text, steps._previous.Interactable, steps._next.Interactable));
        }

        Assert.Equal([("2", true, false), ("2", true, false), ("1", true, true), ("0", false, true), ("0", false, true)], seen);
    }

    /// <summary>
    /// A share is multiplied by 100 and gets a percent sign; a plain amount keeps one decimal even
    /// when whole, so 1 reads "1.0".
    /// </summary>
    [Theory]
    [InlineData(true, 0.25f, "25%")]
    [InlineData(false, 0.3f, "0.3")]
    [InlineData(false, 1f, "1.0")]
    public void TheSliderShowsItsAmountAsAShareOrWithOneDecimal(bool share, float value, string shown)
    {
        var mod = Spawn(new FloatMod { _porcentage = share, _max = 1, _value = value });
        var amount = new FloatPresenter { _label = new Label(), _slider = new Slider() };
        new SceneObject("amount").With(new UiRect(), amount, amount._label, amount._slider).Spawn();

        amount.PresentObject(mod);

        // The percent sign is the culture's, which may set it apart.
        Assert.Equal((shown, value), (amount._label.Text.Replace("\u00A0", "").Replace(" ", ""), amount._slider.Value));
    }

    [Fact]
    public void ACalloutIsValidOnlyWhileItsModIsActive()
    {
        var tint = new SceneObject("tint").With(new FloatMod { _key = "tint" });
        // The tags name the group and then the mod's key, and the callout finds its mod through
        // that path.
        var callout = new ModAnchoredButton2 { _path = new CategoryBuilder { _tags = "mods/tint" } };
        new SceneObject("car").With(new ModGroup { _key = "mods" }, new ModelSelector(), callout).WithChildren(tint).Spawn();

        var valid = callout.IsValid;
        // Deactivating the mod's object is enough to make the callout invalid, without any change
        // to the callout.
        tint.Active = false;

        Assert.Equal((true, false), (valid, callout.IsValid));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATunedValueIsStoredAtTheEndOfItsFrameOnlyWithAutoSave(bool autoSave)
    {
        new SceneObject("preferences").With(new DefaultPreferenceManager { _prefix = "mod_save" }).Spawn();
        var tint = new FloatMod { _key = "tint" };
        var save = new ModSave { _saveKey = "car_1", _autoSave = autoSave };
        new SceneObject("car").With(new ModGroup(), save, tint).Spawn();
        RunFrames();
        // The manager puts its prefix before the key, so "car_1" is stored as "mod_save_car_1".
        // Deleting it after the first frames makes sure that whatever is found later was written
        // because of the change below.
        Stores.Plain.Delete("mod_save_car_1");

        tint.Value = 0.5f;
        RunFrames();
        // This is read before the explicit Save, which writes in both cases. Without auto-save the
        // key is still absent here and the given default, an empty text, comes back.
        var stored = IPreferenceManager.Singleton!.Get("car_1", "");
        save.Save();

        Assert.Equal(autoSave ? """{"tint":0.5}""" : "", stored);
        Assert.Equal("""{"tint":0.5}""", IPreferenceManager.Singleton!.Get("car_1", ""));
    }

    /// <summary>
    /// The label sits on a child object, where the list's test finds it with FindBelow.
    /// </summary>
    private static Template Row() => new(() => new SceneObject("row").With(new UiRect(), new Button())
        .WithChildren(new SceneObject("text").With(new UiRect(), new Label())));
}
