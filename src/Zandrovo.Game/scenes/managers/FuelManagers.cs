/*
 * Adds a fuel manager to the scene it is given.
 */
namespace Zandrovo.Game;

internal static class FuelManagers
{
    public static void AddTo(Scene scene) => scene.Add(new FuelManager());
}
