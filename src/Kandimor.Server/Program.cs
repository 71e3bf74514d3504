/*
 * Turns the command line into a data folder, an address and a port, then runs one server in this
 * process until it is interrupted. The validators run as the arguments are parsed, so Serve starts
 * only with values that passed them. What Serve returns becomes the exit code.
 */
using System.CommandLine;
using System.Net;
using Kandimor.Server;
using Kandimor.Shared;
using Kandimor.Shared.Backend;

ProcessCulture.UseInvariant();
var data = new Option<string>("--data")
{
    Description = "The folder of the database and the settings.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kandimor",
        "server"),
};
var listen = new Option<string>("--listen")
{
    Description = "The IP address to listen on; 0.0.0.0 serves other machines too.",
    HelpName = "ADDRESS",
    DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
};
var port = new Option<ushort>("--port")
{
    Description = "The port to listen on; 0 takes a free one.",
    HelpName = "N",
    DefaultValueFactory = _ => Protocol.DefaultPort,
};

data.Validators.Add(result =>
{
    // An option left out has no tokens, so its default passes; only an explicitly empty value is
    // refused.
    if (result.Tokens is [{ Value: "" }])
        result.AddError("--data takes the path of a folder.");
});
listen.Validators.Add(result =>
{
    if (result.Tokens is [var address] && !IPAddress.TryParse(address.Value, out _))
        result.AddError("--listen takes an IP address, such as 0.0.0.0.");
});

var command = new RootCommand("Runs the Kandimor server.") { data, listen, port };
command.SetAction(Serve);
return await command.Parse(args).InvokeAsync();

async Task<int> Serve(ParseResult parsed, CancellationToken interrupted)
{
    try
    {
        using var server = GameServer.Start(new ServerOptions(parsed.GetRequiredValue(data), parsed.GetValue(port))
        {
            Listen = IPAddress.Parse(parsed.GetRequiredValue(listen)),
            OwnsProcess = true,
        });
        Console.WriteLine($"Listening on {server.Address}");
        // Cancellation ends this endless wait without throwing, so control reaches the return of 0
        // and the server is disposed on the way out.
        await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (IOException failure)
    {
        // StartRefusal is an IOException too, so its sentence is printed here without a stack
        // trace.
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
}
