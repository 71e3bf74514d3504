using Game.UI;

namespace Kandimor.Content;

public static partial class Ui
{
    private const float SmallestShrink = 0.75f;
    private const float CapitalsSpacing = 1.2f;

    /// <summary>The text of a tag, which follows the language. Short of room, it shrinks and then ends in "…".</summary>
    public static SceneObject Text(string tag, TextStyle? style = null)
    {
        var translator = LiveTranslator.Of(Tagged(tag));
        translator._upperCase = style?.IsSpacedCapitals == true;
        return Literal(Tagged(tag), style).With(translator);
    }

    /// <summary>The text of a tag, wrapped into as many lines as it needs.</summary>
    public static SceneObject Paragraph(string tag, TextStyle? style = null) => Text(tag, style ?? TextStyle.Note).Wrapped();

    /// <summary>A text that is the same in every language, or that code fills in. Rich tags work.</summary>
    public static SceneObject Literal(string text = "", TextStyle? style = null)
    {
        style ??= TextStyle.Body;
        return Area("Text").With(new Label
        {
            Text = text,
            FontSize = style.Size,
            MinFontSize = style.Size * SmallestShrink,
            Ellipsis = true,
            Weight = style.Weight,
            Color = style.Color,
            LetterSpacing = style.IsSpacedCapitals ? CapitalsSpacing : 0,
        });
    }

    /// <summary>The diamond and an amount, which follows its variable.</summary>
    public static SceneObject Price(Reference<int> diamonds, TextStyle? style = null) =>
        Literal("", style ?? TextStyle.Amount).Named("Price").With(new PriceLabel { _amount = diamonds });

    /// <summary>A white icon in a colour.</summary>
    public static SceneObject Icon(Sprite sprite, Color? color = null, float size = Theme.IconSize) =>
        Image(sprite, size, size).Named("Icon").Colored(color ?? Theme.Text);

    /// <summary>A picture in its own colours, fitted into a size.</summary>
    public static SceneObject Image(Sprite? sprite, float width, float height) =>
        Area("Image").Sized(width, height).With(new Picture { Sprite = sprite, KeepAspect = true, BlocksPointer = false });

    internal static string Tagged(string tag) => Translator.WholeTextPrefix + tag;
}
