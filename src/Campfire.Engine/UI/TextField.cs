/*
 * Edits a single line of text, with a caret and a selection start kept as indices into it, and
 * shows an unfinished composition at the caret. Pointer and key handlers move the caret, while
 * each change to the text goes through Insert, which replaces the selection. Both paths end in
 * MoveCaret, which drops the cached layout. Draw rebuilds the layout when needed and scrolls it to
 * keep the caret in view.
 */
using System.Globalization;

namespace Campfire.Engine;

/// <summary>One line of text that the player edits.</summary>
public sealed class TextField : Graphic, IPressHandler, IDragHandler
{
    private const float CaretWidth = 4;
    private const double BlinkSeconds = 1;

    private string _text = "";
    private string _composition = "";
    private int _caret;
    private int _selectionStart;
    private float _scroll;
    private TextLayout? _layout;
    private RasterSlot _slot;

    public event Action? Submitted;

    public TextStyle Style { get; set; } = new(40, Color.Black);

    /// <summary>Shown, faintly, while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    public int MaxLength { get; set; } = 64;

    public float Padding { get; set; } = 24;

    public bool HasFocus => Keyboard.Focus == this;

    public string Text
    {
        get => _text;
        // Selects everything and inserts over it, so an assigned value meets the same filter and
        // length limit as typing, and the caret lands at its end.
        set
        {
            (_selectionStart, _caret) = (0, _text.Length);
            Insert(value);
        }
    }

    /// <summary>
    /// Put in order, because the caret may stand before the point where the selection began; empty
    /// when the two are equal.
    /// </summary>
    private (int Start, int End) Selection => (Math.Min(_caret, _selectionStart), Math.Max(_caret, _selectionStart));

    private string Shown => _text.Insert(_caret, _composition);

    /// <summary>
    /// The unlimited width keeps the text on one line.
    /// </summary>
    private TextLayout Layout => _layout ??= new TextLayout(Shown is "" ? Placeholder : Shown, Style, float.MaxValue, rich: false);

    /// <summary>Takes the keyboard with the whole text selected, so that typing replaces it.</summary>
    public void Focus()
    {
        Keyboard.Focus = this;
        Press(EditKey.SelectAll, shift: false);
    }

    public override void Draw(Painter painter, in DrawState state)
    {
        var inner = new Rect(state.Rect.Min + new Vector2(Padding, 0), state.Rect.Max - new Vector2(Padding, 0));
        var caret = Layout.OffsetOf(_caret + _composition.Length);
        // Scrolls only as far as the caret needs: with an inner width of 300 and the caret at 500,
        // the scroll must lie from 204 to 500. The second maximum keeps the bounds in order when
        // the field is narrower than the caret.
        _scroll = Math.Clamp(_scroll, MathF.Max(0, caret + CaretWidth - inner.Width), MathF.Max(caret, caret + CaretWidth - inner.Width));
        var origin = new Vector2(inner.Min.X - _scroll, inner.Center.Y - (Layout.Size.Y / 2));
        var ink = Style.Color * state.Color;
        Rect Band(float from, float to, float height) => new(origin + new Vector2(from, 0), origin + new Vector2(to, height));

        using var clip = painter.Clip(inner, state.ToDevice);
        var faint = _text.Length + _composition.Length == 0;
        Layout.Draw(painter, origin, state with { Color = state.Color.WithAlpha(state.Color.A * (faint ? 0.4f : 1)) }, ref _slot);
        if (HasFocus)
        {
            var selected = Band(Layout.OffsetOf(Selection.Start), Layout.OffsetOf(Selection.End), Layout.Size.Y);
            painter.Fill(selected, state.ToDevice, ink.WithAlpha(0.25f));
            // Underlines the composition; without one the band has no width.
            painter.Fill(Band(Layout.OffsetOf(_caret), caret, CaretWidth), state.ToDevice, ink);
            if (Clock.Time % BlinkSeconds < BlinkSeconds * 0.6)
            {
                painter.Fill(Band(caret, caret + CaretWidth, Layout.Size.Y), state.ToDevice, ink);
            }
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        Keyboard.Focus = this;
        MoveCaret(IndexAt(pointer), select: false);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>
    /// The press has already set the selection start, so dragging moves only the caret and selects
    /// what lies between.
    /// </summary>
    void IDragHandler.OnBeginDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer), select: true);

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer), select: true);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer), select: true);

    internal void Insert(string typed)
    {
        var (start, end) = Selection;
        // Drops line breaks, among other control characters, from pasted text.
        typed = string.Concat(typed.Where(c => !char.IsControl(c)));
        // Selected characters make room for new ones: with a limit of 64, 62 present and 3
        // selected, 5 fit.
        var room = Math.Clamp(MaxLength - _text.Length + end - start, 0, typed.Length);
        // A cut in the middle of a surrogate pair would leave half a character, so its first half
        // goes too.
        typed = typed[..(room > 0 && char.IsHighSurrogate(typed[room - 1]) ? room - 1 : room)];
        _text = _text[..start] + typed + _text[end..];
        _composition = "";
        MoveCaret(start + typed.Length, select: false);
    }

    internal void Compose(string text)
    {
        // Only a real composition replaces the selection; clearing one with empty text must not
        // delete what is selected.
        if (text.Length > 0)
        {
            Insert("");
        }

        (_composition, _layout) = (text, null);
    }

    internal void Press(EditKey key, bool shift)
    {
        var (start, end) = Selection;
        // Steps go by whole text elements, so a letter and its combining accent are passed
        // together. At the text's start this gives 0, and at its end the next step has length 0.
        var before = StringInfo.ParseCombiningCharacters(_text).LastOrDefault(index => index < _caret);
        var after = _caret + StringInfo.GetNextTextElementLength(_text, _caret);
        // Without shift, an arrow key leaves a selection at its edge: from 1 to 3, left goes to 1
        // and right to 3.
        var collapses = start != end && !shift;
        switch (key)
        {
            case EditKey.Left or EditKey.Right:
                MoveCaret(key == EditKey.Left ? (collapses ? start : before) : (collapses ? end : after), shift);
                break;
            case EditKey.Home or EditKey.End:
                MoveCaret(key == EditKey.Home ? 0 : _text.Length, shift);
                break;
            case EditKey.Backspace or EditKey.Delete:
                // With nothing selected, the neighbouring element is selected first, and the empty
                // insert then removes it. At the text's edge the selection stays empty and nothing
                // is lost.
                MoveCaret(start != end ? _caret : key == EditKey.Backspace ? before : after, select: true);
                Insert("");
                break;
            case EditKey.SelectAll:
                (_selectionStart, _caret) = (0, _text.Length);
                break;
            // An empty selection matches no case, which leaves the clipboard as it was.
            case EditKey.Copy or EditKey.Cut when start != end:
                Keyboard.WriteClipboard?.Invoke(_text[start..end]);
                if (key == EditKey.Cut)
                {
                    Insert("");
                }

                break;
            case EditKey.Paste:
                Insert(Keyboard.ReadClipboard?.Invoke() ?? "");
                break;
            case EditKey.Enter:
                Submitted?.Invoke();
                break;
        }
    }

    protected override void OnDisable()
    {
        Compose("");
        // Another field may hold the focus by now, and it must keep it.
        if (HasFocus)
        {
            Keyboard.Focus = null;
        }
    }

    /// <summary>
    /// The layout may show a placeholder or a composition, which can be longer than the text, hence
    /// the limit.
    /// </summary>
    private int IndexAt(PointerEvent pointer) =>
        Math.Min(_text.Length, Layout.IndexAt(Node.ToLocal(pointer.Position).X - Node.Rect.Min.X - Padding + _scroll));

    /// <summary>
    /// The layout is dropped even when only the caret moves, because the composition is shown at
    /// the caret.
    /// </summary>
    private void MoveCaret(int index, bool select)
    {
        (_caret, _layout) = (index, null);
        if (!select)
        {
            _selectionStart = index;
        }
    }
}
