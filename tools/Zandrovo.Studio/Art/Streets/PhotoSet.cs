namespace Zandrovo.Studio.Streets;

/// <summary>A backdrop for photographs of the player's car. It can be mirrored, so it carries no lettering.</summary>
internal abstract class PhotoSet(string name) : IRecipe
{
    private const int GroundLine = 268;

    public void Bake(Oven oven)
    {
        var backdrop = Backdrop();
        oven.Save($"showcase/{name}", new Sheet().Add("Backdrop", backdrop).Add("Particle", Particle()));
        oven.Preview(name, backdrop.WithCar(GroundLine));
    }

    protected abstract Picture Backdrop();

    protected abstract Picture Particle();
}
