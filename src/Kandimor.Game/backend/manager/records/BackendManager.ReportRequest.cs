namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>The next player to judge, with the reports against them by id.</summary>
    public sealed class ReportRequest
    {
        public string playerId = "";
        public int playerIndex;
        public int playersCount;
        public Status status = new();
        public Dictionary<string, Report> reports = [];

        /// <summary>The votes so far.</summary>
        public sealed record Status(int points = 0, int guilty = 0, int innocent = 0, int skip = 0);

        public sealed class Report
        {
            public int type;
            public int reason;
            public string? vehicleId;
            public string? customization;
            public List<string>? inventory;
            public List<MsgReport>? msgs;
        }
    }
}
