using Vorlanix.Kandimor.Vehicles;
using static Vorlanix.Kandimor.Vehicles.PassangerManager;

namespace Kandimor.Content.Templates.Avatars;

/// <summary>Makes a vehicle's seats, and the poses in them, from the markers of its art. A seat's origin is the hip.</summary>
public static class AvatarSeats
{
    /// <summary>Cabins are drawn low, so their occupants shrink a little.</summary>
    private const float CabinScale = 0.9f;

    /// <summary>How far a rider's shoulder is from the grip, as a share of the arm's length.</summary>
    private const float RidersReach = 0.92f;

    private const float DeepestCrouch = -62;

    private static readonly Vector2 SteeringWheel = new(0.41f, 0.48f);

    /// <summary>From the middle of a sole on its peg to the ankle.</summary>
    private static readonly Vector2 AnkleOverPeg = new(-0.05f, 0.1f);

    private static readonly MotionClip DriversPose = AvatarRig.Still("driving", Driving);
    private static readonly MotionClip PassengersPose = AvatarRig.Still("seated", Seated);

    private static readonly MotionGraph DriversMotions =
        AvatarMotions.Seated(DriversPose, SeatedGroove.Bake("driving_groove", Driving, WheelGrips));

    private static readonly MotionGraph PassengersMotions =
        AvatarMotions.Seated(PassengersPose, SeatedGroove.Bake("seated_groove", Seated, hands: null));

    /// <summary>The legs are stretched out, to stay behind the shell of the lowest car.</summary>
    public static AvatarPose Seated => new()
    {
        Scale = CabinScale,
        Lean = 13,
        Nod = -11,
        RightLeg = new(new(0.72f, -0.02f), Toes: 45),
        LeftLeg = new(new(0.72f, -0.02f), Toes: 45),
        RightArm = new(0, 55),
        LeftArm = new(4, 55),
    };

    public static AvatarPose Driving => Seated with
    {
        RightArm = AvatarRig.Reach(Seated, WheelGrips.Near),
        LeftArm = AvatarRig.Reach(Seated, WheelGrips.Far),
    };

    private static (Vector2 Near, Vector2 Far) WheelGrips =>
        (SteeringWheel - new Vector2(0, 0.05f), SteeringWheel + new Vector2(0, 0.04f));

    /// <summary>The driver gets in on the viewer's side. A vehicle whose art has no "driver" has no seats.</summary>
    public static SeatsData Of(SpriteSheet sheet) => new() { _seats = [.. SeatsOn(sheet)] };

    /// <summary>Astride a motorcycle, leaning as far forward as it takes to hold the grip.</summary>
    public static AvatarPose Riding(SpriteSheet sheet, Vector2 origin)
    {
        Vector2 At(string marker) => sheet.Marker(marker).Position - origin;

        // Both legs are drawn over the machine, so the far one hides behind the near one.
        var feetForward = At("peg").X > At("grip").X;
        var leg = new AvatarPose.Leg(At("peg") + AnkleOverPeg, Toes: feetForward ? 25 : -15);
        var pose = new AvatarPose { Hip = At("driver"), RightLeg = leg, LeftLeg = leg };
        while (pose.Lean > DeepestCrouch && AvatarRig.Stretch(pose, At("grip")) > RidersReach)
            pose = pose with { Lean = pose.Lean - 1, Tilt = pose.Lean / 2 };

        var arm = AvatarRig.Reach(pose, At("grip"));
        return pose with { Nod = -0.8f * pose.Lean, RightArm = arm, LeftArm = arm };
    }

    private static (MotionClip Pose, MotionGraph Motions) RiderMotions(AvatarPose riding, Vector2 grip)
    {
        var pose = AvatarRig.Still("riding", riding);
        return (pose, AvatarMotions.Seated(pose, SeatedGroove.Bake("riding_groove", riding, (grip, grip))));
    }

    private static IEnumerable<Seat> SeatsOn(SpriteSheet sheet)
    {
        if (sheet.FindMarker("driver") is { Position: var hip })
        {
            var (pose, motions) = sheet.FindMarker("grip") is { Position: var grip }
                ? RiderMotions(Riding(sheet, hip), grip - hip)
                : (DriversPose, DriversMotions);
            yield return new Seat { _pose = pose, _motions = motions, _offset = hip, _pilot = true, _side = Seat.Sides.Right };
        }

        if (sheet.FindMarker("passenger") is { } passenger)
        {
            yield return new Seat
            {
                _pose = PassengersPose,
                _motions = PassengersMotions,
                _offset = passenger.Position,
                _side = Seat.Sides.Left,
            };
        }
    }
}
