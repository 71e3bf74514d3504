namespace Vorlanix.Utilities;

/// <summary>An asset with work to do when the running game loads it.</summary>
public abstract class FixedScriptableObject : Asset
{
    protected sealed override void OnLoaded() => Begin();

    protected abstract void Begin();
}
