/*
 * Ties one live manager to the probe events: Outdated starts a rebuild and Rebuilt clears the
 * flag. A second manager destroys its object instead of subscribing.
 */
namespace Game.Scenes;

/// <summary>Has the scene's light probes rebuilt when they change, one rebuild at a time.</summary>
public sealed class LightProbesManager : Component
{
    public static LightProbesManager? instance { get; private set; }

    public bool updating { get; private set; }

    protected override void OnStart()
    {
        if (instance.IsAlive())
        {
            Object.Destroy();
            return;
        }

        instance = this;
        ProbeField.Outdated += Rebuild;
        ProbeField.Rebuilt += Finish;
    }

    protected override void OnDestroy()
    {
        ProbeField.Outdated -= Rebuild;
        ProbeField.Rebuilt -= Finish;
    }

    private void Rebuild()
    {
        if (updating)
            return;

        // Set before the call, so that a rebuild which finishes inside it still leaves the flag
        // cleared.
        updating = true;
        ProbeField.BeginRebuild();
    }

    private void Finish() => updating = false;
}
