/*
 * Picks a configuration at random, builds its catalogue vehicle and dresses it before the caller's
 * callback runs. Dressing loads the items and record, then swaps the livery component for a sprite
 * of the stored picture.
 */
using Game.Settings;
using Game.Utils;
using Vehicles;
using Vorlanix.Utils;
using WrapSource = Game.Vehicles.Customization.VehicleWrap;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Builds one of several ready-made vehicles, with the livery stored beside it.</summary>
public sealed class RandomVehicleInstancer : VehicleInstancer
{
    internal VehicleInstanceConfig[] _vehicles = [];

    /// <summary>The configuration picked last.</summary>
    public VehicleInstanceConfig? vehicle { get; private set; }

    /// <summary>
    /// Returns null, without calling onFinished, when the list is empty or the catalogue lacks the
    /// picked id; in the latter case the vehicle property still holds that pick.
    /// </summary>
    public override Routine? Instantiate(Action<SceneObject>? onFinished = null)
    {
        if (_vehicles.Length == 0)
            return null;

        var config = vehicle = Rng.Shared.Pick(_vehicles);
        return Settings.GetVehicleByID(config.VehicleId) is { } entry
            ? Build(entry, built => Dress(built, config), onFinished)
            : null;
    }

    /// <summary>Offers every configuration of the asset library.</summary>
    internal void PopulateVehicles() =>
        _vehicles = [.. AssetLibrary.LoadAll<VehicleInstanceConfig>(VehicleInstanceConfig.ResourceFolder)];

    private static void Dress(SceneObject built, VehicleInstanceConfig config)
    {
        // An exception here would pass through Build to the caller and skip its callback; caught,
        // it leaves the vehicle usable and the livery step still runs.
        try
        {
            config.LoadInto(ManagerOf(built));
        }
        catch (Exception error)
        {
            Log.Warning($"{config} could not be fitted: {error.Message}");
        }

        if (built.FindBelow<CustomWrap>() is { } livery)
            ShowStoredLivery(livery, config.Wrap);
    }

    private static void ShowStoredLivery(CustomWrap livery, Texture? picture)
    {
        var sprite = picture is null ? null : new Sprite(picture);
        livery.Object
            .With(new SpriteRenderer { Sprite = sprite, Color = livery.GetColor() }, new WrapSource(), new IgnoreBounds())
            .Tagged(UtilMethods.IgnoreBoundsTag);
        // Comes last, because the sprite takes its object and colour from this component.
        livery.Remove();
    }
}
