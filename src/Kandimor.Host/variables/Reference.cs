namespace Kandimor.Host.Variables;

/// <summary>A setting that is either a shared variable or a writable constant of its own; assign it either one.</summary>
public sealed class Reference<T>
{
    private T _constant;

    public Reference(T constant = default!) => _constant = constant;

    public Reference(SharedVariable<T> variable)
        : this(default(T)!) => Variable = variable;

    public SharedVariable<T>? Variable { get; }

    public T Value
    {
        get => Variable is null ? _constant : Variable.Value;
        set
        {
            if (Variable is null)
                _constant = value;
            else
                Variable.Value = value;
        }
    }

    /// <summary>The variable's change event; a constant has none.</summary>
    public SharedEvent<T>? Changed => Variable?.Changed;

    public static implicit operator Reference<T>(T constant) => new(constant);

    public static implicit operator Reference<T>(SharedVariable<T> variable) => new(variable);
}
