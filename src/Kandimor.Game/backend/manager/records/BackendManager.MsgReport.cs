namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>One reported line of chat.</summary>
    public sealed class MsgReport
    {
        public int id;
        public string time = "";
        public string msg = "";
    }
}
