using Kandimor.Shared.Backend;

namespace Kandimor.Services.Backend;

/// <summary>Turns the answer of a server-side function into exactly one of two callbacks.</summary>
public static class ServerFunctions
{
    /// <summary>Calls an enveloped function whose result is needed; an answer without one is an internal error.</summary>
    public static void Call<T>(RunFunction request, Action<T> success, Action<Errors> error, bool passBackendCode = false)
        where T : class => CallForOptional<T>(
        request,
        result =>
        {
            if (result is null)
                error(Errors.InternalError);
            else
                success(result);
        },
        error,
        passBackendCode);

    /// <summary>Calls an enveloped function whose result is of no use.</summary>
    public static void Call(RunFunction request, Action success, Action<Errors> error, bool passBackendCode = false) =>
        CallForOptional<object>(request, _ => success(), error, passBackendCode);

    /// <summary>Calls an enveloped function. A failed request gives an internal error, or else the backend's own code.</summary>
    public static void CallForOptional<T>(
        RunFunction request, Action<T?> success, Action<Errors> error, bool passBackendCode = false)
        where T : class => BackendClient.Send(
        request,
        answer => Unwrap(answer, success, error),
        failure => error(passBackendCode ? (Errors)failure.Code : Errors.InternalError));

    /// <summary>Calls a function without the envelope. The error is given the function's failure, if it was reached.</summary>
    public static void CallRaw<T>(RunFunction request, Action<T> success, Action<FunctionFailure?> error)
        where T : class => BackendClient.Send(
        request,
        answer =>
        {
            if (answer.Read<T>() is { } result)
                success(result);
            else
                error(answer.Failure);
        },
        _ => error(null));

    public static void Unwrap<T>(FunctionAnswer answer, Action<T?> success, Action<Errors> error)
    {
        var envelope = answer.ReadEnvelope<T>();
        if (envelope.error == Errors.Ok)
            success(envelope.result);
        else
            error(envelope.error);
    }
}
