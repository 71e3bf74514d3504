namespace Kandimor.Server.Backend;

/// <summary>What a caller must have.</summary>
internal enum Access
{
    Anyone,

    /// <summary>A valid ticket, which is enough to read.</summary>
    Ticket,

    /// <summary>A ticket that passed the handshake with the account's current token, which every change needs.</summary>
    Session,
}
