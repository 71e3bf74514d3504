using Game.Others;
using Game.Settings;
using Kandimor;
using Vorlanix.Kandimor.Vehicles;

namespace Vorlanix.Kandimor.Characters;

/// <summary>An avatar: a figure that idles, walks, plays emotes and rides in vehicles.</summary>
public sealed partial class CharBehaviour : Component
{
    /// <summary>The animator's number for the walking speed, in metres a second.</summary>
    public const string VelocityParameter = "velocity";

    /// <summary>The animator's flag that ends an emote early.</summary>
    public const string CancelEmoteParameter = "cancel_emoji";

    /// <summary>The right limbs are in front of the body and the left ones behind it.</summary>
    private static readonly (string Path, float Depth)[] LimbDepths =
    [
        ("root/chest/right_upper_arm", -0.01f),
        ("root/right_thigh", -0.005f),
        ("root/chest/left_upper_arm", 0.01f),
        ("root/left_thigh", 0.005f),
    ];

    public OnFootSettings onFootSettings = new();
    public MotorcycleSettigns motoSettings = new();

    /// <summary>The animation states of the emotes, by emote number.</summary>
    public List<string> emojis = [];

    public Configurations currentConfiguration;
    public RigidJoint? chestJoint;
    public RigidJoint? armJoint;
    public bool motorcyclePhysicsEnabled;
    public SceneObject? currentHelmet;

    internal WiredEvent _primaryAction = new();
    internal WiredEvent _secondaryAction = new();
    internal WiredEvent<bool> _onBeingControlled = new();
    internal SceneObject? _head;

    private SortGroup? _sortingGroup;
    private MotionPlayer? _animator;
    private ObjectLayers? m_objectLayers;

    /// <summary>The animator's own graph while a seat's motions stand in for it.</summary>
    private MotionGraph? _graphOnFoot;

    public enum Configurations
    {
        OnFeet,
        Motorcycle,
        Car,
        Idle,
    }

    public WiredEvent PrimaryAction => _primaryAction;

    public WiredEvent SecondaryAction => _secondaryAction;

    /// <summary>Raised with true when the avatar goes on foot and with false when it sits down in a vehicle.</summary>
    public WiredEvent<bool> OnBeingControlled => _onBeingControlled;

    public SceneObject? Head => _head;

    public MotionPlayer? AnimatorComponent => _animator.IsAlive() ? _animator : _animator = FindBelow<MotionPlayer>();

    public ObjectLayers? objectLayers => m_objectLayers ??= Find<ObjectLayers>();

    public void ConfigureIdle() => Stand(Configurations.Idle);

    public void ConfigureOnFeet()
    {
        Stand(Configurations.OnFeet);
        AddWalkingBody();
        _onBeingControlled.Invoke(true);
    }

    public void ConfigureCar()
    {
        Configure(Configurations.Car, standing: false);
        _onBeingControlled.Invoke(false);
    }

    /// <summary>
    /// Keeps the animator on in a seat, playing the seat's motions, which a <see cref="DacingPassanger"/> steers, until the
    /// avatar stands up. Without motions the seat's pose is held.
    /// </summary>
    internal void MoveInSeat(MotionGraph? motions)
    {
        StopMovingInSeat();
        if (AnimatorComponent is not { } animator)
            return;

        animator.Enabled = motions is not null;
        if (motions is null)
            return;

        _graphOnFoot = animator.Graph;
        animator.Graph = motions;
        animator.Object.Add<DacingPassanger>();
    }

    /// <summary>Switches the components that belong to the local player's avatar alone on or off.</summary>
    public void DisablePlayerOnly(bool enabled)
    {
        foreach (var component in FindAllBelow<IPlayerOnly>().OfType<Component>())
            component.Enabled = enabled;
    }

    public void PlayEmote(int index) => PlayEmote(emojis[index], 0);

    /// <summary>Plays an emote from a fraction of its length.</summary>
    public void PlayEmote(string name, float time)
    {
        AnimatorComponent?.Play(name, time);
        AnimatorComponent?.Set(CancelEmoteParameter, false);
    }

    /// <summary>The emote that is playing and how far it has come; an empty text and 0 for none.</summary>
    public string GetCurrentPlayingEmote(out float time)
    {
        if (AnimatorComponent is { Clip.AssetName: var name } animator && emojis.Contains(name))
        {
            time = animator.Progress;
            return name;
        }

        time = 0;
        return "";
    }

    /// <summary>Profiles and rooms carry a choice of helmet, but avatars don't wear it.</summary>
    public void UpdateHelmet(Settings.Helmet? helmet)
    {
    }

    /// <summary>Tells a renderer on the avatar's own object which halves of the figure to draw.</summary>
    public void UpdateVisibleParts(bool bottom, bool leftSide)
    {
        if (Find<Renderer>() is not { } renderer)
            return;

        renderer.Properties["_DrawLeftSide"] = leftSide ? 1f : 0f;
        renderer.Properties["_DrawBottom"] = bottom ? 1f : 0f;
    }

    protected override void OnValidate()
    {
        foreach (var (path, depth) in LimbDepths)
        {
            if (Object.Child(path) is { } limb)
                limb.LocalPosition = limb.LocalPosition with { Z = depth };
        }
    }

    protected override void OnCreate()
    {
        _sortingGroup = Find<SortGroup>();
        if (_sortingGroup is null)
        {
            Log.Error($"Character {Object.Name} needs a sorting group on its object.");
            Enabled = false;
            return;
        }

        Object.Layer = Settings.layers.character;
        ConfigureIdle();
    }

    protected override void OnStart() => _head = FindBelow<CharHead>()?.Object;

    private void Stand(Configurations configuration)
    {
        StopMovingInSeat();
        Configure(configuration, standing: true);
        _sortingGroup?.SortingLayer = PassangerManager.DefaultLayer;
    }

    private void Configure(Configurations configuration, bool standing)
    {
        currentConfiguration = configuration;
        DestroyAllPhysics();
        AnimatorComponent?.Enabled = standing || _graphOnFoot is not null;
        UpdateVisibleParts(bottom: standing, leftSide: standing);
    }

    private void StopMovingInSeat()
    {
        if (_graphOnFoot is null || AnimatorComponent is not { } animator)
            return;

        animator.Object.Find<DacingPassanger>()?.RemoveNow();
        animator.Graph = _graphOnFoot;
        _graphOnFoot = null;
    }
}
