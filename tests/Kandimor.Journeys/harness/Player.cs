using System.Diagnostics;

namespace Kandimor.Journeys;

/// <summary>
/// One installation of the game, played through the driver. A failed command fails the test, and so does any logged error that
/// the test has not taken by the end.
/// </summary>
internal sealed class Player : IDisposable
{
    private const string ErrorPrefix = "log error: ";

    private static readonly TimeSpan AnswerLimit = TimeSpan.FromMinutes(4);

    private readonly DirectoryInfo _data;
    private readonly bool _ownsData;
    private readonly List<string> _errors = [];
    private readonly string[] _options;
    private readonly IReadOnlyDictionary<string, string> _environment;
    private Process _driver;
    private bool _failed;

    public Player(params string[] options)
        : this(new Dictionary<string, string>(), options)
    {
    }

    /// <param name="environment">Variables that the game's process has besides those of the test.</param>
    public Player(IReadOnlyDictionary<string, string> environment, params string[] options)
        : this(Directory.CreateTempSubdirectory("kandimor-"), ownsData: true, environment, options)
    {
    }

    private Player(DirectoryInfo data, bool ownsData, IReadOnlyDictionary<string, string> environment, string[] options)
    {
        (_data, _ownsData, _environment, _options) = (data, ownsData, environment, options);
        _driver = Launch(options);
    }

    public string DataFolder => _data.FullName;

    /// <summary>A second game on the same installation, running beside this one; the folder stays this one's.</summary>
    public Player Beside() => new(_data, ownsData: false, _environment, _options);

    /// <summary>A player who starts on the lab page of that name.</summary>
    public static Player InLab(string page) => new Player("--page", page).Do($"scene {page}");

    /// <summary>Runs the driver's commands, one a line.</summary>
    public Player Do(string commands)
    {
        foreach (var command in commands.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            Ask(command);
        return this;
    }

    public Player Click(string text) => Do($"click \"{text}\"");

    public Player Expect(string text) => Do($"expect \"{text}\"");

    public Player Wait(float seconds) => Do($"wait {seconds}");

    /// <summary>Saves the screen as <c>artifacts/screens/NAME.png</c>.</summary>
    public Player Shot(string name) => Do($"shot {Workspace.Screen(name)}");

    public string Get(string path) => Ask($"get {path}").Last(line => line.StartsWith("value ", StringComparison.Ordinal))[6..];

    public T Get<T>(string path)
        where T : IParsable<T> => T.Parse(Get(path), null);

    /// <summary>Whether the text is on the screen right now.</summary>
    public bool Sees(string text) =>
        Ask("ui").Exists(line => line.StartsWith("text ", StringComparison.Ordinal) && line[line.IndexOf('"')..].Contains(text));

    /// <summary>Lets game time pass until the value satisfies the condition, and returns the value.</summary>
    public T Until<T>(string path, Func<T, bool> condition, float withinSeconds = 20)
        where T : IParsable<T>
    {
        const float PollSeconds = 0.1f;
        for (var waited = 0f; ; waited += PollSeconds)
        {
            var value = Get<T>(path);
            if (condition(value))
                return value;
            if (waited >= withinSeconds)
                Fail($"{path} is still {value} after {withinSeconds} s.");
            Wait(PollSeconds);
        }
    }

    /// <summary>Runs one command and returns the lines of its answer.</summary>
    public List<string> Ask(string command)
    {
        _driver.StandardInput.WriteLine(command);
        List<string> lines = [];
        while (ReadLine() is var line and not "ok")
        {
            lines.Add(line ?? "The game has ended.");
            if (line is null || line.StartsWith("error", StringComparison.Ordinal))
                Fail(string.Join('\n', [$"'{command}' failed.", .. _errors, .. lines]));
            else if (line.StartsWith(ErrorPrefix, StringComparison.Ordinal))
                _errors.Add(line[ErrorPrefix.Length..]);
        }

        return lines;
    }

    /// <summary>Returns and forgets the errors logged so far, for a test that provokes them.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    /// <summary>Quits and starts again on the same data, with the given options or else the first ones.</summary>
    public Player Restart(params string[] options)
    {
        Quit();
        _driver.Dispose();
        _driver = Launch(options.Length > 0 ? options : _options);
        return this;
    }

    public void Quit()
    {
        if (_driver.HasExited)
            return;

        _driver.StandardInput.Close();
        var lastWords = _driver.StandardOutput.ReadToEnd();
        _driver.WaitForExit();
        if (_driver.ExitCode != 0)
            Fail($"The game ended with code {_driver.ExitCode}.\n{lastWords}");
    }

    /// <summary>Ends the game without warning, as a crash would.</summary>
    public void Kill()
    {
        _driver.Kill();
        _driver.WaitForExit();
    }

    public void Dispose()
    {
        try
        {
            if (_failed)
                return;

            Quit();
            Assert.True(_errors.Count == 0, $"The game logged errors:\n{string.Join('\n', _errors)}");
        }
        finally
        {
            Kill();
            _driver.Dispose();
            if (_ownsData)
                _data.Delete(recursive: true);
        }
    }

    private Process Launch(string[] options)
    {
        var start = new ProcessStartInfo("dotnet", [Workspace.Program("Kandimor.Driver"), "--data", DataFolder, .. options])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        foreach (var (name, value) in _environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    private string? ReadLine()
    {
        using var watchdog = new Timer(_ => _driver.Kill(), null, AnswerLimit, Timeout.InfiniteTimeSpan);
        return _driver.StandardOutput.ReadLine();
    }

    private void Fail(string message)
    {
        _failed = true;
        Assert.Fail(message);
    }
}
