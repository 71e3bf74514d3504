using Vorlanix.Kandimor.Characters;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>The seats of a vehicle, and the places beside them from which an avatar can get in.</summary>
public abstract class PassangerManager : Component
{
    public const string DefaultLayer = DrawLayers.Default;

    private const string InteriorLayerName = "Vehicle Interior";

    /// <summary>Metres from the vehicle's plane to the middle of a seat's trigger.</summary>
    private const float TriggerDistance = 0.5f;

    internal Seat[] _seats = [];

    [Setting] private bool _initialized;

    /// <summary>The sorting layer of seated avatars.</summary>
    public static string InteriorLayer => DrawLayers.Contains(InteriorLayerName)
        ? InteriorLayerName
        : throw new InvalidOperationException(
            $"Sorting layer \"{InteriorLayerName}\" not found, please create it in the editor.");

    public abstract void ConfigureCharacter(CharBehaviour character, int seatIndex);

    /// <summary>Sets the avatar down outside. Unless forced it may refuse, and then returns false.</summary>
    public abstract bool RemoveCharacter(CharBehaviour character, bool force, int seatIndex);

    /// <summary>Gives each seat a box on its side of the vehicle, in which a walking avatar may get in.</summary>
    public virtual void GenerateTriggers()
    {
        Initialize();
        foreach (var seat in _seats)
        {
            seat._trigger!.FindOrAdd<SolidBox>().IsTrigger = true;
            seat._trigger.At(seat._offset, seat._side == Seat.Sides.Right ? -TriggerDistance : TriggerDistance);
        }
    }

    /// <summary>Replaces the seats with a single driver's seat.</summary>
    public void LegacyUpdate(MotionClip? clip, Vector2 offset) =>
        ReplaceSeats([new() { _pose = clip, _offset = offset, _pilot = true }]);

    /// <summary>
    /// Makes an avatar part of a vehicle, drawn with its interior and in the given pose, which it holds unless the seat has
    /// motions of its own.
    /// </summary>
    internal static void Board(
        CharBehaviour character, SceneObject vehicle, MotionClip? pose, Vector2 offset, MotionGraph? motions = null)
    {
        character.Object.SetParent(vehicle, keepWorldPose: false);
        character.Object.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
        character.Get<SortGroup>().SortingLayer = InteriorLayer;
        character.MoveInSeat(motions);
        if (character.AnimatorComponent is { } animator)
            pose?.Sample(animator.Object, 0);

        // After the pose, which may move the figure's own object.
        character.Object.LocalPosition = offset.WithZ(0);
    }

    internal static void Unboard(CharBehaviour character)
    {
        character.Object.Parent = null;
        character.Get<SortGroup>().SortingLayer = DefaultLayer;
    }

    protected override void OnStart() => Initialize();

    /// <summary>The seat's trigger object, which is made now if the manager has not started yet.</summary>
    protected SceneObject TriggerOf(Seat seat)
    {
        Initialize();
        return seat._trigger!;
    }

    protected void ReplaceSeats(Seat[] seats)
    {
        foreach (var seat in _seats)
            seat._trigger?.Destroy();
        (_seats, _initialized) = (seats, false);
    }

    private void Initialize()
    {
        if (_initialized)
            return;

        _initialized = true;
        foreach (var seat in _seats)
        {
            var target = new PassangerTarget { Origin = this, Seat = seat };
            seat._trigger = new SceneObject("Seat Trigger").At(seat._offset).With(target);
            Object.WithChildren(seat._trigger);
        }
    }

    public sealed record Seat
    {
        internal MotionClip? _pose;

        /// <summary>What a seated avatar plays, steered by a <see cref="DacingPassanger"/>; without it the pose is held.</summary>
        internal MotionGraph? _motions;

        /// <summary>In the vehicle's own space.</summary>
        internal Vector2 _offset;

        internal bool _pilot;
        internal Sides _side;
        internal SceneObject? _trigger;

        /// <summary>A vehicle's right side is the one that faces the viewer.</summary>
        public enum Sides
        {
            Left,
            Right,
        }
    }
}
