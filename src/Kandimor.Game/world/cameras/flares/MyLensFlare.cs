namespace Game.Cameras;

/// <summary>Makes a light flare in every camera that has a <see cref="MyFlareLayer"/>.</summary>
public sealed class MyLensFlare : Component
{
    private const float AllRound = 180;

    public Color color = Color.White;

    internal Texture flareTexture = null!;

    /// <summary>In tenths of the picture's height.</summary>
    internal float flareSize = 1;

    internal float brightness = 1;
    internal float fadeLerp = 0.5f;

    /// <summary>It shows only within this many degrees of its forward axis.</summary>
    internal float maxAngle = AllRound;

    private readonly Dictionary<SceneCamera, float> cameraFade = [];
    private LightSource? light;

    internal Color Tint => light?.Color ?? Color.White;

    internal float FadeIn(SceneCamera camera) => cameraFade.GetValueOrDefault(camera);

    internal void Brighten(SceneCamera camera) => cameraFade[camera] = Maths.Lerp(FadeIn(camera), 1, Clock.Delta / fadeLerp);

    internal bool ShinesTowards(Vector3 eye) => maxAngle >= AllRound
        || Vector3.Dot(Object.Forward, (eye - Object.Position).Direction) >= MathF.Cos(float.DegreesToRadians(maxAngle));

    protected override void OnStart() => light = FindBelow<LightSource>();

    protected override void OnEnable()
    {
        MyFlareLayer.flareList.Add(this);
        cameraFade.Clear();
    }

    protected override void OnDisable() => MyFlareLayer.flareList.Remove(this);
}
