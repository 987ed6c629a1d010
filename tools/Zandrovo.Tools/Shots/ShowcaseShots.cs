/*
 * Pictures the showcase on three sets, each with its own car and paint; Show puts both into the
 * setup's save and then clicks Showcase in the menu.
 */
namespace Zandrovo.Tools;

public sealed class ShowcaseShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("showcase-mountain", () => Show(carIndex: 7, paint: 1)),
        new("showcase-alley", () => Show(carIndex: 9, paint: 3).Click("Next set").Click("Flip").Click("Slow motion")),
        new("showcase-desert", () => Show(carIndex: 5, paint: 5).Click("Previous set").Click("Take photo").WaitFor("Saved")),
    ];

    private static TestGame Show(int carIndex, int paint) =>
        TestGame.InMenu(new GameSetup { Save = player => player.Drive(carIndex).paint = paint }).Click("Showcase");
}
