using Game.Settings;

namespace Game.UI;

/// <summary>Replaces tags in texts: a whole text "t_key", or "&lt;t=key&gt;" inside a longer one.</summary>
public sealed class Translator : Component
{
    public const string WholeTextPrefix = "t_";
    private const string InlineOpener = "<t=";

    /// <summary>Ends the work on a translation that holds its own tag.</summary>
    private const int MaxInlineTags = 256;

    /// <summary>Translates every label and dropdown option on and below the root, inactive ones too.</summary>
    public static void TranslateObject(SceneObject root)
    {
        foreach (var live in root.FindAllBelow<LiveTranslator>(includeInactive: true))
            live.Refresh();
        foreach (var label in root.FindAllBelow<Label>(includeInactive: true))
            label.Text = label.Literal ? label.Text : TranslateText(label.Text);
        foreach (var dropdown in root.FindAllBelow<Dropdown>(includeInactive: true))
            dropdown.Options = dropdown.Options.ConvertAll(TranslateText);
    }

    public static string TranslateText(string text)
    {
        if (text.Length > WholeTextPrefix.Length && text.StartsWith(WholeTextPrefix, StringComparison.Ordinal))
            return Language.GetString(text[WholeTextPrefix.Length..]);

        for (var count = 0; count < MaxInlineTags; count++)
        {
            var opener = text.IndexOf(InlineOpener, StringComparison.Ordinal);
            var closer = opener < 0 ? -1 : text.IndexOf('>', opener);
            if (closer < 0)
                break;

            text = text[..opener] + Language.GetString(text[(opener + InlineOpener.Length)..closer]) + text[(closer + 1)..];
        }

        return text;
    }

    protected override void OnStart() => TranslateObject(Object);
}
