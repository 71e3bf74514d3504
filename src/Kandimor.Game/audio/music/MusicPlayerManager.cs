/// <summary>The state of the music player, which every screen can read.</summary>
public sealed class MusicPlayerManager : Component
{
    public static PlayerStatus m_status;
    public static Music[] m_musics = [];

    /// <summary>An index into <see cref="m_musics"/>, valid while playing or paused.</summary>
    public static int m_currentMusic;

    public enum PlayerStatus
    {
        None,
        Loading,
        LoadError,
        Playing,
        Paused,
    }

    /// <summary>A track: built in when its id is -1, else a file on the device.</summary>
    public sealed class Music(long id, string title, string path)
    {
        public readonly long id = id;
        public readonly string title = Fold(title);
        public readonly string path = path;

        /// <summary>Stored lists use the folded title as their key, so other accents must stay as they are.</summary>
        private static string Fold(string title) => title.ToUpperInvariant()
            .Replace('É', 'E').Replace('Ê', 'E').Replace('Ú', 'U').Replace('Ó', 'O')
            .Replace('Ã', 'A').Replace('Ç', 'C').Replace('Õ', 'O');
    }
}
