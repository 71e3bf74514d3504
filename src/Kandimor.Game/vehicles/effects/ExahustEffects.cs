namespace Game.Vehicles;

/// <summary>Shows a flame for each pop of the exhaust, until the next physics step.</summary>
/// <remarks>It runs before the engine, or it would put a flame out in the step that lit it.</remarks>
[RunOrder(-1)]
public sealed class ExahustEffects : Component
{
    internal SpriteRenderer[] backfire = [];

    public float intervalMin = 0.05f;
    public float intervalMax = 0.2f;
    public int backfireEmissionCount = 20;

    private LandVehicleBehavior? carBehavior;
    private int popIndex;
    private bool popsHappenning;

    public void OnPopsHandle(float strength)
    {
        if (backfire.Length == 0 || popsHappenning)
            return;

        popsHappenning = true;
        var flame = backfire[++popIndex % backfire.Length];
        flame.Color = Color.White * strength;
        flame.Object.Active = true;
    }

    protected override void OnCreate() => HideFlames();

    protected override void OnStart()
    {
        carBehavior = FindAbove<LandVehicleBehavior>();
        carBehavior?.onPops += OnPopsHandle;
    }

    protected override void OnPhysicsStep()
    {
        if (popsHappenning)
            HideFlames();
    }

    protected override void OnDestroy() => carBehavior?.onPops -= OnPopsHandle;

    private void HideFlames()
    {
        foreach (var flame in backfire)
            flame.Object.Active = false;
        popsHappenning = false;
    }
}
