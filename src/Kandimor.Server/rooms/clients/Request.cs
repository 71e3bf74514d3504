using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>An operation being served. Reading a parameter that is missing, mistyped or absurd denies it.</summary>
internal sealed class Request(RoomService service, Client client, Operation operation, bool isReliable)
{
    public RoomService Service => service;

    public Client Client => client;

    public bool IsReliable => isReliable;

    public TimeSpan Now => service.Now;

    public Identity Identity => client.Identity ?? throw new Denial(ReturnCode.NotAuthenticated);

    public Member Member => client.Member ?? throw new Denial(ReturnCode.InvalidOperation, "Enter a room first.");

    public Room Room => Member.Room;

    /// <summary>As they came, unchecked.</summary>
    public ParameterMap Parameters { get; } = operation.Parameters ?? [];

    public bool Has(ParameterCodes code) => Parameters.GetValueOrDefault(code) is not null;

    public T Get<T>(ParameterCodes code) =>
        Parameters.GetValueOrDefault(code) is T value && Sanity.IsSane(value) ? value : throw Denial.Invalid(code);

    public T GetEnum<T>(ParameterCodes code)
        where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), Get<byte>(code)) is var value && Enum.IsDefined(value) ? value : throw Denial.Invalid(code);

    /// <summary>Null when the key is absent or holds null.</summary>
    public T? Find<T>(ParameterCodes code)
        where T : class => Has(code) ? Get<T>(code) : null;

    /// <summary>Goes on with the answer of a call on the sender's account, on a later turn.</summary>
    /// <seealso cref="RoomService.Await"/>
    public void Await<T>(Func<IRoomAccounts, Task<T>> call, Action<T> then) => service.Await(this, call, then);

    public void Reply(ParameterMap? parameters = null) =>
        client.Send(new OperationReply(operation.Code, ReturnCode.Ok, parameters ?? []));

    /// <summary>
    /// Denies it as a <see cref="Denial"/> would, without the cost of throwing one: for what a flood repeats many times a
    /// second. What may be lost is denied without a word.
    /// </summary>
    public void Refuse(ReturnCode code, string note)
    {
        if (isReliable)
            client.Send(new OperationReply(operation.Code, code, [], note));
    }
}
