/*
 * Base for tests that play a whole scene in a stock vehicle. The constructor registers the content
 * and loads the shared sound bank, Open fixes the vehicle choice of a scene's roots and spawns
 * them, and RunUntil then steps frames until a condition holds.
 */
using Kandimor.Content;
using Kandimor.Content.Catalogue;
using Kandimor.Content.Sounds;
using Kandimor.Content.Templates.Vehicles;
using Vorlanix.Kandimor.Vehicles;

namespace Kandimor.Tests;

/// <summary>One of the game's own scenes, played without an account in a stock vehicle.</summary>
public abstract class RaceTest : SceneTest
{
    protected RaceTest()
    {
        GameContent.Register();
        SoundEvents.LoadBank(SoundBanks.Common);
    }

    /// <summary>Spawns the scene, which starts with the next frame.</summary>
    protected static void Open(IEnumerable<SceneObject> scene, string vehicleId = "hatchback", params string[] extras)
    {
        var config = StockVehicles.Config(vehicleId, extras);
        foreach (var root in scene.ToList())
        {
            // The instancer is left with a single candidate, so its random pick must be the
            // requested vehicle. A root without an instancer is spawned unchanged.
            root.Find<MultipleVehicleInstancer>()?._instancers =
            [
                root.Add(new RandomVehicleInstancer { _basePrefab = VehicleTemplates.Base, _vehicles = [config] }),
            ];
            root.Spawn();
        }
    }

    protected static T Live<T>()
        where T : Component => SceneDirector.Find<T>()!;

    protected static void RunUntil(Func<bool> done, Action? everyFrame = null)
    {
        // The deadline is in game time, so a condition that stays false fails the test instead of
        // hanging it.
        var deadline = Clock.Now + 60;
        while (!done())
        {
            Assert.True(Clock.Now < deadline, "It did not happen within a minute.");
            everyFrame?.Invoke();
            RunFrames();
        }
    }
}
