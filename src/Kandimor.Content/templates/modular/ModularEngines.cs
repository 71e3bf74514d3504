/*
 * Describes each engine in two steps: a block with the geometry, then a template that adds peak
 * torque and a rev limit. The blocks must stay above the templates, because static initializers
 * run from top to bottom and Build receives the block's value at once. The Engine itself is made
 * only when the template's function runs.
 */
using Vorlanix.Vehicles;

namespace Kandimor.Content.Templates.Modular;

/// <summary>The engines of the modular cars, each a template with the engine on its root.</summary>
public static class ModularEngines
{
    /// <summary>An engine starts at 0 rpm, so it must have torque there.</summary>
    private static readonly Curve Broad =
        Curve.Smooth((0, 0.45f), (0.15f, 0.62f), (0.4f, 0.9f), (0.66f, 1), (0.88f, 0.93f), (1, 0.8f));

    /// <summary>
    /// Bore and stroke are in metres, and the name must match them: π/4 × 0.093² × 0.092 × 8 is
    /// about 0.0050 m³, or 5.0 litres.
    /// </summary>
    public static EngineSpecs V8Block { get; } = Block("5.0 V8", cylinders: 8, bore: 0.093f, stroke: 0.092f, compression: 11);

    public static EngineSpecs RacingV8Block { get; } =
        Block("4.5 V8", cylinders: 8, bore: 0.094f, stroke: 0.081f, compression: 12.5f);

    /// <summary>
    /// The same sum gives 0.0020 m³ for four cylinders, or 2.0 litres.
    /// </summary>
    public static EngineSpecs FourBlock { get; } =
        Block("2.0 turbo", cylinders: 4, bore: 0.086f, stroke: 0.086f, compression: 9.5f);

    public static Template V8 { get; } = Build(V8Block, torque: 54, maxRpm: 7000);

    public static Template RacingV8 { get; } = Build(RacingV8Block, torque: 52, maxRpm: 8500);

    public static Template TurboFour { get; } = Build(FourBlock, torque: 34, maxRpm: 6800);

    /// <summary>
    /// Rods scale with the stroke, so a stroke of 0.092 gives rods of about 0.156.
    /// </summary>
    private static EngineSpecs Block(string name, int cylinders, float bore, float stroke, float compression) => new()
    {
        AssetName = name,
        Cylinders = cylinders,
        Bore = bore,
        Stroke = stroke,
        RodsLength = 1.7f * stroke,
        CompressionRatio = compression,
        VolumetricEfficiency = 0.9f,
    };

    /// <param name="torque">The highest, in kgf m.</param>
    private static Template Build(EngineSpecs block, float torque, int maxRpm) =>
        new(() => new SceneObject("engine").With(EngineOf(block, torque, maxRpm)));

    /// <summary>
    /// The engines share one curve, which holds shares of the highest torque: at 0 rpm the V8 has
    /// 0.45 × 54 = 24.3 kgf m.
    /// </summary>
    private static Engine EngineOf(EngineSpecs block, float torque, int maxRpm) => new()
    {
        Name = block.AssetName,
        _inertia = 0.2f,
        _drag = 0.3f,
        _idleActuator = new(IdleRpm: 900, ColdIdleRpm: 1200, Window: 40, maxThrottle: 0.2f, steps: 4, stepsDelay: 0.1f),
        Figures = new()
        {
            _torqueCurve = Broad,
            _maxTorque = torque,
            _maxRpm = maxRpm,
            _cylinders = block.Cylinders,
            _bore = block.Bore,
            _stroke = block.Stroke,
            rodsLength = block.RodsLength,
            compressionRatio = block.CompressionRatio,
            volumetricEfficiency = block.VolumetricEfficiency,
        },
    };
}
