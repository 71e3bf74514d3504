namespace Kandimor.Host.UI;

/// <summary>A component of the interface that reacts when one of its settings really changes.</summary>
public abstract class UiComponent : Component
{
    /// <summary>The rectangle of the object, in its own space.</summary>
    protected Rect Area => this.Rect.Rect;

    /// <summary>Stores a setting and calls <see cref="OnChanged"/> if it differs; tells whether it did.</summary>
    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        OnChanged();
        return true;
    }

    /// <summary>Also called while a template is being written, before the component has an object.</summary>
    protected abstract void OnChanged();
}
