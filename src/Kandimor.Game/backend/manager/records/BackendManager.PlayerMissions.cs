namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>The player's missions by id.</summary>
    public sealed class PlayerMissions
    {
        public Dictionary<string, Mission> dailyMissions = [];
        public Dictionary<string, Mission> jobMissions = [];

        public sealed class Mission
        {
            public int value;
            public int status;
            public int[] rewards = [];
            public int completed;
            public int collected;
            public int resetsIn;

            /// <summary>By language code.</summary>
            public Dictionary<string, string> description = [];
        }
    }
}
