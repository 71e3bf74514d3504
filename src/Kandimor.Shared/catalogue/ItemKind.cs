namespace Kandimor.Shared.Catalogue;

/// <summary>What a part is, which decides the kind of asset the client makes of it.</summary>
public enum ItemKind
{
    Tire,
    Rim,
    Motor,
    Piston,
    Gearbox,
    Drivetrain,
    Turbo,
    Supercharger,
    Ecu,
    Suspension,
    Wing,
    Bumper,
    Xenon,
    Sticker,
    Wrap,
    CustomWrap,
}
