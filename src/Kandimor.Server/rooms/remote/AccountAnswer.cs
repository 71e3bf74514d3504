using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>The backend's answer to an <see cref="AccountCall"/>: what the call returns, or why the account refused it.</summary>
internal sealed record AccountAnswer<T>(T? Value, ReturnCode? Denied = null);
