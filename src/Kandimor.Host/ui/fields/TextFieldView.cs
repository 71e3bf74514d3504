namespace Kandimor.Host.UI;

/// <summary>Shows the <see cref="TextField"/> on its object, scrolled so that the caret stays in sight.</summary>
public sealed class TextFieldView : Component
{
    private const char PasswordMark = '•';

    /// <summary>A literal label, stretched in a parent that clips it.</summary>
    public Label Label = null!;
    public Label? Placeholder;

    /// <summary>A child of the label that covers it exactly.</summary>
    public TextCaret Caret = null!;

    private TextField _field = null!;
    private string? _shownText;

    internal int IndexAt(Vector2 screenPoint) => Label.CaretIndexAt(Label.Rect.ScreenToLocal(screenPoint));

    internal int IndexOnNextLine(bool upward)
    {
        ShowText();
        var caret = Label.CaretRect(_field.Draft.Caret);
        return Label.CaretIndexAt(caret.Center + new Vector2(0, upward ? caret.Height : -caret.Height));
    }

    protected override void OnCreate() => _field = Get<TextField>();

    protected override void OnEndOfFrame()
    {
        ShowText();
        Caret.Enabled = _field.IsFocused;
        if (!_field.IsFocused)
        {
            Label.Rect.Position = Vector2.Zero;
            return;
        }

        var draft = _field.Draft;
        Caret.Show(Label.CaretRect(draft.SelectionStart), Label.CaretRect(draft.SelectionEnd));
        ScrollTo(Label.CaretRect(draft.Caret), Label.CaretRect(draft.Text.Length));
    }

    private void ShowText()
    {
        if (_field.Text == _shownText)
            return;

        _shownText = _field.Text;
        Label.Text = _field.Kind == TextKind.Password ? new string(PasswordMark, _shownText.Length) : _shownText;
        Placeholder?.Object.Active = _shownText.Length == 0;
    }

    /// <summary>Shifts the label as little as shows the caret, and never farther than shows the end of the text.</summary>
    private void ScrollTo(Rect caret, Rect end)
    {
        var (window, shift) = (Label.Rect.Rect, Label.Rect.Position);
        shift.X = MathF.Max(shift.X, window.XMax - end.X);
        shift.Y = MathF.Min(shift.Y, window.Y - end.Y);
        shift = Vector2.Min(Vector2.Max(shift, window.Min - caret.Min), window.Max - caret.Max);
        Label.Rect.Position = Label.Wrap ? new Vector2(0, MathF.Max(0, shift.Y)) : new Vector2(MathF.Min(0, shift.X), 0);
    }
}
