using System.Text.Json;
using Kandimor.Shared.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Kandimor.Server.Backend;

/// <summary>Connects requests and functions to their handlers, each of which runs in one transaction.</summary>
internal sealed class Api
{
    private readonly Dictionary<string, Func<string?, JsonElement, object>> _requests = [];
    private readonly Dictionary<string, Func<string?, JsonElement, FunctionAnswer>> _functions = [];

    public Api(BackendService backend, IEndpointRouteBuilder routes)
    {
        (Backend, Routes) = (backend, routes);
        _requests[nameof(RunFunction)] = (ticket, body) => Dispatch(ticket, Read<RunFunction>(body));
        routes.MapPost($"/{Protocol.Title}/{{request}}", Serve);
    }

    public BackendService Backend { get; }

    /// <summary>For what is not JSON, such as files and pages.</summary>
    public IEndpointRouteBuilder Routes { get; }

    public void Request<TRequest, TAnswer>(Access access, Func<Call, TRequest, TAnswer> handler)
        where TRequest : IRequest<TAnswer>
        where TAnswer : notnull => _requests.Add(typeof(TRequest).Name, (ticket, body) => Run(access, ticket, body, handler));

    /// <summary>A function that answers in the envelope, where a <see cref="Refusal"/> becomes the error code.</summary>
    public void Function<TArguments>(string name, Access access, Func<Call, TArguments, object?> handler) =>
        AddFunction<TArguments>(
            name,
            access,
            (call, arguments) => new CloudScriptResponse<object> { result = handler(call, arguments) },
            refusal => Returned(new CloudScriptResponse<object> { errorCode = (int)refusal.Code }));

    /// <summary>
    /// A function without the envelope. Clients take any answer as success, so a refusal is a failure of the function.
    /// </summary>
    public void RawFunction<TArguments>(string name, Access access, Func<Call, TArguments, object> handler) =>
        AddFunction(name, access, handler, refusal => Failed(refusal.Code, refusal.Message));

    private static FunctionAnswer Returned(object result) => new(JsonSerializer.SerializeToElement(result, Protocol.Format));

    private static FunctionAnswer Failed(Errors code, string message) => new(Failure: new(code.ToString(), message));

    private static T Read<T>(JsonElement json) => json.Deserialize<T>(Protocol.Format) ?? throw new JsonException();

    private static string? TicketOf(HttpRequest request) =>
        request.Headers.Authorization.ToString().Split(' ') is [Protocol.TicketScheme, var ticket] ? ticket : null;

    private void AddFunction<TArguments>(
        string name, Access access, Func<Call, TArguments, object> handler, Func<Refusal, FunctionAnswer> refuse) =>
        _functions.Add(name, (ticket, arguments) =>
        {
            try
            {
                return Returned(Run(access, ticket, arguments, handler));
            }
            catch (Refusal refusal)
            {
                return refuse(refusal);
            }
        });

    private TAnswer Run<TInput, TAnswer>(Access access, string? ticket, JsonElement json, Func<Call, TInput, TAnswer> handler)
    {
        var input = Read<TInput>(json);
        return Backend.Run(ticket, call =>
        {
            call.Demand(access);
            return handler(call, input);
        });
    }

    private FunctionAnswer Dispatch(string? ticket, RunFunction request) =>
        _functions.TryGetValue(request.Name, out var function)
            ? function(ticket, request.Arguments)
            : Failed(Errors.InternalError, "There is no such function.");

    private async Task Serve(HttpContext http)
    {
        var answer = await Answer(http.Request);
        var body = JsonSerializer.SerializeToUtf8Bytes(answer, Protocol.Format);
        http.Response.StatusCode = answer switch
        {
            BackendError { Code: BackendErrorCode.Unknown } => StatusCodes.Status500InternalServerError,
            BackendError => StatusCodes.Status400BadRequest,
            _ => StatusCodes.Status200OK,
        };
        http.Response.ContentType = "application/json";
        http.Response.ContentLength = body.Length;
        await http.Response.Body.WriteAsync(body);
    }

    private async Task<object> Answer(HttpRequest request)
    {
        try
        {
            using var body = await JsonDocument.ParseAsync(request.Body);
            return _requests.TryGetValue((string)request.RouteValues["request"]!, out var handler)
                ? handler(TicketOf(request), body.RootElement)
                : new BackendError(BackendErrorCode.Malformed, "There is no such request.");
        }
        catch (Rejection rejection)
        {
            return rejection.Error;
        }
        catch (Exception failure) when (failure is JsonException or IOException or OperationCanceledException)
        {
            return new BackendError(BackendErrorCode.Malformed, "The request is malformed, incomplete or too large.");
        }
        catch (Exception fault)
        {
            Backend.Options.ReportFault(fault);
            return new BackendError(BackendErrorCode.Unknown, "The server failed.");
        }
    }
}
