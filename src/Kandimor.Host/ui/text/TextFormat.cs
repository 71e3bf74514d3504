namespace Kandimor.Host.UI;

/// <summary>Everything about a label, besides its text and its box, that decides where the characters go.</summary>
internal readonly record struct TextFormat(
    float FontSize,
    FontWeight Weight = FontWeight.Regular,
    bool Wrap = false,
    float LetterSpacing = 0,
    float LineSpacing = 1,
    bool TabularDigits = false,
    float HangingIndent = 0);
