/*
 * Checks the components that tie shared variables to stored preferences. `Watch` spawns one object
 * holding a preference manager with the prefix "app" and the watcher, so a variable named "volume"
 * is stored under "app_volume".
 */
using Vorlanix.Preferences;

namespace Kandimor.Tests;

public sealed class WatchedVariablesTests : SceneTest
{
    public WatchedVariablesTests() => Stores.Close();

    [Fact]
    public void AWatcherLoadsWhatItCanAndSavesChangesUntilItIsDestroyed()
    {
        SharedVariable<int> stored = new("volume", 7), broken = new("gear", 2), absent = new("laps", 3);
        Stores.Plain.Set("app_volume", "3");
        Stores.Plain.Set("app_gear", "second");

        // The unreadable variable comes first to show that its failure does not stop the others.
        // It keeps its 2, and the variable without a stored value keeps its 3.
        var owner = Watch(new WatchedVariablesInt { _loadOnStart = true, _variables = [broken, stored, absent] });
        Assert.Equal((3, 2, 3), (stored.Value, broken.Value, absent.Value));
        Assert.Contains("Error trying to load variable: gear", TakeLog());

        absent.Value = 5;
        owner.DestroyNow();
        absent.Value = 6;
        Assert.Equal("5", Stores.Plain.Get("app_laps"));
    }

    [Fact]
    public void TheUntypedWatcherResetsAbsentValuesAndCannotLoadTexts()
    {
        SharedVariable<float> scale = new("scale", 2);
        SharedVariable<string> name = new("name", "Ana");

        Watch(new WatchedVariables { _loadOnStart = true, _variables = [name, scale] });

        // Unlike the typed watcher, this one sets a number without a stored value to 0 instead of
        // keeping its 2.
        Assert.Equal((0, "Ana"), (scale.Value, name.Value));
        Assert.Contains("Error trying to load variable: name", TakeLog());
    }

    private static SceneObject Watch(Component watcher) =>
        new SceneObject().With(new DefaultPreferenceManager { _prefix = "app" }, watcher).Spawn();
}
