namespace Kandimor.Services.Store;

/// <summary>The ways in which the simulated store can be told to go wrong.</summary>
public enum StoreFault
{
    None,
    NoConnection,
    NoProducts,
    NoHistory,
    PaymentDeclined,
    PaymentDeferred,
}
