namespace Kandimor.Services.Store;

/// <summary>The simulated store knows only products that can be bought again once their order is confirmed.</summary>
public enum ProductKind
{
    Consumable,
}
