/*
 * Connects focus, pointer and keyboard to a TextDraft, which does the actual editing. Consume
 * takes input events and passes keys to PressKey and typed text to Type; both store their result
 * through Edit, the one place that raises Changed. Pointer handlers set the draft directly, as
 * they move only the caret. TextFieldView translates between screen points and text positions.
 */
namespace Kandimor.Host.UI;

/// <summary>A text that the player edits, with a caret, a selection and the clipboard. Focus gives it the keyboard.</summary>
public sealed class TextField : Selectable, IDragListener
{
    public WiredEvent<string> Changed { get; } = new();

    /// <summary>Raised by Enter.</summary>
    public WiredEvent<string> Submitted { get; } = new();

    /// <summary>Raised when the field lets go of the keyboard, for whatever reason.</summary>
    public WiredEvent<string> EditEnded { get; } = new();
    public TextKind Kind;

    /// <summary>The most characters that can be typed; 0 is no limit.</summary>
    public int Limit;

    [Setting]
    private TextDraft _draft = new("", 0, 0);

    /// <summary>Setting it raises <see cref="Changed"/> only if it changed.</summary>
    public string Text
    {
        get => _draft.Text;
        set => Edit(Holding(value));
    }

    internal TextDraft Draft => _draft;

    private TextFieldView View => Find<TextFieldView>()!;

    /// <summary>
    /// Kind and Limit are not applied to text set from code, here or through Text.
    /// </summary>
    public void SetSilently(string text) => _draft = Holding(text);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _draft = _draft.MoveTo(View.IndexAt(pointer.Position), Keyboard.Shift);
    }

    public void OnDrag(PointerEvent pointer) => _draft = _draft.MoveTo(View.IndexAt(pointer.Position), selects: true);

    public override void OnFocusGained()
    {
        Keyboard.IsTyping = true;
        _draft = _draft.SelectAll();
    }

    public override void OnFocusLost()
    {
        Keyboard.IsTyping = false;
        EditEnded.Invoke(Text);
    }

    public override void OnSubmit()
    {
        // Dropping the focus first means that a focused field raises EditEnded before Submitted.
        Focus.Set(null);
        Submitted.Invoke(Text);
    }

    public override bool OnCancel()
    {
        // The edited text is kept. Returning true stops Focus.Cancel from also clicking a button
        // that goes back.
        Focus.Set(null);
        return true;
    }

    /// <summary>Takes typed text and editing keys; false leaves the event to the menus.</summary>
    internal bool Consume(in InputEvent input)
    {
        if (!IsUsable)
            return false;
        if (input.Kind is InputEventKind.KeyDown or InputEventKind.KeyRepeat)
            return PressKey(input.Key);
        if (input.Kind == InputEventKind.Text)
            Type(input.Text);
        return input.Kind == InputEventKind.Text;
    }

    private bool PressKey(Key key)
    {
        var (shortcut, selects, isMultiline) = (Keyboard.Shortcut, Keyboard.Shift, Kind == TextKind.Paragraphs);
        switch (key)
        {
            // The condition on the next label covers only the arrows, so Tab and Escape are left
            // to the menus in every kind of field.
            case Key.Tab or Key.Escape:
            case Key.UpArrow or Key.DownArrow when !isMultiline: return false;
            case Key.UpArrow or Key.DownArrow: Edit(_draft.MoveTo(View.IndexOnNextLine(key == Key.UpArrow), selects)); break;
            case Key.LeftArrow: Edit(_draft.Step(-1, shortcut, selects)); break;
            case Key.RightArrow: Edit(_draft.Step(1, shortcut, selects)); break;
            case Key.Home: Edit(_draft.MoveTo(0, selects)); break;
            case Key.End: Edit(_draft.MoveTo(Text.Length, selects)); break;
            case Key.Backspace: Edit(_draft.Erase(-1, shortcut)); break;
            case Key.Delete: Edit(_draft.Erase(1, shortcut)); break;
            case Key.Enter or Key.KeypadEnter when isMultiline: Type("\n"); break;
            case Key.Enter or Key.KeypadEnter: OnSubmit(); break;
            case Key.A when shortcut: Edit(_draft.SelectAll()); break;
            case Key.C or Key.X when shortcut: Copy(cuts: key == Key.X); break;
            case Key.V when shortcut: Type(Clipboard.Text); break;
        }

        // Keys without a case count as taken too, so the menus do not act on a letter whose
        // character arrives as a separate Text event.
        return true;
    }

    private void Copy(bool cuts)
    {
        // A password never reaches the clipboard, and cutting it does not erase it either.
        if (!_draft.HasSelection || Kind == TextKind.Password)
            return;

        Clipboard.Text = _draft.Selection;
        // A selection exists here, so Erase removes just that and the direction has no effect.
        if (cuts)
            Edit(_draft.Erase(1, byWord: false));
    }

    private void Type(string text) => Edit(_draft.Insert(text, Kind, Limit));

    /// <summary>
    /// Setting the same text keeps the caret and selection. Other text puts the caret at its end,
    /// as MoveTo clamps the huge index: "abc" gives 3. Null becomes an empty text.
    /// </summary>
    private TextDraft Holding(string? text) =>
        text == Text ? _draft : new TextDraft(text ?? "", 0, 0).MoveTo(int.MaxValue, false);

    private void Edit(TextDraft draft)
    {
        // Compared before the draft is replaced, and raised after, so listeners already read the
        // new text. Moves of the caret alone raise nothing.
        var hasChanged = draft.Text != Text;
        _draft = draft;
        if (hasChanged)
            Changed.Invoke(Text);
    }
}
