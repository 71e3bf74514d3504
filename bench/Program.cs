using System.Diagnostics;
using Kandimor.Bench;
using Kandimor.Shared;

// A benchmark runs in a process of its own, started here, so that a script that built the program before becoming it does
// not count its build in the time since the process started.
const string Here = "--here";
ProcessCulture.UseInvariant();

var wanted = args.FirstOrDefault() ?? "";
var all = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsAssignableTo(typeof(IBenchmark)) && !type.IsAbstract)
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Name)
    .ToList();

if (all.Find(benchmark => benchmark.Name == wanted) is { } exact)
    return args.Contains(Here) ? RunHere(exact) : RunApart(exact);

var matches = all.FindAll(benchmark => benchmark.Name.Contains(wanted));
if (matches.Count > 0)
    return matches.Select(RunApart).Max();

var names = string.Join(", ", all.Select(benchmark => benchmark.Name));
Console.Error.WriteLine($"No benchmark is called '{wanted}'. There are: {names}.");
return 1;

static int RunHere(IBenchmark benchmark)
{
    var failed = false;
    Log.Written += (severity, message) =>
    {
        if (severity != LogSeverity.Exception)
            return;

        failed = true;
        Console.Error.WriteLine(message);
    };
    benchmark.Run();
    return failed ? 1 : 0;
}

// The game keeps static state, so each benchmark gets a process of its own too.
static int RunApart(IBenchmark benchmark)
{
    var start = new ProcessStartInfo("dotnet", [typeof(IBenchmark).Assembly.Location, benchmark.Name, Here]);
    if (benchmark.CollectsAsTheServer)
        start.Environment["DOTNET_gcServer"] = "1";
    using var process = Process.Start(start)!;
    process.WaitForExit();
    return process.ExitCode;
}
