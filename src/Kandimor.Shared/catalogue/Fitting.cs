using static Kandimor.Shared.Catalogue.ItemKind;

namespace Kandimor.Shared.Catalogue;

/// <summary>
/// Which parts go together on one vehicle. The workshop fits a part only where the parts still go together after it, and
/// the server stores no set of parts that does not.
/// </summary>
public static class Fitting
{
    public const int MostTurbos = 2;

    /// <summary>Every vehicle stands on two wheels, with a tyre and a rim to each.</summary>
    public const int Wheels = 2;

    /// <summary>Kinds of which a vehicle takes one at most.</summary>
    private static readonly ItemKind[] Single = [Motor, Gearbox, Drivetrain, Supercharger, Ecu, Suspension, Wing, Bumper, Xenon];

    /// <summary>Without a motor, pistons may wait for one: as many as the largest motor takes.</summary>
    public static int MostCylinders { get; } = ItemCatalogue.All.Max(item => item.Cylinders);

    public static bool GoTogether(IEnumerable<ItemListing> parts) => Crowded(parts).Count == 0;

    /// <summary>The kinds of which the parts hold more than a vehicle takes; empty when they go together.</summary>
    public static IReadOnlySet<ItemKind> Crowded(IEnumerable<ItemListing> parts)
    {
        var fitted = parts.ToList();
        var count = fitted.CountBy(part => part.Kind).ToDictionary();
        int Of(ItemKind kind) => count.GetValueOrDefault(kind);

        var crowded = Single.Where(kind => Of(kind) > 1).ToHashSet();
        crowded.UnionWith(((ItemKind[])[Tire, Rim]).Where(kind => Of(kind) > Wheels));
        if (Of(Turbo) > MostTurbos)
            crowded.Add(Turbo);
        if (Of(Turbo) > 0 && Of(Supercharger) > 0)
            crowded.UnionWith([Turbo, Supercharger]);
        if (Of(Piston) > (fitted.Find(part => part.Kind == Motor)?.Cylinders ?? MostCylinders))
            crowded.Add(Piston);
        if (Of(Wrap) + Of(CustomWrap) > 1)
            crowded.UnionWith([Wrap, CustomWrap]);
        return crowded;
    }
}
