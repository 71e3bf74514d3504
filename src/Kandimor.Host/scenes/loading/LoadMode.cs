namespace Kandimor.Host.Scenes;

public enum LoadMode
{
    /// <summary>Destroys every loaded scene first.</summary>
    Single,

    Additive,
}
