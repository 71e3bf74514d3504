namespace Kandimor.Content.Lab;

/// <summary>Keeps a label showing a changing figure.</summary>
internal sealed class Readout : Component
{
    private const float RefreshInterval = 0.1f;

    internal Label _label = null!;
    internal Func<string> _read = null!;

    /// <summary>A named figure, as one row of a panel.</summary>
    public static SceneObject Row(string name, Func<string> read) =>
        Ui.Row(Ui.Literal(name, TextStyle.Note), Ui.Spacer(), Ui.Literal().Out(out Label label))
            .With(new Readout { _label = label, _read = read });

    protected override void OnStart() => CallRepeatedly(0, RefreshInterval, () => _label.Text = _read());
}
