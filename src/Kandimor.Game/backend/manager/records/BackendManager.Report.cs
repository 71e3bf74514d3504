namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>A report as the backend has filed it.</summary>
    public sealed class Report
    {
        public int type;
        public int reason;
        public string? vehicleId;
        public List<MsgReport>? msgs;
    }
}
