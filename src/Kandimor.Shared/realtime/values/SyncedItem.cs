namespace Kandimor.NetworkV2.Common;

/// <summary>The base of an object that can describe its state as parameters.</summary>
public class SyncedItem
{
    [Flags]
    public enum SyncModes : byte
    {
        Instanced = 1,
        OnChanged = 2,
        Constant = 4,
    }

    public virtual void Update()
    {
    }

    public virtual ParameterMap GetData(SyncModes syncMode) => [];
}
