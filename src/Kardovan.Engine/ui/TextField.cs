/*
 * Turns presses, drags and keystrokes into edits of one string, and redraws the label, caret and
 * selection from it in Update. The fields share one static reference to the focused field, so at
 * most one has the keyboard. Caret and anchor bound the selection and are equal when nothing is
 * selected. Typing, pasting, erasing and cutting end in Replace, which swaps the selection for new
 * letters and reports a change; Show then brings the scene objects into line.
 */
namespace Kardovan.Engine;

/// <summary>
/// One line of text that the player edits. A press on it gives it the keyboard, and a press elsewhere takes that away.
/// </summary>
public sealed class TextField : Component, IPressHandler, IDragHandler
{
    const float BlinkSeconds = 1;
    const char Bullet = '•';

    static TextField? focused;

    string text = "";
    int caret;
    int anchor;
    float scroll;
    double lastEdit;

    /// <summary>The key that brought the focus here is not meant for this field.</summary>
    long focusedInFrame = -1;

    /// <summary>Left-aligned in a clipping parent, as are the caret and the selection.</summary>
    public required Label Shown { get; init; }

    public required Label Placeholder { get; init; }
    public required SceneObject Caret { get; init; }
    public required SceneObject Selection { get; init; }
    public int MaxLength { get; set; } = 64;

    /// <summary>Shows bullets, and gives nothing to the clipboard.</summary>
    public bool IsSecret { get; set; }

    /// <summary>Called when the player changes the text.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Called on Enter.</summary>
    public Action? Submitted { get; set; }

    public bool HasFocus => ReferenceEquals(focused, this);

    /// <summary>
    /// Setting it bypasses the filter and length limit of Replace and does not call Changed. It
    /// draws at once, so Shown and the other scene parts must be set before.
    /// </summary>
    public string Text
    {
        get => text;
        set
        {
            text = value;
            caret = anchor = text.Length;
            Show();
        }
    }

    Range Selected => Math.Min(caret, anchor)..Math.Max(caret, anchor);

    /// <summary>Takes the keyboard and selects the whole text.</summary>
    public void Focus() => (focused, anchor, caret, lastEdit, focusedInFrame) = (this, 0, text.Length, Clock.Time, Clock.Frame);

    public void OnPress(Touch touch)
    {
        Focus();
        // Focus has just selected everything, so the caret and anchor must be placed after it.
        caret = anchor = IndexAt(touch.Position);
    }

    public void OnDrag(Touch touch) => caret = IndexAt(touch.Position);

    protected override void Update()
    {
        if (HasFocus && Input.PointerPressed && !Owner.ScreenRect.Contains(Input.Pointer))
            focused = null;
        // The conditions are tested again before each key, because a key can move the focus or run
        // a handler that stops this field.
        for (int i = 0; i < Input.Keys.Count && HasFocus && IsRunning && EventSystem.Enabled
            && focusedInFrame != Clock.Frame; i++)
            Handle(Input.Keys[i]);
        Show();
    }

    void Handle(Keystroke stroke)
    {
        lastEdit = Clock.Time;
        // With caret 5 and anchor 2, Left without Shift goes to 2 and Right to 5, instead of one
        // step from the caret.
        bool collapses = caret != anchor && !stroke.Shift;
        switch (stroke.Key)
        {
            case Key.Character: Replace(stroke.Text); break;
            case Key.Paste: Replace(App.Platform.ReadClipboard()); break;
            case Key.Backspace: Erase(-1); break;
            case Key.Delete: Erase(1); break;
            case Key.Left: MoveCaret(collapses ? Selected.Start.Value : caret - 1, stroke.Shift); break;
            case Key.Right: MoveCaret(collapses ? Selected.End.Value : caret + 1, stroke.Shift); break;
            case Key.Home: MoveCaret(0, stroke.Shift); break;
            case Key.End: MoveCaret(text.Length, stroke.Shift); break;
            case Key.SelectAll: Focus(); break;
            case Key.Copy or Key.Cut: CopySelection(cut: stroke.Key == Key.Cut); break;
            case Key.Tab: FocusNext(); break;
            case Key.Enter: Submitted?.Invoke(); break;
        }
    }

    void MoveCaret(int to, bool selecting)
    {
        caret = Math.Clamp(to, 0, text.Length);
        if (!selecting)
            anchor = caret;
    }

    void Erase(int direction)
    {
        // With nothing selected, one letter is selected first: in "abc" with the caret at 1,
        // Backspace selects 0..1 and leaves "bc". At the text's ends the clamp selects nothing, so
        // nothing is erased.
        if (caret == anchor)
            MoveCaret(caret + direction, selecting: true);
        Replace("");
    }

    void CopySelection(bool cut)
    {
        if (IsSecret || caret == anchor)
            return;
        App.Platform.WriteClipboard(text[Selected]);
        if (cut)
            Replace("");
    }

    void FocusNext()
    {
        var fields = Owner.InParents<Canvas>()!.Owner.AllInChildren<TextField>().Where(other => other.IsRunning).ToList();
        fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
    }

    void Replace(string typed)
    {
        var (before, after) = (text[..Selected.Start], text[Selected.End..]);
        // The selected letters free their room: with a limit of 8, 3 letters before and 2 after,
        // up to 3 are taken. Secret text is drawn as bullets, so its letters need no glyph in the
        // font.
        typed = string.Concat(typed
            .Where(letter => !char.IsControl(letter) && (IsSecret || Typeface.Regular.Has(letter)))
            .Take(MaxLength - before.Length - after.Length));
        string old = text;
        text = before + typed + after;
        caret = anchor = before.Length + typed.Length;
        if (text != old)
            Changed?.Invoke(text);
    }

    int IndexAt(Vector2 screenPoint)
    {
        float x = Shown.Owner.ToLocal(screenPoint).X - Shown.Owner.Rect.Min.X;
        // A text of 3 letters has 4 caret positions, 0 to 3; on a tie MinBy keeps the left one.
        return Enumerable.Range(0, text.Length + 1).MinBy(index => MathF.Abs(Shown.LetterX(index) - x));
    }

    void Show()
    {
        if (!IsSecret)
            Shown.Text = text;
        else if (Shown.Text.Length != text.Length)
            Shown.Text = new string(Bullet, text.Length);

        float caretX = Shown.LetterX(caret), anchorX = Shown.LetterX(anchor);
        float room = MathF.Max(Shown.Owner.Parent!.Width - Caret.Width, 0);
        // The inner clamp scrolls just far enough to show the caret: with room 100, caret at 130
        // and scroll 0, it gives 30. The outer one stops at the text's ends, so erasing leaves no
        // needless gap on the right.
        scroll = Math.Clamp(Math.Clamp(scroll, caretX - room, caretX + 0.01f), 0,
            MathF.Max(Shown.LetterX(text.Length) - room, 0));
        Shown.Owner.Offset = new Vector2(-scroll, 0);
        Caret.Offset = new Vector2(caretX - scroll, 0);
        // Counting from the last key or focus keeps the caret visible for the first half second
        // after it.
        Caret.Active = HasFocus && (Clock.Time - lastEdit) % BlinkSeconds < BlinkSeconds / 2;
        Selection.Offset = new Vector2(MathF.Min(caretX, anchorX) - scroll, 0);
        Selection.Width = HasFocus ? MathF.Abs(caretX - anchorX) : 0;
        Placeholder.Owner.Active = text.Length == 0;
    }
}
