using Inventory;
using Kandimor.Shared.Catalogue;

namespace Vehicles;

/// <summary>Which rim diameters fit a tyre of <paramref name="TireInches"/> across; 0 means that none does.</summary>
public readonly record struct WheelSizing(float TireInches, TireItem? Tire, RimItem? Rim)
{
    public const float MetresPerInch = Fitting.MetresPerInch;

    private const float DefaultMinRimShare = 0.6f;
    private const float DefaultMaxRimShare = 0.8f;

    public float Radius => TireInches * MetresPerInch / 2;

    public TireItem.TireCollection? Pictures => Tire?.collections.FirstOrDefault();

    public RimSizes TireRims =>
        Fitting.RimsFor(TireInches, Pictures?.minRimSizePct ?? DefaultMinRimShare, Pictures?.maxRimSizePct ?? DefaultMaxRimShare);

    public int TireMinRim => TireRims.Smallest;
    public int TireMaxRim => TireRims.Largest;

    public int MinRim => Rim is null || TireMinRim > Rim.maxSize ? 0 : Math.Max(Rim.minSize, TireMinRim);
    public int MaxRim => Rim is null || TireMaxRim < Rim.minSize ? 0 : Math.Min(Rim.maxSize, TireMaxRim);

    /// <summary>The nearest size in range; the upper bound wins where the two cross.</summary>
    public int Clamp(int inches) => Math.Min(Math.Max(inches, MinRim), MaxRim);

    /// <summary>The size that a rim gets when <paramref name="inches"/> is asked for.</summary>
    public int Fit(int inches) => MinRim > 0 && MaxRim > 0 ? Clamp(inches) : 0;
}
