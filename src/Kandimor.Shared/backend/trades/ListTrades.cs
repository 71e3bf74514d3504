namespace Kandimor.Shared.Backend;

/// <summary>Asks for the trades that concern the caller.</summary>
public sealed record ListTrades : IRequest<ListTrades.Answer>
{
    /// <param name="Opened">Those that the caller opened, and those that wait for the caller.</param>
    public sealed record Answer(List<Trade> Opened, List<Trade> Accepted);
}
