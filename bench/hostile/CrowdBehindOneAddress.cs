using System.Collections.Concurrent;
using System.Net;
using Kandimor.NetworkV2.Common;
using Kandimor.Services.Backend;

namespace Kandimor.Bench;

/// <summary>
/// A hundred fresh guest accounts behind one address, each doing as often as one account may what players repeat: chat,
/// streamed audio, room lists, and then entries. Beside them an honest player in the crowd's own lobby, on an address of
/// its own, and a LAN party of twenty behind a third address that arrives in the Freeway as the attack begins and plays.
/// </summary>
internal sealed partial class HostileBenchmark
{
    private const int Crowd = 100;
    private const int CrowdBlock = 70;
    private const int PartyBlock = 61;

    /// <summary>What one account may do, by the rooms' defaults: a line a second, an audio packet each 116 ms, five lists a second.</summary>
    private const double CrowdLineSeconds = 1;
    private const double CrowdAudioSeconds = 0.116;
    private const double CrowdListSeconds = 0.2;
    private const double CrowdEntrySeconds = 1;

    /// <summary>What a game does: its stereo streams a packet each 128 ms; a player says something every few seconds.</summary>
    private const double GameAudioSeconds = 0.128;
    private const double PartyLineSeconds = 5;
    private const double HonestSeconds = 1;

    private static readonly TimeSpan Phase = TimeSpan.FromSeconds(8);

    private static ParameterMap DragRooms => new() { [ParameterCodes.RoomType] = (byte)RoomTypes.DragRace };

    private static ParameterMap AudioPacket(int seq) => new() { [ParameterCodes.Seq] = (short)seq, [ParameterCodes.Samples] = new byte[160] };

    private static ParameterMap Line(string text) => new() { [ParameterCodes.ChatMessage] = text };

    /// <summary>The crowd talks for a while, and then goes in and out of rooms; the honest and the party play all along.</summary>
    private void CrowdBehindOneAddress()
    {
        var accounts = SignUp(_crowd, "crowd", Crowd);
        var partyAddress = Loopback.Address(PartyBlock, 0);
        using var partyBackend = Loopback.Backend(_server.Address, partyAddress);
        var partyAccounts = SignUp(partyBackend, "party", LanPlayers);

        var honest = Player(_probes[0], Home, Lobby);
        var honestStats = new Stats();
        Watch(honest, honestStats);
        using var honestPump = new Pump([honest]);
        WaitFor(() => honest.EnteredAt is not null, Patience);

        var crowdStats = new Stats();
        var crowd = Watched(accounts, Loopback.Address(CrowdBlock, 0), AnyLobby, _crowd, crowdStats, redials: true);
        using var crowdPump = new Pump(crowd, threads: 2);
        var dialed = _clock.Elapsed;
        WaitFor(() => crowd.All(client => client.EnteredAt is not null), 3 * Patience);
        Report("crowd-one-address-in-lobbies", crowd.Count(client => client.EnteredAt is not null), $"of {Crowd}, in {(_clock.Elapsed - dialed).TotalSeconds:0.0} s");

        var talk = _clock.Elapsed + Settle;
        var doors = talk + Phase;
        var end = doors + Phase;
        foreach (var (index, client) in crowd.Index())
            PlanCrowd(client, index, talk, doors, end);
        PlanHonest(honest, honestStats, talk, doors, end);

        var partyStats = new Stats();
        var party = Watched(partyAccounts, partyAddress, Freeway, partyBackend, partyStats, updatesPerSecond: HonestRate);
        SleepUntil(talk);
        var partyDialed = _clock.Elapsed;
        using (new Pump(party))
        {
            WaitFor(() => party.All(player => player.EnteredAt is not null), Patience);
            var entered = party.Where(player => player.EnteredAt is not null).ToList();
            Report("crowd-one-address-lan-party-entered", entered.Count, $"of {LanPlayers} (goal: all)");
            Report(
                "crowd-one-address-lan-party-slowest",
                entered.Count == LanPlayers ? (entered.Max(player => player.EnteredAt!.Value) - partyDialed).TotalSeconds : double.PositiveInfinity,
                "s (goal: at most 5)");
            foreach (var (index, player) in party.Index())
                PlanParty(player, index, _clock.Elapsed + TimeSpan.FromSeconds(0.5), doors, end);

            SleepUntil(doors);
            var (crowdTalk, partyTalk, honestTalk) = (crowdStats.Take(), partyStats.Take(), honestStats.Take());
            SleepUntil(end + TimeSpan.FromSeconds(1));
            var (crowdDoors, partyDoors, honestDoors) = (crowdStats.Take(), partyStats.Take(), honestStats.Take());

            var seconds = Phase.TotalSeconds;
            Report("crowd-one-address-talk-lines", crowdTalk.Lines / seconds, $"a second passed on ({crowdTalk.LinesRefused / seconds:0} refused)");
            Report("crowd-one-address-talk-lists", crowdTalk.Lists / seconds, $"a second served ({crowdTalk.ListsRefused / seconds:0} refused)");
            Report("crowd-one-address-talk-audio-copies", crowdTalk.Audio / seconds, "a second, heard by the crowd");
            Report("crowd-one-address-talk-honest-lines", honestTalk.Lines, $"of {(int)(seconds / HonestSeconds)} passed on (goal: all; {honestTalk.LinesRefused} refused)");
            ReportTimes("crowd-one-address-talk-honest-line", honestTalk.LineTimes);
            ReportTimes("crowd-one-address-talk-honest-list", honestTalk.ListTimes);
            Report("crowd-one-address-talk-lan-lines", partyTalk.Lines, $"passed on, {partyTalk.LinesRefused} refused (goal: none)");
            Report("crowd-one-address-talk-lan-audio", partyTalk.Audio, $"copies heard of {_partyAudioSent * (party.Length - 1)} sent (goal: all)");
            Report("crowd-one-address-talk-lan-lists-refused", partyTalk.ListsRefused, $"of {partyTalk.Lists + partyTalk.ListsRefused} (goal: none)");

            Report("crowd-one-address-doors-entries", crowdDoors.Entries / seconds, $"a second served ({crowdDoors.EntriesRefused / seconds:0} refused)");
            Report("crowd-one-address-doors-lists", crowdDoors.Lists / seconds, $"a second served ({crowdDoors.ListsRefused / seconds:0} refused)");
            Report("crowd-one-address-doors-honest-entries", honestDoors.Entries, $"of {(int)(seconds / HonestSeconds)} (goal: all; {honestDoors.EntriesRefused} refused)");
            ReportTimes("crowd-one-address-doors-honest-entry", honestDoors.EntryTimes);
            Report("crowd-one-address-doors-lan-refused", partyDoors.EntriesRefused + partyDoors.ListsRefused, $"of {partyDoors.Entries + partyDoors.EntriesRefused + partyDoors.Lists + partyDoors.ListsRefused} entries and lists (goal: none)");
        }
    }

    /// <summary>Packets that the party planned to stream, each of which every other player of it should hear.</summary>
    private int _partyAudioSent;

    private static IEnumerable<TimeSpan> Every(TimeSpan from, TimeSpan to, double seconds, double offset)
    {
        for (var at = from + TimeSpan.FromSeconds(seconds * offset); at < to; at += TimeSpan.FromSeconds(seconds))
            yield return at;
    }

    private static void PlanAll(RoomClient client, IEnumerable<(TimeSpan At, OperationCodes Code, ParameterMap Parameters, bool Reliable)> plan)
    {
        foreach (var step in plan.OrderBy(step => step.At))
            client.Plan(step.At, step.Code, step.Parameters, step.Reliable);
    }

    private static void PlanCrowd(RoomClient client, int index, TimeSpan talk, TimeSpan doors, TimeSpan end)
    {
        var offset = (double)index / Crowd;
        var seq = 0;
        PlanAll(client,
        [
            .. Every(talk, doors, CrowdLineSeconds, offset).Select(at => (at, OperationCodes.SendChatMessage, Line($"buy gold {index}"), true)),
            .. Every(talk, doors, CrowdAudioSeconds, offset).Select(at => (at, OperationCodes.Voip, AudioPacket(seq++), false)),
            .. Every(talk, end, CrowdListSeconds, offset).Select(at => (at, OperationCodes.GetRoomsList, DragRooms, true)),
            .. Every(doors, end, CrowdEntrySeconds, offset).Select(at => (at, OperationCodes.EnterRoom, AnyLobby, true)),
        ]);
    }

    /// <summary>A line and a list a second while the crowd talks, and an entry a second while it goes in and out.</summary>
    private static void PlanHonest(RoomClient client, Stats stats, TimeSpan talk, TimeSpan doors, TimeSpan end)
    {
        var (lists, entries) = (Every(talk, doors, HonestSeconds, 0.5).ToList(), Every(doors, end, HonestSeconds, 0).ToList());
        foreach (var at in lists)
            stats.ListsAsked.Enqueue(at);
        foreach (var at in entries)
            stats.EntriesAsked.Enqueue(at);
        PlanAll(client,
        [
            .. Every(talk, doors, HonestSeconds, 0).Select(at => (at, OperationCodes.SendChatMessage, Line($"@{at.TotalMilliseconds:0}"), true)),
            .. lists.Select(at => (at, OperationCodes.GetRoomsList, DragRooms, true)),
            .. entries.Select(at => (at, OperationCodes.EnterRoom, Freeway, true)),
        ]);
    }

    /// <summary>
    /// Each walks about, streams its stereo and says a line every few seconds, and then changes rooms and lists them now and
    /// then.
    /// </summary>
    private void PlanParty(RoomClient client, int index, TimeSpan talk, TimeSpan doors, TimeSpan end)
    {
        var offset = (double)index / LanPlayers;
        var seq = 0;
        var audio = Every(talk, doors, GameAudioSeconds, offset).ToList();
        Interlocked.Add(ref _partyAudioSent, audio.Count);
        PlanAll(client,
        [
            .. Every(talk, doors, PartyLineSeconds, offset).Select(at => (at, OperationCodes.SendChatMessage, Line($"hi {index}"), true)),
            .. audio.Select(at => (at, OperationCodes.Voip, AudioPacket(seq++), false)),
            .. Every(talk, end, PartyLineSeconds, offset).Select(at => (at, OperationCodes.GetRoomsList, DragRooms, true)),
            .. Every(doors, end, PartyLineSeconds, offset).Select(at => (at, OperationCodes.EnterRoom, Freeway, true)),
        ]);
    }

    /// <summary>Clients of the accounts, all from one address, whose answers count in the stats.</summary>
    private RoomClient[] Watched(
        Account[] accounts, IPAddress from, ParameterMap room, BackendConnection backend, Stats stats, double updatesPerSecond = 0, bool redials = false)
    {
        RoomClient[] clients =
        [
            .. accounts.Select(account => new RoomClient(_rooms, from, _clock)
            {
                Ticket = RoomTicket(account, backend),
                PlayerId = account.PlayerId,
                Room = room,
                UpdatesPerSecond = updatesPerSecond,
                Renew = redials ? Renewal(account, backend) : null,
            }),
        ];
        foreach (var client in clients)
            Watch(client, stats);
        return clients;
    }

    /// <summary>Counts what a client is served and refused; an honest one's lines and answers are timed too.</summary>
    private void Watch(RoomClient client, Stats stats)
    {
        client.Heard += news =>
        {
            if (news.Code == EventCodes.Voip)
            {
                Interlocked.Increment(ref stats.Audio);
            }
            else if (news.Code == EventCodes.ChatMessage)
            {
                if ((ChatMsgTypes)news.Parameters.Get<byte>(ParameterCodes.MsgType) == ChatMsgTypes.Log)
                    Interlocked.Increment(ref stats.LinesRefused);
                else if (news.Parameters.Get<string>(ParameterCodes.PlayerId) == client.PlayerId)
                    stats.Line(news.Parameters.Get<string>(ParameterCodes.ChatMessage), _clock.Elapsed);
            }
        };
        client.Replied += reply =>
        {
            var ok = reply.Result == ReturnCode.Ok;
            if (reply.Code == OperationCodes.GetRoomsList)
                stats.Answer(ok, ref stats.Lists, ref stats.ListsRefused, stats.ListsAsked, stats.ListTimes, _clock.Elapsed);
            else if (reply.Code == OperationCodes.EnterRoom)
                stats.Answer(ok, ref stats.Entries, ref stats.EntriesRefused, stats.EntriesAsked, stats.EntryTimes, _clock.Elapsed);
        };
    }

    /// <summary>What a set of clients was served and refused since it was last taken.</summary>
    private sealed class Stats
    {
        public int Audio;
        public int Lines;
        public int LinesRefused;
        public int Lists;
        public int ListsRefused;
        public int Entries;
        public int EntriesRefused;

        private readonly Lock _lock = new();

        /// <summary>When an honest client's lists and entries were planned, in order, which their answers are timed from.</summary>
        public ConcurrentQueue<TimeSpan> ListsAsked { get; } = [];

        public ConcurrentQueue<TimeSpan> EntriesAsked { get; } = [];

        public List<float> LineTimes { get; private set; } = [];

        public List<float> ListTimes { get; private set; } = [];

        public List<float> EntryTimes { get; private set; } = [];

        /// <summary>An honest line carries the time at which it was sent.</summary>
        public void Line(string? text, TimeSpan now)
        {
            Interlocked.Increment(ref Lines);
            if (text is ['@', .. var stamp] && double.TryParse(stamp, out var sentMs))
            {
                lock (_lock)
                    LineTimes.Add((float)(now.TotalMilliseconds - sentMs));
            }
        }

        public void Answer(bool ok, ref int served, ref int refused, ConcurrentQueue<TimeSpan> asked, List<float> times, TimeSpan now)
        {
            Interlocked.Increment(ref ok ? ref served : ref refused);
            if (!asked.TryDequeue(out var at))
                return;

            lock (_lock)
                times.Add((float)(now - at).TotalMilliseconds);
        }

        public Stats Take()
        {
            lock (_lock)
            {
                var taken = (Stats)MemberwiseClone();
                (Audio, Lines, LinesRefused, Lists, ListsRefused, Entries, EntriesRefused) = (0, 0, 0, 0, 0, 0, 0);
                (LineTimes, ListTimes, EntryTimes) = ([], [], []);
                return taken;
            }
        }
    }
}
