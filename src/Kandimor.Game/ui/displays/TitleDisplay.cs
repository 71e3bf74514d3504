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

    private static string CurrentLine => m_status switch
    {
        PlayerStatus.Loading => "Loading...",
        PlayerStatus.LoadError => "Error loading music",
        PlayerStatus.None => "No musics",
        PlayerStatus.Paused when Clock.Now % BlinkSeconds > BlinkSeconds / 2 => " .: Paused :. ",
        _ => m_musics[m_currentMusic].title,
    };

    protected override void OnFrame()
    {
        if (CurrentLine != _line)
            (_line, _loop) = (CurrentLine, CurrentLine + Gap + CurrentLine);

        _text?.SetText(_line.Length > displayCharsLimit ? _loop.AsSpan(ScrolledCharacters(), displayCharsLimit) : _line);
    }

    private int ScrolledCharacters() => Maths.RoundToInt(Maths.Repeat(Clock.Now * textSpeed, _line.Length + Gap.Length));
}
