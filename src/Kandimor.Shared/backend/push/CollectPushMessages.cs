namespace Kandimor.Shared.Backend;

/// <summary>Takes the messages that wait for one of the caller's devices.</summary>
public sealed record CollectPushMessages(string Token) : IRequest<PushMessage[]>;
