namespace Kandimor.Shared.Backend;

/// <summary>Where a trade stands. Each change is one transaction here, so a trade is never seen between two states.</summary>
public enum TradeStatus
{
    Invalid,
    Opening,
    Open,
    Accepting,
    Accepted,
    Filled,
    Cancelled,
}
