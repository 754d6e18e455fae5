/*
 * Holds the text, caret and selection of an input field and turns focus, pointer, typing and key
 * events into edits. Typed and pasted characters go through Insert, which asks Validate and then
 * calls SetValue; deletions and the Value setter reach SetValue without validation. SetValue caps
 * the length, keeps the caret in range, updates the label through Refresh and then runs the change
 * handlers. Start prepares the label and adds the UiTextCaret that draws the caret from this
 * state. Typing and keys are ignored until OnSelect has given the field focus.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// A text field: tap to focus, type, move the caret, select (shift + arrows, select all), copy, cut, paste, and
/// Enter to submit. Characters pass the validation before they are inserted; the length is capped. A multi-line
/// field takes Enter as a line break; a masked field (passwords) shows dots and never copies its text out.
/// </summary>
public sealed class UiTextInput : Behaviour, IUiEventHandler, IUiFocusable
{
    public enum Validation { None, Integer, Float, Alphanumeric, Username, Name }

    private string _value = "";
    /// <summary>
    /// Position between characters, from 0 to the length of the value.
    /// </summary>
    private int _caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to the caret when
    /// nothing is selected.
    /// </summary>
    private int _anchor;

    /// <summary>The input whose handlers are running.</summary>
    public static UiTextInput? Current { get; private set; }

    public UiLabel? Label { get; set; }
    /// <summary>Shown while the field has focus (a focus ring).</summary>
    public UiWidget? FocusFrame { get; set; }
    /// <summary>Shown, in <see cref="DefaultColor"/>, while the field is empty and not focused.</summary>
    public string DefaultText { get; set; } = "";
    public Rgba DefaultColor { get; set; } = Theme.TextMuted;
    public Rgba ActiveColor { get; set; } = Theme.Text;
    public Rgba SelectionColor { get; set; } = Theme.Info.WithAlpha(0.45f);
    public Rgba CaretColor { get; set; } = Theme.Highlight;
    /// <summary>0: no limit.</summary>
    public int MaxLength { get; set; }
    public Validation CharacterValidation { get; set; }
    /// <summary>Custom check of each typed character: (text, position, char) to the char to insert, or '\0' to refuse.</summary>
    public Func<string, int, char, char>? OnValidate { get; set; }
    public List<Action> OnChange { get; } = new();
    public List<Action> OnSubmit { get; } = new();

    /// <summary>Enter breaks the line instead of submitting; the text wraps inside the label.</summary>
    public bool Multiline { get; set; }

    /// <summary>Shows every character as <see cref="MaskChar"/> (passwords); copy and cut do nothing.</summary>
    public bool Masked { get; set; }
    /// <summary>
    /// One mask character stands for each character of the value, so a position means the same in
    /// both strings.
    /// </summary>
    public char MaskChar { get; set; } = '\u2022';

    /// <summary>The text as drawn: the value, or as many mask characters.</summary>
    public string Shown => Masked ? new string(MaskChar, _value.Length) : _value;

    public bool IsSelected { get; private set; }
    public int CaretPosition => _caret;
    public int SelectionStart => Math.Min(_caret, _anchor);
    /// <summary>
    /// Exclusive: the selected text runs up to, but not including, this position.
    /// </summary>
    public int SelectionEnd => Math.Max(_caret, _anchor);
    public bool HasSelection => _caret != _anchor;

    public string Value
    {
        get => _value;
        set => SetValue(value ?? "", true);
    }

    private void SetValue(string v, bool notify)
    {
        if (MaxLength > 0 && v.Length > MaxLength) v = v[..MaxLength];
        // Setting the same text runs no handlers, so a handler that writes back an unchanged value
        // does not call itself again.
        if (v == _value) { Refresh(); return; }
        _value = v;
        // Only clamps, so an edit that should shift the caret must move it before calling this.
        // Going from "hello" to "hi" takes a caret at 5 to 2.
        _caret = Math.Min(_caret, v.Length);
        _anchor = Math.Min(_anchor, v.Length);
        Refresh();
        // Runs last, so handlers see the new value, caret and label.
        if (notify) Run(OnChange);
    }

    protected override void Start()
    {
        // A label assigned beforehand is kept; otherwise the first one found in the children is
        // used.
        Label ??= GameObject.GetComponentInChildren<UiLabel>();
        if (Label != null)
        {
            Label.SupportMarkup = false;
            Label.OverflowMethod = UiLabel.Overflow.ClampContent;
            if (Multiline) Label.VerticalAlignment = UiLabel.VAlign.Top;
            // Adds a caret only if the label has none yet.
            if (Label.GameObject.GetComponentInChildren<UiTextCaret>(true) == null)
            {
                var caret = new GameObject("Caret", Label.GameObject).AddComponent(new UiTextCaret { Input = this });
                caret.Depth = Label.Depth - 1;
            }
        }
        Refresh();
    }

    public void OnSelect(bool selected)
    {
        IsSelected = selected;
        // Gaining focus selects the whole text, so the next typed character replaces it; losing
        // focus drops the selection.
        if (selected) { _caret = _value.Length; _anchor = 0; }
        else _anchor = _caret;
        Refresh();
    }

    public void OnPress(bool pressed)
    {
        // A press places the caret only in a field that already has focus.
        if (!pressed || !IsSelected || Label == null || UiCamera.Main is not { } cam) return;
        var local = Label.Transform.InverseTransformPoint(cam.PointerUi);
        var shown = Shown;
        // Makes x relative to the start of the drawn line, undoing the alignment shift that
        // UiTextCaret adds.
        var x = local.X - Label.LocalSides.X - Label.LineOffset(Label.MeasureWidth(shown));
        var from = 0;
        var to = shown.Length;
        if (Multiline)
        {
            // The line under the pointer (explicit breaks), then the column within it.
            var lh = Label.PrintedFontSize * Label.LineSpacing;
            var line = Math.Max(0, (int)((Label.LocalSides.W - local.Y) / MathF.Max(1, lh)));
            for (var n = 0; n < line && from <= shown.Length; n++)
            {
                var nl = shown.IndexOf('\n', from);
                // A press below the last line puts the caret at the end of the text.
                if (nl < 0) { from = shown.Length; break; }
                from = nl + 1;
            }
            var end = shown.IndexOf('\n', Math.Min(from, shown.Length));
            to = end < 0 ? shown.Length : end;
            // Lines are measured from the label's left side, as UiTextCaret does for multi-line
            // fields.
            x = local.X - Label.LocalSides.X;
        }
        // The caret goes after each character whose middle is at or left of x. With characters 10
        // wide the middles are at 5, 15 and 25, so x = 14 gives position 1 and x = 16 gives
        // position 2.
        var best = from;
        for (var i = from + 1; i <= to; i++)
            if (Label.MeasureWidth(shown[from..i]) - Label.MeasureWidth(shown[(i - 1)..i]) / 2 <= x) best = i;
        _caret = _anchor = best;
    }

    public void OnInput(string text)
    {
        if (!IsSelected) return;
        // Each character is validated and inserted by itself, so the change handlers can run
        // several times for one text.
        foreach (var ch in text) Insert(ch);
    }

    public void OnKey(UiKey key)
    {
        if (!IsSelected) return;
        var shift = UiCamera.Main?.Source.Shift ?? false;
        switch (key)
        {
            case UiKey.Backspace:
                // Removes the selection if there is one, otherwise the character before the caret.
                // The caret steps back first: in "abcd" at 2, removing "b" must leave it at 1.
                if (HasSelection) DeleteSelection();
                else if (_caret > 0) { var c = _caret - 1; _caret = _anchor = c; SetValue(_value.Remove(c, 1), true); }
                break;
            case UiKey.Delete:
                if (HasSelection) DeleteSelection();
                else if (_caret < _value.Length) SetValue(_value.Remove(_caret, 1), true);
                break;
            // Without shift, an arrow collapses a selection to its near end instead of moving one
            // further. Move clamps the result, so going past either end is harmless.
            case UiKey.Left: Move(HasSelection && !shift ? SelectionStart : _caret - 1, shift); break;
            case UiKey.Right: Move(HasSelection && !shift ? SelectionEnd : _caret + 1, shift); break;
            case UiKey.Home: Move(0, shift); break;
            case UiKey.End: Move(_value.Length, shift); break;
            case UiKey.SelectAll: _anchor = 0; _caret = _value.Length; break;
            // A masked text stays inside the field.
            case UiKey.Copy: if (HasSelection && !Masked && UiCamera.Main is { } c1) c1.Source.Clipboard = Selection(); break;
            case UiKey.Cut:
                // A masked field is left unchanged too, so no text is removed without reaching the
                // clipboard.
                if (HasSelection && !Masked && UiCamera.Main is { } c2) { c2.Source.Clipboard = Selection(); DeleteSelection(); }
                break;
            case UiKey.Paste:
                // Drops control characters such as tabs and carriage returns, and line breaks
                // unless the field is multi-line: "a\r\nb" pastes as "ab" in a single-line field.
                if (UiCamera.Main is { } c3) foreach (var ch in c3.Source.Clipboard) if (ch >= ' ' || ch == '\n' && Multiline) Insert(ch);
                break;
            case UiKey.Enter:
                // The break passes through Insert, so the length cap and validation apply to it as
                // well.
                if (Multiline) Insert('\n');
                else Submit();
                break;
        }
    }

    /// <summary>Runs the submit handlers with the current value.</summary>
    public void Submit() => Run(OnSubmit);

    private string Selection() => _value[SelectionStart..SelectionEnd];

    private void Move(int to, bool extend)
    {
        _caret = Math.Clamp(to, 0, _value.Length);
        if (!extend) _anchor = _caret;
    }

    private void DeleteSelection()
    {
        var start = SelectionStart;
        // Cut the text before collapsing the selection, as the removed length depends on both
        // ends.
        var v = _value.Remove(start, SelectionEnd - start);
        _caret = _anchor = start;
        SetValue(v, true);
    }

    private void Insert(char ch)
    {
        // Works on a copy without the selection, so a refused character leaves the text and
        // selection as they were.
        var text = HasSelection ? _value.Remove(SelectionStart, SelectionEnd - SelectionStart) : _value;
        var pos = HasSelection ? SelectionStart : _caret;
        // Measured after taking out the selection, so a full field still accepts a character that
        // replaces selected ones.
        if (MaxLength > 0 && text.Length >= MaxLength) return;
        ch = Validate(text, pos, ch);
        if (ch == '\0') return;
        // Set before SetValue so that change handlers find the caret behind the new character.
        _caret = _anchor = pos + 1;
        SetValue(text.Insert(pos, ch.ToString()), true);
    }

    private char Validate(string text, int pos, char ch)
    {
        // A custom check replaces the built-in rules rather than adding to them.
        if (OnValidate != null) return OnValidate(text, pos, ch);
        switch (CharacterValidation)
        {
            case Validation.Integer:
                if (char.IsAsciiDigit(ch)) return ch;
                // A minus is taken only at the very start and only once.
                return ch == '-' && pos == 0 && !text.Contains('-') ? ch : '\0';
            case Validation.Float:
                if (char.IsAsciiDigit(ch)) return ch;
                if (ch == '-' && pos == 0 && !text.Contains('-')) return ch;
                return ch == '.' && !text.Contains('.') ? ch : '\0';
            case Validation.Alphanumeric:
                return char.IsLetterOrDigit(ch) ? ch : '\0';
            case Validation.Username:
                // Letters are converted to lower case rather than refused.
                if (char.IsLetterOrDigit(ch)) return char.ToLowerInvariant(ch);
                return ch is '_' or '-' or '.' ? ch : '\0';
            case Validation.Name:
                // Capitalises the first letter and each letter after a space or hyphen: typing
                // "anna-maria" gives "Anna-Maria".
                if (char.IsLetter(ch))
                    return pos == 0 || text[pos - 1] is ' ' or '-' ? char.ToUpperInvariant(ch) : char.ToLowerInvariant(ch);
                // A separator cannot come first or directly follow the same separator.
                if (ch == ' ' || ch == '\'' || ch == '-') return pos > 0 && text[pos - 1] != ch ? ch : '\0';
                return '\0';
            default:
                return ch;
        }
    }

    private void Refresh()
    {
        if (FocusFrame != null) FocusFrame.Alpha = IsSelected ? 1 : 0;
        if (Label == null) return;
        // Focusing an empty field hides the default text, leaving only the caret.
        var showDefault = _value.Length == 0 && !IsSelected;
        Label.Text = showDefault ? DefaultText : Shown;
        Label.Color = showDefault ? DefaultColor : ActiveColor;
    }

    private void Run(List<Action> handlers)
    {
        // Handlers may set another input's Value, which nests a second run; restoring the previous
        // input, even after an exception, keeps Current right for the outer one.
        var previous = Current;
        Current = this;
        try
        {
            UiHandlers.Run(handlers, GameObject.Name);
        }
        finally { Current = previous; }
    }
}
