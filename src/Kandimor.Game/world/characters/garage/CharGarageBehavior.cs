using Kandimor;
using Vorlanix.Kandimor.Characters;
using Vorlanix.Kandimor.Vehicles;

namespace Managers;

/// <summary>Shows the player's character strolling along a line, or seated in the vehicle on show.</summary>
public sealed class CharGarageBehavior : Component
{
    public bool destroyAudioListener;

    internal SceneObject m_min = null!;
    internal SceneObject m_max = null!;
    internal Template _basePrefab = null!;
    internal SharedVariable<int> _selectedCharacter = null!;

    public SceneObject min => m_min;

    public SceneObject max => m_max;

    public CharBehaviour? characterInstance { get; private set; }

    public MotionPlayer? characterAnimator { get; private set; }

    public PassangerManager? attatchedVehicle { get; private set; }

    /// <summary>Builds the figure anew where it stood or sat. The argument only lets a parking event call this.</summary>
    public void UpdateCharacter(int parkingSlot = 0)
    {
        var spot = characterInstance.OrNull()?.Object.Position ?? GetRandomPoint();
        characterInstance.OrNull()?.Object.Destroy();

        var figure = CharacterInstancer.InstantiateCharacter(_basePrefab, _selectedCharacter.Value).At(spot);
        (characterInstance, characterAnimator) = (figure.Get<CharBehaviour>(), figure.FindBelow<MotionPlayer>());
        foreach (var control in figure.FindAllBelow<IPlayerOnly>().OfType<Component>())
            control.Remove();

        figure.Get<CharCustomization>().LoadCustomization();
        if (destroyAudioListener)
            figure.FindBelow<SoundListener>()?.Remove();
        if (attatchedVehicle.IsAlive())
            characterInstance.ConfigureVehicle(attatchedVehicle);
    }

    /// <summary>Seats the figure in a vehicle, or with null sends it back to its line.</summary>
    public void AttatchToVehicle(SceneObject? vehicle)
    {
        var seats = vehicle.OrNull()?.Find<PassangerManager>();
        if (seats == attatchedVehicle)
            return;

        attatchedVehicle = seats;
        if (characterInstance is null)
            return;

        // A vehicle that is destroyed takes its driver along.
        if (!characterInstance.IsAlive())
            UpdateCharacter();

        characterInstance.ConfigureVehicle(seats);
        if (seats is not null)
            return;

        characterInstance.Object.Parent = null;
        characterInstance.Object.SetLocalPose(GetRandomPoint(), Quaternion.Identity, Vector3.One);
    }

    /// <summary>Takes the strolling figure along with its line, which has just moved by that many metres along x.</summary>
    public void FollowLine(float distance)
    {
        if (characterInstance is null)
            return;

        if (attatchedVehicle is null && characterInstance.IsAlive())
            characterInstance.Object.Position += Vector3.UnitX * distance;
        StopRoutines();
        StartRoutine(Stroll.Wander(() => characterInstance, GetRandomPoint));
    }

    public Vector3 GetRandomPoint() => m_min.Position with { X = Rng.Shared.Range(m_min.Position.X, m_max.Position.X) };

    protected override void OnStart()
    {
        UpdateCharacter();
        StartRoutine(Stroll.Wander(() => characterInstance, GetRandomPoint));
    }
}
