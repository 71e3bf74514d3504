namespace Game.UI;

/// <summary>Sets a whole-number slider to one of its stops and names that stop in the label beside it.</summary>
public sealed class SliderStops : Component
{
    internal Slider _slider = null!;
    internal Label _caption = null!;

    /// <summary>The text of each stop, in the slider's order; a tagged text is kept in the player's language.</summary>
    internal string[] _texts = [];

    public void Show(int stop)
    {
        stop = Math.Clamp(stop, 0, _texts.Length - 1);
        _slider.SetSilently(stop);
        _caption.Text = _texts[stop];
        _caption.Find<LiveTranslator>()?.Refresh();
    }
}
