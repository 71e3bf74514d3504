/*
 * Turns the fitted suspension, tyres and rims, with the values in CustomSettings, into ride
 * heights, wheel radii and pictures. Initialize has to read the stock sizes before UpdateTires
 * first overwrites a radius. The size setters clamp a value and pass it to Change, which stores it
 * and rebuilds the whole vehicle; the getters work sizes out afresh through WheelSizing.
 */
using Game.Vehicles;
using Inventory;
using Kandimor.Shared.Catalogue;

namespace Vehicles;

// Suspension, tyres and rims. The n-th fitted tyre and the n-th fitted rim belong to wheel n; sizes are in inches.
public partial class VehicleCustManagerOld
{
    /// <summary>How far the front tyre's diameter may change, in percent; the others may change twice as far.</summary>
    public const float TIRE_SIZE_VARIATION = Fitting.TireSizeChange;

    private const int TireOrder = -10;

    /// <summary>The lowest ride height of each suspension type.</summary>
    private static readonly float[] suspensionsLimits = [1, 0.8f, 0.1f, 0.1f, 0];

    /// <summary>
    /// Stock diameters, read once. Reading them from the wheels again would apply the percentage on
    /// top of itself, as UpdateTires writes the changed radius back.
    /// </summary>
    private float[] _tireSizes = [];
    private int[] _rimSizes = [];

    public SuspenionTypes suspensionType { get; private set; }

    private WheelsBehavior.WheelSettings[] Wheels => WheelsBehaviour.Wheels;

    public float GetTireSize(int wheel)
    {
        Initialize();
        return _tireSizes[wheel] * (1 + GetTireSizeVariation(wheel) / 100);
    }

    /// <summary>In percent of the stock diameter.</summary>
    public float GetTireSizeVariation(int wheel) => CustomSettings.GetFloat(CustomSettings.TireSize(wheel)) ?? 0;

    public void SetTireSizeVariation(int wheel, float percent)
    {
        var limit = Fitting.MostTireChange(wheel);
        Change(CustomSettings.TireSize(wheel), Maths.Clamp(percent, -limit, limit));
    }

    /// <summary>0 when the wheel has no rim that fits its tyre.</summary>
    public int GetRimSize(int wheel) =>
        SizingOf(wheel).Fit(CustomSettings.GetInt(CustomSettings.RimSize(wheel)) ?? _rimSizes[wheel]);

    /// <summary>
    /// Without a rim this stores 0, which GetRimSize raises to the smallest fitting size once a rim
    /// is there.
    /// </summary>
    public void SetRimSize(int wheel, int inches) => Change(CustomSettings.RimSize(wheel), SizingOf(wheel).Clamp(inches));

    public int GetMinRimSize(int wheel) => SizingOf(wheel).MinRim;

    public int GetMaxRimSize(int wheel) => SizingOf(wheel).MaxRim;

    public int GetMinTireRimSize(int wheel) => SizingOf(wheel).TireMinRim;

    public int GetMaxTireRimSize(int wheel) => SizingOf(wheel).TireMaxRim;

    /// <summary>The sizes of the wheel with its tyre's diameter changed by the percentage.</summary>
    public WheelSizing SizingAt(int wheel, float percent)
    {
        Initialize();
        return new(
            _tireSizes[wheel] * (1 + percent / 100),
            Inventory.ItemsOf<TireItem>().ElementAtOrDefault(wheel),
            Inventory.ItemsOf<RimItem>().ElementAtOrDefault(wheel));
    }

    private WheelSizing SizingOf(int wheel) => SizingAt(wheel, GetTireSizeVariation(wheel));

    private void UpdateSuspensions()
    {
        suspensionType = Inventory.ItemsOf<SuspensionItem>().LastOrDefault()?.suspensionType ?? SuspenionTypes.Original;
        var keepsHeight = suspensionType is SuspenionTypes.Screw or SuspenionTypes.Air;

        WheelsBehaviour.AdjustableHeight = true;
        for (var wheel = 0; wheel < Wheels.Length; wheel++)
        {
            // Other types start from 0, so the clamp puts them at their lowest height; a type
            // whose limit is 1 is fixed at 1.
            var height = keepsHeight ? CustomSettings.GetFloat(CustomSettings.SuspensionHeight(wheel)) ?? 0 : 0;
            height = Maths.Clamp(height, suspensionsLimits[(int)suspensionType], 1);
            WheelsBehaviour.SetSuspensionHeight(height, wheel, teleportWheel: true);
        }
        WheelsBehaviour.AdjustableHeight = suspensionType == SuspenionTypes.Air || InWorkshop;
    }

    /// <summary>
    /// Writes the setting directly, because Change would rebuild the vehicle and set the heights
    /// again.
    /// </summary>
    private void StoreSuspensionHeight((float Ratio, int Wheel) height) =>
        CustomSettings[CustomSettings.SuspensionHeight(height.Wheel)] = height.Ratio;

    private void UpdateTires()
    {
        // Tyres beyond the last wheel are ignored, and a wheel without one keeps its radius.
        foreach (var (wheel, tire) in Inventory.ItemsOf<TireItem>().Take(Wheels.Length).Index())
        {
            if (PhysicsEnabled)
                WheelsBehaviour.SetFriction(tire.friction, wheel);
            Wheels[wheel].Radius = SizingOf(wheel).Radius;
        }
    }

    private void UpdateWheelGraphics()
    {
        for (var wheel = 0; wheel < Wheels.Length; wheel++)
            UpdateWheelGraphic(wheel);
    }

    private void UpdateWheelGraphic(int wheel)
    {
        // Both parts are rebuilt each time, since their size may differ under the same key.
        // Unmount comes first because Mount only overwrites the entry and would leave the old
        // object in place.
        var (rimKey, tireKey) = ($"aesthetic_rim_{wheel}", $"aesthetic_tire_{wheel}");
        Unmount(rimKey);
        Unmount(tireKey);

        var (sizing, rimSize, hub) = (SizingOf(wheel), GetRimSize(wheel), Wheels[wheel].Wheel);
        if (rimSize < 1 || sizing.Rim is not { } rim)
            return;
        // The prefab stands for the rim's largest size: 15 inches of at most 20 gives a scale of
        // 0.75.
        Mount(rimKey, rim.prefab.Clone().Named(rimKey).Scaled((float)rimSize / rim.maxSize), hub);

        // Sprites are indexed by rim size, counted from the smallest that the tyre takes: if that
        // is 12, a 14-inch rim picks index 2. With no sprite there, the wheel shows its rim alone.
        if (sizing.Pictures is { } pictures && pictures.sprites.ElementAtOrDefault(rimSize - sizing.TireMinRim) is { } sprite)
        {
            var tire = new SceneObject("tire").With(DiffuseSprite(sprite, TireOrder));
            Mount(tireKey, tire.Scaled(sizing.TireInches / pictures.size), hub);
        }
    }
}
