namespace Kandimor.Shared.Backend;

/// <summary>The game's result codes, which server-side functions answer in their envelope.</summary>
public enum Errors
{
    NotLoggedIn = 9000,
    Ok = 9001,
    NotInAnyGroup = 9002,
    AlreadyHasGroup = 9003,
    MemberAlreadyHasGroup = 9004,
    InternalError = 9005,
    NotEnoughMoney = 9006,
    ItemsBeingUsed = 9007,
    OriginInventoryNotFound = 9008,
    ItemsNotFoundInOriginInventory = 9009,
    DestinationInventoryNotFound = 9010,
    InventoryInvalid = 9011,
    DifferentExpectedPrice = 9012,
    CantCollectRewardYet = 9013,
    InvalidArguments = 9014,
    TooManyItems = 9015,
    InvalidItems = 9016,
    GroupFull = 9017,
    NotAnAdmin = 9018,
    NoReports = 9019,

    /// <summary>The account is too new to judge reports.</summary>
    AccountTooNew = 9020,
    EntityBlockedByGroup = 1357,
    EntityIsAlreadyMember = 1359,
    OutstandingApplicationAcceptedInstead = 1364,
    RoleDoesNotExist = 1358,
    GroupInvitationNotFound = 1361,
    GroupNameNotAvailable = 1368,
}
