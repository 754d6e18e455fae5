/*
 * Lists editing, navigation and clipboard keys; None is the zero default.
 */
namespace Pitchwarden.Platform.Ui;

public enum UiKey
{
    None, Backspace, Delete, Left, Right, Up, Down, Home, End, Enter, Escape, Tab, SelectAll, Copy, Paste, Cut,
}
