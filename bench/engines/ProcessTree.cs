using System.Globalization;

namespace Kandimor.Bench;

/// <summary>The processor time of a process and its children, read from <c>/proc</c>, for a server of other processes' making.</summary>
internal static class ProcessTree
{
    /// <summary>The kernel's clock ticks a second, in which <c>/proc</c> counts processor time.</summary>
    private const double TicksPerSecond = 100;

    /// <summary>The process's own time, that of the children it has waited for, and that of the children still running, in seconds.</summary>
    public static double ProcessorSeconds(int pid) =>
        Ticks(pid) + Children(pid).Sum(Ticks);

    private static IEnumerable<int> Children(int pid)
    {
        var listed = $"/proc/{pid}/task/{pid}/children";
        return File.Exists(listed)
            ? File.ReadAllText(listed).Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)
            : [];
    }

    private static double Ticks(int pid)
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{pid}/stat");

            // The name in brackets may hold spaces; the fields after it are counted from the closing one.
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            var own = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
            var ended = long.Parse(fields[13], CultureInfo.InvariantCulture) + long.Parse(fields[14], CultureInfo.InvariantCulture);
            return (own + ended) / TicksPerSecond;
        }
        catch (IOException)
        {
            return 0;
        }
    }
}
