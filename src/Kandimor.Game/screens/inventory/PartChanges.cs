using Inventory;
using Kandimor.Shared.Backend;

namespace UI;

/// <summary>What it takes to get from one list of fitted parts to another. Instances are told apart by identity.</summary>
public sealed class PartChanges(IReadOnlyList<ItemInstance> before, IReadOnlyList<ItemInstance> after)
{
    public Item[] Removed { get; } = [.. before.Except(after).ItemsOf<Item>()];

    public Item[] Installed { get; } = [.. after.Except(before).ItemsOf<Item>()];

    public int Price(float ratio) =>
        Prices.Scale(Removed.Sum(item => item.UninstallPrice) + Installed.Sum(item => item.InstallPrice), ratio);
}
