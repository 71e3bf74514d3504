namespace Kandimor.Shared.Backend;

/// <summary>Why the backend refused a request, as opposed to the game's <see cref="Errors"/>, which functions answer.</summary>
public enum BackendErrorCode
{
    Unknown = 1,
    Malformed = 1000,
    AccountNotFound = 1001,
    AccountBanned = 1002,
    ReceiptInvalid = 1021,
    ReceiptUsed = 1022,
    ReceiptCancelled = 1023,
    BadProviderToken = 1026,
    NameTaken = 1058,

    /// <summary>Also what the client reports when no answer comes.</summary>
    Unavailable = 1123,

    /// <summary>An earlier upload of the file is neither finalized nor aborted.</summary>
    EntityFileOperationPending = 1350,

    BadTicket = 2000,

    /// <summary>The ticket has not passed the handshake, or another installation has taken the account since.</summary>
    SessionNotHeld = 2001,

    CredentialTaken = 2002,
    NotFound = 2003,
    WrongPrice = 2004,
    CannotAfford = 2005,
    AlreadyOwned = 2006,
    LimitReached = 2007,

    /// <summary>Sent too often from one address or at one account; the details give "retryAfter" in seconds.</summary>
    TooManyAttempts = 2008,
}
