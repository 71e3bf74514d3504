/*
 * Feeds commands from the input to the game and answers on the console. A reader thread only
 * queues lines; Run takes them off and either executes one or steps a frame, so commands and
 * frames share one thread. Execute looks up the verb, and Echo listens to the game's log, marking
 * the current command as failed when an exception is logged. HasFailed is never reset, and Program
 * turns it into the exit code.
 */
using System.Collections.Concurrent;
using Kandimor.NetworkV2.Client;

namespace Kandimor.Driver;

/// <summary>Carries out one command a line, and ends each answer with a line that begins "ok" or "error".</summary>
internal sealed class Interpreter
{
    private readonly Pacer _pacer;
    private readonly Dictionary<string, Action<Arguments>> _commands;
    /// <summary>
    /// Set by Echo and cleared after each command, so an exception logged in the frames between
    /// commands counts against the next one.
    /// </summary>
    private bool _threw;

    public Interpreter(GameWindow window, bool realtime, int seed)
    {
        var ears = new Ears();
        _pacer = new Pacer(realtime, ears.CatchUp);
        var (hands, eyes) = (new Hands(_pacer), new Eyes(_pacer, window));
        // The monkey draws from its own generator, so the game's use of Rng.Shared doesn't shift
        // its choices.
        var monkey = new Monkey(hands, _pacer, new Rng(seed));
        _commands = new()
        {
            ["click"] = hands.Click,
            ["press"] = hands.Press,
            ["move"] = hands.Move,
            ["release"] = _ => hands.Release(),
            ["drag"] = hands.Drag,
            ["scroll"] = hands.Scroll,
            ["key"] = hands.Key,
            ["type"] = hands.Type,
            ["pad"] = hands.Pad,
            ["monkey"] = monkey.Play,
            ["escape"] = monkey.Escape,
            ["wait"] = arguments => _pacer.Pass(arguments.Number("SECONDS")),
            ["expect"] = eyes.Expect,
            ["scene"] = eyes.Scene,
            ["ui"] = _ => Eyes.ListUi(),
            ["get"] = arguments => Console.WriteLine($"value {Inspector.Read(arguments.Word("TYPE.MEMBER"))}"),
            ["shot"] = eyes.Shot,
            ["record"] = arguments => ears.Record(arguments, _pacer),
            ["components"] = Eyes.ListComponents,
            ["stats"] = _ => eyes.Stats(),
        };
        Log.Written += Echo;
    }

    public bool HasFailed { get; private set; }

    /// <summary>Runs until the input ends. In real time, and online, the game goes on between commands.</summary>
    public void Run(TextReader input)
    {
        using var lines = new BlockingCollection<string>();
        // ReadLine blocks, so it needs a thread of its own for the game to go on meanwhile.
        Task.Factory.StartNew(() => ReadAll(input, lines), TaskCreationOptions.LongRunning);

        // This turns true only when the input has ended and the queue is empty, so lines already
        // read are still run.
        while (!lines.IsCompleted)
        {
            if (lines.TryTake(out var line, _pacer.IsRealtime || NetworkManager.Singleton is not null ? 0 : Timeout.Infinite))
                Execute(line.Trim());
            else
                _pacer.Frame();
        }
    }

    private static void ReadAll(TextReader input, BlockingCollection<string> lines)
    {
        while (input.ReadLine() is { } line)
            lines.Add(line);
        lines.CompleteAdding();
    }

    private void Execute(string line)
    {
        // Blank lines and # comments get no answer at all.
        if (line is "" or ['#', ..])
            return;

        var verb = line.Split(' ')[0];
        try
        {
            if (!_commands.TryGetValue(verb, out var command))
                throw new DriverException($"the commands are {string.Join(", ", _commands.Keys)}");

            // "key w down" becomes the verb "key" and the arguments "w down".
            command(new Arguments(line[verb.Length..].Trim()));
            Console.WriteLine(_threw ? $"error {line}: the game threw an exception" : "ok");
        }
        catch (Exception failure) when (failure is DriverException or ArgumentException or FormatException or IOException)
        {
            HasFailed = true;
            Console.WriteLine($"error {line}: {failure.Message}");
        }

        _threw = false;
    }

    private void Echo(LogSeverity severity, string message)
    {
        if (severity == LogSeverity.Exception)
            HasFailed = _threw = true;
        // Further lines of a message are indented, so that none of them can pass for the "ok" or
        // "error" that ends an answer.
        if (severity >= LogSeverity.Warning)
            Console.WriteLine($"log {severity.ToString().ToLowerInvariant()}: {message.ReplaceLineEndings("\n  ")}");
    }
}
