/// <summary>One day of the daily rewards panel.</summary>
public sealed class Reward : Component
{
    internal Label _text = null!;
    internal SceneObject _collected = null!;

    public string Text
    {
        set => _text.Text = value;
    }

    public bool Collected
    {
        set => _collected.Active = value;
    }
}
