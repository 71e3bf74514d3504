namespace Kandimor.Host.UI;

/// <summary>What a text field accepts, and how it shows it.</summary>
public enum TextKind
{
    Line,
    Paragraphs,
    Password,
    Integer,
    Decimal,
}
