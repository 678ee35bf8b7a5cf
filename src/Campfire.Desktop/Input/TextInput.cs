/*
 * Translates SDL's text and key events into reports to the static Keyboard, and switches SDL's
 * text input to match the field in Keyboard.Focus. Handle takes the events; FollowFocus has to be
 * called repeatedly to notice a changed focus or a moved field. Both write the composing flag,
 * which decides whether a key press edits the field or is left to the input method.
 */
namespace Campfire.Desktop;

/// <summary>Takes typing, the input method and the clipboard to the text field that has the focus.</summary>
internal sealed unsafe class TextInput
{
    private static readonly SDL_Keymod ShortcutModifier =
        OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    private readonly GameWindow _window;
    /// <summary>
    /// The field that text input was last switched for; null while it is off.
    /// </summary>
    private TextField? _field;
    /// <summary>
    /// The area last given to SDL, in window coordinates, kept so that an unchanged one is not sent
    /// again.
    /// </summary>
    private Rect _area;
    private bool _isComposing;

    public TextInput(GameWindow window)
    {
        _window = window;
        Keyboard.ReadClipboard = () => SDL_GetClipboardText();
        Keyboard.WriteClipboard = text => SDL_SetClipboardText(text);
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Committed text ends the composition, so keys such as Backspace and Enter reach
                // the field again.
                _isComposing = false;
                Keyboard.ReportText(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                var composition = happened.edit.GetText() ?? "";
                // An empty composition means that it has ended or was cancelled.
                _isComposing = composition.Length > 0;
                Keyboard.ReportComposition(composition);
                break;

            // While it composes, the editing keys belong to the input method.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !_isComposing && ToEditKey(happened.key) is { } key:
                Keyboard.ReportKey(key, shift: (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
        }
    }

    /// <summary>Keeps text input on only while a field has the focus, with the candidate list beside that field.</summary>
    public void FollowFocus()
    {
        // Done on each call, since a field can move while it keeps the focus, and before the start
        // below, so that input begins with the right area.
        if (Keyboard.Focus is { } focused)
        {
            PlaceCandidatesAt(focused.Node.WorldRect);
        }

        if (_field != Keyboard.Focus)
        {
            (_field, _isComposing) = (Keyboard.Focus, false);
            // Drops half-typed text, which would otherwise carry over from the old field into the
            // new one.
            SDL_ClearComposition(_window.Handle);
            _ = _field is null ? SDL_StopTextInput(_window.Handle) : SDL_StartTextInput(_window.Handle);
        }
    }

    /// <summary>
    /// Null means that the key edits nothing and Handle ignores it: a plain C gives null and
    /// arrives as text instead, while C with the shortcut modifier gives Copy.
    /// </summary>
    private static EditKey? ToEditKey(in SDL_KeyboardEvent key)
    {
        // AltGr reads as Ctrl+Alt on Windows, and types a letter.
        var isShortcut = (key.mod & ShortcutModifier) != 0 && (key.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return key.key switch
        {
            SDL_Keycode.SDLK_A when isShortcut => EditKey.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => EditKey.Copy,
            SDL_Keycode.SDLK_X when isShortcut => EditKey.Cut,
            SDL_Keycode.SDLK_V when isShortcut => EditKey.Paste,
            SDL_Keycode.SDLK_INSERT when (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => EditKey.Paste,
            SDL_Keycode.SDLK_LEFT => isShortcut ? EditKey.Home : EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => isShortcut ? EditKey.End : EditKey.Right,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
            _ => null,
        };
    }

    /// <summary>
    /// On the canvas y runs up, so a field from (10, 20) to (110, 50) gives the corners (10, 50)
    /// and (110, 20) before they are converted to the window.
    /// </summary>
    private void PlaceCandidatesAt(Rect field)
    {
        // The window's y runs down, so the field's top edge is the area's least.
        var (topLeft, bottomRight) = (field.Min with { Y = field.Max.Y }, field.Max with { Y = field.Min.Y });
        var area = new Rect(_window.FromCanvas(topLeft), _window.FromCanvas(bottomRight));
        if (area != _area)
        {
            _area = area;
            var rectangle = new SDL_Rect { x = (int)area.Min.X, y = (int)area.Min.Y, w = (int)area.Width, h = (int)area.Height };
            // The last argument is the cursor's offset from the area's left edge.
            SDL_SetTextInputArea(_window.Handle, &rectangle, 0);
        }
    }
}
