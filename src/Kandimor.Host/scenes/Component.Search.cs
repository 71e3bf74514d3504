namespace Kandimor.Host.Scenes;

public abstract partial class Component
{
    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>()
        where T : class => Object.Find<T>();

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>()
        where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.FindAll{T}"/>
    public List<T> FindAll<T>()
        where T : class => Object.FindAll<T>();

    /// <inheritdoc cref="SceneObject.FindBelow{T}"/>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class => Object.FindBelow<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.FindAllBelow{T}(bool)"/>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class => Object.FindAllBelow<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.FindAbove{T}"/>
    public T? FindAbove<T>()
        where T : class => Object.FindAbove<T>();
}
