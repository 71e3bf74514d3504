namespace Kandimor.Shared.Backend;

/// <summary>What a sign-in can bring back besides the ticket.</summary>
[Flags]
public enum AccountParts
{
    None = 0,
    Profile = 1 << 0,
    Tags = 1 << 1,
    Links = 1 << 2,
    TitleData = 1 << 3,
    UserData = 1 << 4,
    ReadOnlyData = 1 << 5,
    Inventory = 1 << 6,
    Balances = 1 << 7,
}
