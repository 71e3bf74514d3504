namespace Game.Settings.Internal;

/// <summary>A settings asset that is loaded on first use; an empty one stands in when the resource is missing.</summary>
public abstract class ScriptableObjectSingleton<T> : Asset
    where T : ScriptableObjectSingleton<T>, new()
{
    private static T? m_instance;

    public static string ResourcePath { get; } = "game_settings/" + typeof(T).FullName;

    public static T instance => (m_instance ??= AssetLibrary.Load<T>(ResourcePath)) ?? Empty;

    private static T Empty => field ??= new T();
}
