namespace Kandimor.Host.Storage;

/// <summary>A reference to one entry of the locale tables.</summary>
public readonly record struct LocalizedText(string Key)
{
    /// <summary>The entry in the selected locale: empty without a key, the key between asterisks when it is missing.</summary>
    public string Text
    {
        get
        {
            if (string.IsNullOrEmpty(Key))
                return "";
            if (Locales.Selected?.Texts.GetValueOrDefault(Key) is { } text)
                return text;

            Log.Warning($"The locale \"{Locales.Selected?.Code}\" has no text \"{Key}\".");
            return $"**{Key}**";
        }
    }

    public override string ToString() => Text;
}
