namespace Kandimor.Host.UI;

/// <summary>Puts untrusted text inside a label's rich text.</summary>
public static class Markup
{
    /// <summary>A code point that Unicode sets aside for internal use; labels draw it as "&lt;".</summary>
    internal const char PlainBracket = '\uFDD0';

    /// <summary>A text that looks the same, and in which no tag can open.</summary>
    public static string Escape(string text) => text.Replace('<', PlainBracket);
}
