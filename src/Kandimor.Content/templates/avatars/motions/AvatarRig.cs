using static Kandimor.Content.Templates.Avatars.AvatarPose;

namespace Kandimor.Content.Templates.Avatars;

/// <summary>The skeleton that all figures share, and the baking of poses into clips for it.</summary>
public static class AvatarRig
{
    public const string Head = "root/chest/head";
    public const string Shadow = "shadow";

    private const float KeysPerSecond = 30;

    /// <summary>From the wrist to what the hand holds.</summary>
    private const float Palm = 0.06f;

    public static SceneObject Bones() => new SceneObject("root").At(Joint("hip")).WithChildren(
        Bone("chest", "hip", "waist").WithChildren(
            Bone("head", "waist", "neck").WithChildren(new SceneObject("hair")),
            ArmBones("right"),
            ArmBones("left")),
        LegBones("right"),
        LegBones("left"));

    /// <summary>A clip that holds one pose.</summary>
    public static MotionClip Still(string name, AvatarPose pose) => Bake(name, 1 / KeysPerSecond, _ => pose);

    /// <summary>A clip of the poses that a function gives for times from 0 to 1.</summary>
    public static MotionClip Bake(string name, float seconds, Func<float, AvatarPose> poseAt, bool loops = false)
    {
        var steps = Maths.CeilingToInt(seconds * KeysPerSecond);
        var tracks = Enumerable.Range(0, steps + 1)
            .Select(step => (float)step / steps)
            .SelectMany(time => Channels(poseAt(time)), (time, key) => (key.Path, key.Channel, Point: (time, key.Value)))
            .GroupBy(key => (key.Path, key.Channel), key => key.Point)
            .Select(points => new MotionTrack(points.Key.Path, points.Key.Channel, Curve.Linear([.. points])));
        return new MotionClip(name, seconds, tracks) { Loops = loops };
    }

    /// <summary>The arm that puts the hand on a point, or nearest to it, with the elbow down.</summary>
    public static Arm Reach(AvatarPose pose, Vector2 point)
    {
        var (swing, bend) = Fold(FromShoulder(pose, point), Span("shoulder", "elbow"), Span("elbow", "wrist") + Palm, side: -1);
        return new Arm(swing - pose.Lean, bend);
    }

    /// <summary>How far a point is from the shoulder, in arm's lengths.</summary>
    public static float Stretch(AvatarPose pose, Vector2 point) =>
        FromShoulder(pose, point).Length() / (Span("shoulder", "wrist") + Palm);

    private static Vector2 FromShoulder(AvatarPose pose, Vector2 point) => (point - pose.Hip) / pose.Scale
        - (Joint("waist") - Joint("hip")).RotatedBy(pose.Tilt)
        - (Joint("shoulder") - Joint("waist")).RotatedBy(pose.Lean);

    private static (string Path, MotionChannel Channel, float Value)[] Channels(AvatarPose pose) =>
    [
        ("root", MotionChannel.X, pose.Hip.X),
        ("root", MotionChannel.Y, pose.Hip.Y),
        ("root", MotionChannel.Scale, pose.Scale),
        (Shadow, MotionChannel.Scale, pose.Shadow),
        Turn("root", pose.Tilt),
        Turn("root/chest", pose.Lean - pose.Tilt),
        Turn(Head, pose.Nod),
        .. ArmChannels("right", pose.RightArm),
        .. ArmChannels("left", pose.LeftArm),
        .. LegChannels("right", pose, pose.RightLeg),
        .. LegChannels("left", pose, pose.LeftLeg),
    ];

    private static (string, MotionChannel, float)[] ArmChannels(string side, Arm arm) =>
    [
        Turn($"root/chest/{side}_upper_arm", arm.Shoulder),
        Turn($"root/chest/{side}_upper_arm/{side}_forearm", arm.Elbow),
        Turn($"root/chest/{side}_upper_arm/{side}_forearm/{side}_hand", arm.Wrist),
    ];

    private static (string, MotionChannel, float)[] LegChannels(string side, AvatarPose pose, Leg leg)
    {
        var (swing, bend) = Fold((leg.Ankle - pose.Hip) / pose.Scale, Span("hip", "knee"), Span("knee", "ankle"), side: 1);
        return
        [
            Turn($"root/{side}_thigh", swing - pose.Tilt),
            Turn($"root/{side}_thigh/{side}_shin", bend),
            Turn($"root/{side}_thigh/{side}_shin/{side}_foot", leg.Toes - swing - bend),
        ];
    }

    /// <summary>The angles at which two hanging bones end at a target, their joint forwards (1) or backwards (-1).</summary>
    private static (float Swing, float Bend) Fold(Vector2 target, float upper, float lower, int side)
    {
        var reach = target.Length();
        var heading = new Vector2(-target.Y, target.X).Angle;
        return (heading + side * Corner(upper, reach, lower), side * (Corner(upper, lower, reach) - 180));
    }

    /// <summary>The angle of a triangle between two sides, given the third.</summary>
    private static float Corner(float first, float second, float opposite) => float.RadiansToDegrees(
        MathF.Acos(Maths.Clamp((first * first + second * second - opposite * opposite) / (2 * first * second), -1, 1)));

    private static (string, MotionChannel, float) Turn(string path, float degrees) => (path, MotionChannel.Roll, degrees);

    private static SceneObject ArmBones(string side) => Bone($"{side}_upper_arm", "waist", "shoulder").WithChildren(
        Bone($"{side}_forearm", "shoulder", "elbow").WithChildren(Bone($"{side}_hand", "elbow", "wrist")));

    private static SceneObject LegBones(string side) => new SceneObject($"{side}_thigh").WithChildren(
        Bone($"{side}_shin", "hip", "knee").WithChildren(Bone($"{side}_foot", "knee", "ankle")));

    private static SceneObject Bone(string name, string parentJoint, string joint) =>
        new SceneObject(name).At(Joint(joint) - Joint(parentJoint));

    private static float Span(string from, string to) => Vector2.Distance(Joint(from), Joint(to));

    /// <summary>Every figure is drawn to the same joints, so any one sheet will do.</summary>
    private static Vector2 Joint(string name) => Art.Sheet("avatars/street").Marker(name).Position;
}
