/*
 * Holds the player's identity, linked accounts, team, balances and vehicles as static objects, so
 * that scenes share them without knowing each other. The properties have no setters: code changes
 * the value in a variable or the entries of a list, never the object that others hold.
 * AccountReady and SessionLost carry no data, so a listener reads what it needs from the
 * variables.
 */
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Authentication;
using Vorlanix.Kandimor.Vehicles;

namespace Kandimor.Content;

public static partial class Variables
{
    public static SharedVariable<string> PlayerId { get; } = new("player_id", "");

    public static SharedVariable<string> DisplayName { get; } = new("display_name", "");

    public static SharedVariable<string> SessionToken { get; } = new("session_token", "");

    public static SharedVariable<string> LoginToken { get; } = new("login_token", "");

    public static BackendEntityVariable PlayerEntity { get; } = new();

    public static SharedVariable<bool> LoggedIn { get; } = new("logged_in");

    /// <summary>The account is loaded and has a nickname, so the player may enter the garage.</summary>
    public static SharedEvent AccountReady { get; } = new();

    /// <summary>The backend has dropped the player, who is about to be taken to the login screen.</summary>
    public static SharedEvent SessionLost { get; } = new();

    public static SharedVariable<bool> FacebookLinked { get; } = new("facebook_linked");

    public static SharedVariable<bool> GooglePlayLinked { get; } = new("google_play_linked");

    public static SharedVariable<bool> AppleLinked { get; } = new("apple_linked");

    public static SharedVariable<string> TeamId { get; } = new("team_id", "");

    public static SharedVariable<bool> IsTeamAdmin { get; } = new("is_team_admin");

    public static SharedVariable<int> Diamonds { get; } = new("diamonds");

    public static SharedVariable<int> DiamondPresents { get; } = new("diamond_presents");

    public static SharedVariable<bool> AdsFree { get; } = new("ads_free");

    /// <summary>
    /// The key and the default both come from Prices, so change them there and not here.
    /// </summary>
    public static SharedVariable<float> ResalePriceRatio { get; } = new(Prices.ResaleRatioKey, Prices.DefaultResaleRatio);

    public static SharedVariable<float> InstallPriceRatio { get; } = new(Prices.InstallRatioKey, Prices.DefaultInstallRatio);

    /// <summary>
    /// Starts empty while SelectedVehicle starts at 0, so that index has no entry until a vehicle
    /// is added. Removing entry 0 while 2 is selected makes 2 mean the next vehicle along.
    /// </summary>
    public static VehicleDataList OwnedVehicles { get; } = new();

    /// <summary>An index into <see cref="OwnedVehicles"/>.</summary>
    public static SharedVariable<int> SelectedVehicle { get; } = new("selected_vehicle");

    /// <summary>
    /// Must stay below PlayerId: static initializers run in textual order, and above it this would
    /// capture null.
    /// </summary>
    public static PreviewGenerator VehiclePreviews { get; } = new VehiclePreviewGenerator { _playerId = PlayerId };
}
