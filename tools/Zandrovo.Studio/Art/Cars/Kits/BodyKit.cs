namespace Zandrovo.Studio.Cars;

/// <summary>A style of bumpers and skirts, cut to fit one model.</summary>
internal abstract class BodyKit(CarModel model)
{
    private const int ArchReach = 15;

    /// <summary>The four overlays by their sprite names, in drawing order.</summary>
    public (string Name, Coachwork Drawing)[] Pieces() =>
    [
        ("Spoiler", model.Piece(model.Spoiler)), ("Front Bumper", model.Piece(FrontBumper)),
        ("Rear Bumper", model.Piece(RearBumper)), ("Side Skirt", model.Piece(SideSkirt)),
    ];

    protected int Nose => model.Length - 1;

    /// <summary>The first column clear of the front arch.</summary>
    protected int Chin => model.FrontAxle + ArchReach + 1;

    /// <summary>The last column clear of the rear arch.</summary>
    protected int Heel => model.RearAxle - ArchReach - 1;

    protected int SillStart => model.RearAxle + ArchReach + 1;

    protected int SillEnd => model.FrontAxle - ArchReach - 1;

    protected abstract void FrontBumper(Coachwork piece);

    protected abstract void RearBumper(Coachwork piece);

    protected abstract void SideSkirt(Coachwork piece);
}
