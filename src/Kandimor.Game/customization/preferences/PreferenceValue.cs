namespace Vorlanix.Customization;

/// <summary>The rules that holders and consumers share.</summary>
internal static class PreferenceValue
{
    private const string NoKey = "None";

    public static string KeyOf(TagAsset? tag) => tag?.AssetName ?? NoKey;

    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public static T As<T>(object? value) => value switch
    {
        T typed => typed,
        null when default(T) is null => default!,
        _ => throw new InvalidCastException($"Expected a {typeof(T).Name}, but got {value?.GetType().Name ?? "nothing"}."),
    };
}
