namespace Kandimor.Shared.Backend;

/// <summary>A ticket, and those <see cref="AccountParts"/> that were asked for.</summary>
public sealed record SignInResult(string PlayerId, string Ticket, Entity Entity)
{
    public ProfileSummary? Profile { get; init; }
    public CredentialKind[]? Links { get; init; }
    public Dictionary<string, string>? TitleData { get; init; }
    public Dictionary<string, string>? UserData { get; init; }
    public Dictionary<string, string>? ReadOnlyData { get; init; }
    public OwnedItem[]? Inventory { get; init; }
    public Dictionary<string, int>? Balances { get; init; }

    public bool IsLinkedTo(CredentialKind kind) => Links?.Contains(kind) == true;

    public override string ToString() => PlayerId;
}
