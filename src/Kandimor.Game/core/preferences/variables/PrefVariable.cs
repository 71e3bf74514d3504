namespace Vorlanix.Preferences;

/// <summary>A shared variable that can load and save itself under its id.</summary>
public abstract class PrefVariable<T>(string name, T initialValue) : SharedVariable<T>(name, initialValue)
{
    /// <summary>Takes the stored value; without one it keeps its own.</summary>
    public void Load(IPreferenceManager manager) => Value = manager.Get(Id, Value);

    public void Save(IPreferenceManager manager) => manager.Set(Id, Value);
}
