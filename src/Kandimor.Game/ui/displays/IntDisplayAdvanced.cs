namespace Vorlanix.UI;

/// <summary>A counter that runs towards a shared whole number, with a sound and events on every frame of the way.</summary>
public sealed class IntDisplayAdvanced : Component
{
    internal Reference<int> _value = new();
    internal string _pattern = NumberLabels.Grouped;
    internal string _prefix = "";

    /// <summary>In units a second.</summary>
    internal float _increaseRate = 1;

    /// <summary>In units a second.</summary>
    internal float _decreaseRate = 1;

    /// <summary>The number at which the text is hidden.</summary>
    internal int _hideWhen = -1;

    internal SoundSource? _increaseAudio;
    internal SoundSource? _decreaseAudio;
    internal WiredEvent _onChanged = new();
    internal WiredEvent _onIncreased = new();
    internal WiredEvent _onDecreased = new();

    private Label _text = null!;

    /// <summary>A double, because a float cannot take small steps in the millions and would never arrive.</summary>
    private double _current;

    protected override void OnCreate() => _text = Get<Label>();

    protected override void OnStart() => _current = _value.Value;

    protected override void OnFrame()
    {
        var (shown, target) = ((int)_current, _value.Value);
        _current = Math.Clamp(target, _current - _decreaseRate * Clock.Delta, _current + _increaseRate * Clock.Delta);
        _text.ShowNumber(_prefix, shown, _pattern);
        _text.Enabled = shown != _hideWhen;
        if (shown == target)
        {
            _increaseAudio?.Stop();
            _decreaseAudio?.Stop();
        }
        else if (target > shown)
        {
            Announce(_increaseAudio, _decreaseAudio, _onIncreased);
        }
        else
        {
            Announce(_decreaseAudio, _increaseAudio, _onDecreased);
        }
    }

    private void Announce(SoundSource? sound, SoundSource? opposite, WiredEvent direction)
    {
        _onChanged.Invoke();
        sound?.Play();
        opposite?.Stop();
        direction.Invoke();
    }
}
