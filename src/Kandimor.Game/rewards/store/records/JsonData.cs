namespace Game.Managers;

/// <summary>What a receipt says was bought.</summary>
public sealed record JsonData(
    string orderId, string packageName, string productId, long purchaseTime, int purchaseState, string purchaseToken);
