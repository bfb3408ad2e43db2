/*
 * Puts text on the clipboard by assigning it to Application.Clipboard.
 */
namespace XQ.Utils;

public static class MyXQTextUtils
{
    public static void CopyToClipboard(string text) => Application.Clipboard = text;
}
