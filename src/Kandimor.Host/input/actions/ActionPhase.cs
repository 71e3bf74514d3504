namespace Kandimor.Host.Input;

public enum ActionPhase
{
    /// <summary>The action left its rest.</summary>
    Started,

    /// <summary>A button was pressed, or a value changed.</summary>
    Performed,

    /// <summary>The action came back to rest, or was disabled on the way.</summary>
    Canceled,
}
