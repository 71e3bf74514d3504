/*
 * Keeps the gear ratios of each gearbox in one table and hands out the entry for an id.
 */
using Game.Vehicles;

namespace Kandimor.Content.Catalogue;

/// <summary>The gearboxes, by item id; the motorcycles' are no items.</summary>
public static class Gearboxes
{
    /// <summary>
    /// Each list has one ratio per gear and falls from the first gear to the last, so its length
    /// sets the number of gears: five for gearbox_five, six for gearbox_heavy.
    /// </summary>
    private static readonly Dictionary<string, Transmission> ById = new()
    {
        ["gearbox_five"] = new() { differencial = 4.1f, relations = [3.3f, 2.15f, 1.55f, 1.22f, 1] },
        ["gearbox_six"] = new() { differencial = 3.7f, relations = [3.4f, 2.25f, 1.65f, 1.3f, 1.06f, 0.84f] },
        ["gearbox_race"] = new() { differencial = 3.6f, relations = [3.1f, 2.15f, 1.6f, 1.26f, 1.04f, 0.88f] },
        ["gearbox_heavy"] = new() { differencial = 4.6f, relations = [5.2f, 3.3f, 2.2f, 1.6f, 1.22f, 1] },
        ["gearbox_bike"] = new() { differencial = 4.2f, relations = [2.6f, 2.05f, 1.7f, 1.48f, 1.33f, 1.22f] },
        ["gearbox_cruiser"] = new() { differencial = 3.6f, relations = [2.9f, 2, 1.55f, 1.27f, 1.08f] },
    };

    /// <summary>
    /// The id must match exactly, case included; an unknown one throws KeyNotFoundException.
    /// </summary>
    public static Transmission Get(string id) => ById[id];
}
