using System.Diagnostics;
using System.Globalization;

namespace Kandimor.Journeys;

/// <summary>The "Online" list of servers, read and used as a player does: by the names in its rows.</summary>
internal static class ServerListSteps
{
    /// <summary>How far apart two texts of one row may sit, in pixels: less than a row's height.</summary>
    private const int RowSlack = 12;

    extension(Player player)
    {
        /// <summary>
        /// From the garage, opens "Online" again and again, as a player waiting for a server would, until the row of that
        /// server satisfies the condition (given null while it is not listed); the list stays open.
        /// </summary>
        public Player UntilListed(string server, Func<string[]?, bool> condition, float withinSeconds = 25)
        {
            var clock = Stopwatch.StartNew();
            for (var row = player.OpenServers().RowOf(server); !condition(row); row = player.OpenServers().RowOf(server))
            {
                if (clock.Elapsed.TotalSeconds > withinSeconds)
                    Assert.Fail($"After {withinSeconds} s the list still shows {server} as {(row is null ? "missing" : string.Join(" | ", row))}.");
                player.Click("Close").Wait(0.2f);
                Thread.Sleep(TimeSpan.FromSeconds(1));
            }

            return player;
        }

        /// <summary>From the garage, the list with its rows loaded.</summary>
        public Player OpenServers() => player.Click("Online").Expect("Connect").Wait(0.2f);

        /// <summary>
        /// The texts of the server's row from the left (name, region, players, ping, the button), or null when it is not
        /// listed.
        /// </summary>
        public string[]? RowOf(string server)
        {
            var texts = player.Ask("ui").Where(line => line.StartsWith("text ", StringComparison.Ordinal)).Select(Parse).ToList();
            var index = texts.FindIndex(text => text.Value == server);
            if (index < 0)
                return null;

            // The window's row begins with the name; what lies beside the window is the screen behind it.
            var (x, y) = texts[index].Place;
            var row = texts.Where(text => Math.Abs(text.Place.Y - y) < RowSlack && text.Place.X >= x).OrderBy(text => text.Place.X);
            return [.. row.Select(text => text.Value).TakeWhile(value => value != "Connect"), "Connect"];
        }

        /// <summary>Presses the "Connect" of that server's row in the open list.</summary>
        public Player ConnectTo(string server)
        {
            var texts = player.Ask("ui").Where(line => line.StartsWith("text ", StringComparison.Ordinal)).Select(Parse).ToList();
            var y = texts.Single(text => text.Value == server).Place.Y;
            var button = texts.Where(text => text.Value == "Connect").MinBy(text => Math.Abs(text.Place.Y - y));
            return player.Do($"click {button.Place.X},{button.Place.Y}");
        }
    }

    /// <summary>A line of the driver's "ui": <c>text X,Y "VALUE"</c>.</summary>
    private static ((int X, int Y) Place, string Value) Parse(string line)
    {
        var quote = line.IndexOf('"');
        var place = line[5..quote].Trim().Split(',');
        return ((int.Parse(place[0], CultureInfo.InvariantCulture), int.Parse(place[1], CultureInfo.InvariantCulture)),
            line[(quote + 1)..^1]);
    }
}
