using System.Text.Json;
using Kandimor.Shared.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Kandimor.Server.Backend;

/// <summary>Connects requests and functions to their handlers, each of which runs in one transaction.</summary>
internal sealed class Api
{
    private readonly Dictionary<string, Func<Sender, JsonElement, ValueTask<object>>> _requests = [];
    private readonly Dictionary<string, Func<Sender, JsonElement, ValueTask<FunctionAnswer>>> _functions = [];
    private readonly Dictionary<string, int> _bodyBytes = [];

    public Api(BackendService backend, IEndpointRouteBuilder routes)
    {
        (Backend, Routes) = (backend, routes);
        _requests[nameof(RunFunction)] = async (sender, body) => await Dispatch(sender, Read<RunFunction>(body));
        routes.MapPost($"/{Protocol.Title}/{{request}}", Serve);
    }

    public BackendService Backend { get; }

    /// <summary>For what is not JSON, such as files and pages.</summary>
    public IEndpointRouteBuilder Routes { get; }

    /// <param name="cost">The limits of its own that the request has, beside those of every request.</param>
    /// <param name="bodyBytes">The largest body that the request may have, as large as what it carries.</param>
    /// <param name="stretches">
    /// Whether the request has a secret to stretch. Its caller's access is checked first, in a transaction of its own; then
    /// it waits its turn, and its handler stretches outside any transaction and demands the access again before it changes
    /// anything.
    /// </param>
    public void Request<TRequest, TAnswer>(
        Access access,
        Func<Call, TRequest, TAnswer> handler,
        Costly cost = Costly.None,
        Func<TRequest, bool>? stretches = null,
        int bodyBytes = RequestBodies.OrdinaryBytes)
        where TRequest : IRequest<TAnswer>
        where TAnswer : notnull
    {
        _bodyBytes[typeof(TRequest).Name] = bodyBytes;
        _requests.Add(typeof(TRequest).Name, async (sender, body) =>
        {
            var input = Read<TRequest>(body);
            Backend.Guards.AdmitCostly(cost, sender.Ticket, sender.Origin);
            using var costly = await Backend.Guards.TurnFor(cost);
            if (stretches?.Invoke(input) != true)
                return await RunAsync(access, sender, input, handler, cost);

            if (access != Access.Anyone)
                await RunAsync(access, sender, input, (_, _) => true, cost);
            using var turn = await Backend.Guards.TurnToStretch();
            return Run(Access.Anyone, sender, input, handler, cost);
        });
    }

    /// <summary>A function that answers in the envelope, where a <see cref="Refusal"/> becomes the error code.</summary>
    /// <param name="bodyBytes">The largest body that a call may have; every function's calls take the largest of them.</param>
    public void Function<TArguments>(
        string name,
        Access access,
        Func<Call, TArguments, object?> handler,
        Costly cost = Costly.None,
        int bodyBytes = RequestBodies.OrdinaryBytes) =>
        AddFunction<TArguments>(
            name,
            access,
            cost,
            (call, arguments) => new CloudScriptResponse<object> { result = handler(call, arguments) },
            refusal => Returned(new CloudScriptResponse<object> { errorCode = (int)refusal.Code }),
            bodyBytes);

    /// <summary>
    /// A function without the envelope. Clients take any answer as success, so a refusal is a failure of the function.
    /// </summary>
    public void RawFunction<TArguments>(
        string name, Access access, Func<Call, TArguments, object> handler, Costly cost = Costly.None) =>
        AddFunction(name, access, cost, handler, refusal => Failed(refusal.Code, refusal.Message), RequestBodies.OrdinaryBytes);

    /// <summary>The ticket that a request carries, unchecked.</summary>
    public static string? TicketOf(HttpRequest request) =>
        request.Headers.Authorization.ToString().Split(' ') is [Protocol.TicketScheme, var ticket] ? ticket : null;

    private static FunctionAnswer Returned(object result) => new(JsonSerializer.SerializeToElement(result, Protocol.Format));

    private static FunctionAnswer Failed(Errors code, string message) => new(Failure: new(code.ToString(), message));

    private static T Read<T>(JsonElement json) => json.Deserialize<T>(Protocol.Format) ?? throw new JsonException();

    private static Sender SenderOf(HttpRequest request) =>
        new(TicketOf(request), Guards.Origin(request.HttpContext.Connection.RemoteIpAddress));

    private void AddFunction<TArguments>(
        string name,
        Access access,
        Costly cost,
        Func<Call, TArguments, object> handler,
        Func<Refusal, FunctionAnswer> refuse,
        int bodyBytes)
    {
        // The name of the function is inside the body, so a call may be as large as the largest function's.
        _bodyBytes[nameof(RunFunction)] = Math.Max(_bodyBytes.GetValueOrDefault(nameof(RunFunction)), bodyBytes);
        _functions.Add(name, async (sender, arguments) =>
        {
            var input = Read<TArguments>(arguments);
            Backend.Guards.AdmitCostly(cost, sender.Ticket, sender.Origin);
            using var costly = await Backend.Guards.TurnFor(cost);
            try
            {
                return Returned(await RunAsync(access, sender, input, handler, cost));
            }
            catch (Refusal refusal)
            {
                return refuse(refusal);
            }
        });
    }

    /// <summary>Runs a handler that stretches a secret before it uses the database, which it waits for only then.</summary>
    /// <param name="cost">A dear request's transaction lets the cheap ones waiting go first.</param>
    private TAnswer Run<TInput, TAnswer>(
        Access access, Sender sender, TInput input, Func<Call, TInput, TAnswer> handler, Costly cost) =>
        Backend.Run(sender.Ticket, call =>
        {
            call.Demand(access);
            return handler(call, input);
        }, sender.Origin, yields: cost != Costly.None);

    /// <summary>Runs a handler in the database's turn, waited for without holding a thread.</summary>
    /// <inheritdoc cref="Run"/>
    private ValueTask<TAnswer> RunAsync<TInput, TAnswer>(
        Access access, Sender sender, TInput input, Func<Call, TInput, TAnswer> handler, Costly cost) =>
        Backend.RunAsync(sender.Ticket, call =>
        {
            call.Demand(access);
            return handler(call, input);
        }, sender.Origin, yields: cost != Costly.None);

    private ValueTask<FunctionAnswer> Dispatch(Sender sender, RunFunction request) =>
        _functions.TryGetValue(request.Name, out var function)
            ? function(sender, request.Arguments)
            : new(Failed(Errors.InternalError, "There is no such function."));

    private async Task Serve(HttpContext http)
    {
        var answer = await Answer(http.Request);
        var body = JsonSerializer.SerializeToUtf8Bytes(answer, Protocol.Format);
        http.Response.StatusCode = answer switch
        {
            BackendError { Code: BackendErrorCode.Unknown } => StatusCodes.Status500InternalServerError,
            BackendError { Code: BackendErrorCode.TooManyAttempts } => StatusCodes.Status429TooManyRequests,
            BackendError { Code: BackendErrorCode.Unavailable } => StatusCodes.Status503ServiceUnavailable,
            BackendError => StatusCodes.Status400BadRequest,
            _ => StatusCodes.Status200OK,
        };
        http.Response.ContentType = "application/json";
        http.Response.ContentLength = body.Length;
        await SlowReaders.SendAsync(http, body);
    }

    private async Task<object> Answer(HttpRequest request)
    {
        try
        {
            var name = (string)request.RouteValues["request"]!;
            if (!_requests.TryGetValue(name, out var handler))
            {
                request.HttpContext.Response.Headers.Connection = "close";
                return new BackendError(BackendErrorCode.Malformed, "There is no such request.");
            }

            var most = Backend.Tickets.AccountOf(TicketOf(request)) is null
                ? Math.Min(RequestBodies.AnonymousBytes, _bodyBytes[name])
                : _bodyBytes[name];
            var deadline = TimeSpan.FromSeconds(Math.Max(Backend.Settings.Limits.Connections.BodySeconds, 1));
            using var body = await RequestBodies.ReadAsync(request, most, Backend.Memory.Bodies, deadline);
            return await handler(SenderOf(request), body.RootElement);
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

    /// <summary>Who sent a request: the ticket it carries, and the origin that its limits count by.</summary>
    private readonly record struct Sender(string? Ticket, string? Origin);
}
