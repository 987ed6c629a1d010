namespace Zandrovo.Studio;

/// <summary>Makes some of the game's pictures or sounds. Baking twice gives the same files, so every dice is seeded.</summary>
public interface IRecipe
{
    /// <summary>Every recipe of the studio; a new class is picked up by itself.</summary>
    static IEnumerable<IRecipe> All => typeof(IRecipe).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IRecipe)))
        .OrderBy(type => type.Name)
        .Select(type => (IRecipe)Activator.CreateInstance(type)!);

    /// <summary>Whether it is put together from <see cref="Oven.Baked"/>, and so has to wait for the others.</summary>
    bool BakesLast => false;

    void Bake(Oven oven);
}
