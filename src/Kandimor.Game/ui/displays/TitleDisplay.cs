using Game.Settings;
using static MusicPlayerManager;

/// <summary>The music player's title line, which scrolls when it is too long.</summary>
public sealed class TitleDisplay : Component
{
    private const string Gap = "   ";
    private const float BlinkSeconds = 2;

    internal Label? _text;
    public int displayCharsLimit = 10;

    /// <summary>In characters a second.</summary>
    public float textSpeed = 2;

    private string _line = "";

    /// <summary>The line twice, so that any window on it wraps around.</summary>
    private string _loop = Gap;

    private static string _paused = "", _pausedLine = "";

    private static string CurrentLine => m_status switch
    {
        PlayerStatus.Loading => Language.GetString("music_loading"),
        PlayerStatus.LoadError => Language.GetString("music_load_error"),
        PlayerStatus.None => Language.GetString("music_none"),
        PlayerStatus.Paused when Clock.Now % BlinkSeconds > BlinkSeconds / 2 => PausedLine(),
        _ => m_musics[m_currentMusic].title,
    };

    /// <summary>The translated word between its marks, made again only when the language changes.</summary>
    private static string PausedLine()
    {
        var paused = Language.GetString("music_paused");
        if (!ReferenceEquals(paused, _paused))
            (_paused, _pausedLine) = (paused, $" .: {paused} :. ");
        return _pausedLine;
    }

    protected override void OnFrame()
    {
        if (CurrentLine != _line)
            (_line, _loop) = (CurrentLine, CurrentLine + Gap + CurrentLine);

        _text?.SetText(_line.Length > displayCharsLimit ? _loop.AsSpan(ScrolledCharacters(), displayCharsLimit) : _line);
    }

    private int ScrolledCharacters() => Maths.RoundToInt(Maths.Repeat(Clock.Now * textSpeed, _line.Length + Gap.Length));
}
