using System.Text.Json;
using Game.Others;
using Game.Utils;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Characters;

/// <summary>The four colours of an avatar: paints them, and keeps the player's own in the preferences.</summary>
public sealed class CharCustomization : Component
{
    public const string SAVE_KEY = ProfileRules.ColorsKey;

    /// <summary>Colours are shown between these two levels, so that black keeps its shading and white doesn't glare.</summary>
    private const float Darkest = 0.13f, Range = 0.74f;

    private static readonly (string Tag, string Property, Color Default)[] Slots =
    [
        ("char_head", "_HeadColor", new Color(0.1f, 0.1f, 0.1f)),
        ("char_primary", "_PrimaryColor", new Color(0.7f, 0.1f, 0)),
        ("char_secondary", "_SecondaryColor", new Color(0.1f, 0.1f, 0.1f)),
        ("char_details", "_DetailsColor", new Color(0.8f, 0.8f, 0.8f)),
    ];

    /// <summary>Only renderers with this shader are painted.</summary>
    internal Shader _targetShader = null!;

    private CharBehaviour? _charBehavior;

    public CharBehaviour charBehavior => _charBehavior ??= Get<CharBehaviour>();

    /// <summary>The colours shown; null until some are loaded.</summary>
    public CustomizationData? Data { get; set; }

    /// <summary>When set, the colours are saved as soon as this is disabled.</summary>
    public bool NeedSaving { get; set; }

    public static void SaveData(string text)
    {
        MyPlayerPrefs.SetString(SAVE_KEY, text, cloudSync: true);
        Log.Info(text);
    }

    public static string? LoadData() => MyPlayerPrefs.HasKey(SAVE_KEY) ? MyPlayerPrefs.GetString(SAVE_KEY) : null;

    public static CustomizationData? GetCustomizationData() => GetCustomizationData(LoadData());

    /// <summary>Reads a record over the default colours; null for no text, and for one that is malformed.</summary>
    public static CustomizationData? GetCustomizationData(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        try
        {
            var data = new CustomizationData();
            foreach (var (tag, color) in Json.Read<CustomizationData>(text)?.selectedColors ?? [])
                data.selectedColors[tag] = color;
            return data;
        }
        catch (JsonException error)
        {
            Log.Warning($"An avatar's colours could not be read: {error.Message}");
            return null;
        }
    }

    public static Color FixedColor(Color color) => color * Range + new Color(Darkest, Darkest, Darkest, 1);

    /// <summary>Shows the player's own stored colours.</summary>
    public void LoadCustomization() => LoadCustomization(GetCustomizationData());

    public void LoadCustomization(string? text) => LoadCustomization(GetCustomizationData(text));

    public void LoadCustomization(CustomizationData? data)
    {
        Data = data ?? new CustomizationData();
        ApplyColors();
    }

    public string ToJson() => Json.Write(Data);

    public void SaveCustomization()
    {
        if (Data is null)
            return;

        NeedSaving = false;
        SaveData(ToJson());
    }

    public void ApplyColors()
    {
        if (Data is null)
            return;

        var renderers = FindAllBelow<Renderer>();
        if (renderers.Count == 0)
            Log.Error("No renderers found in character.");

        foreach (var renderer in renderers.Where(renderer => renderer.Material?.Shader == _targetShader))
        {
            foreach (var (tag, property, _) in Slots)
                renderer.Properties[property] = FixedColor(Data.selectedColors[tag].ToColor());
        }
    }

    protected override void OnDisable()
    {
        if (NeedSaving)
            SaveCustomization();
    }

    /// <summary>The avatar colour record, which is stored and sent to other players as JSON.</summary>
    public sealed class CustomizationData
    {
        public Dictionary<string, SerializableColor> selectedColors =
            Slots.ToDictionary(slot => slot.Tag, slot => (SerializableColor)slot.Default);
    }
}
