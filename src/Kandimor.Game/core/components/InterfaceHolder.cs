namespace Vorlanix.Utilities;

/// <summary>A setting that refers to a component or an asset by an interface it implements.</summary>
public sealed class InterfaceHolder<T>(HostObject? obj = null)
    where T : class
{
    private readonly HostObject? _obj = obj;

    /// <summary>The object as a <typeparamref name="T"/>, or null when it is none.</summary>
    public T? Value => _obj as T;

    public HostObject? Obj => _obj;

    /// <summary>The scene object it is on, when it is a component.</summary>
    public SceneObject? Transform => (_obj as Component)?.Object;

    public static implicit operator T?(InterfaceHolder<T> holder) => holder.Value;

    public static implicit operator InterfaceHolder<T>(T? value) => new(value as HostObject);
}
