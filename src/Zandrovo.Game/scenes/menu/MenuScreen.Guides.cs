/*
 * Adds the Help key and prepares the first visit: a walk past three keys, which is handed to the
 * welcome as what follows it. The Rewards and Dealership keys must already be on the dock and
 * active, because they are found there by name.
 */
namespace Zandrovo.Game;

internal sealed partial class MenuScreen
{
    private void AddGuides()
    {
        var help = RailButton("Help", "Help").Does(HelpPanel.AddTo(scene).Open);
        var (rewards, dealership) = (Tile("Rewards"), Tile("Dealership"));
        var walk = FirstVisit.AddWalk(scene,
        [
            Step(rewards, []),
            Step(help, Beside(help)),
            Step(dealership, [playButton.Owner, .. Beside(dealership).Except([rewards.Owner])]),
        ]);
        FirstVisit.AddWelcome(scene, then: walk);

        Button Tile(string name) => dock.Owner.FindActive(name)!.Get<Button>()!;

        static SceneObject[] Beside(Button button) => [.. button.Owner.Parent!.Children.Except([button.Owner])];

        // The text is looked up by the name of the key's object, so renaming a key means renaming
        // its entry in the guide book too.
        static TutorialManager.TutorialStep Step(Button button, SceneObject[] others) =>
            new(button, others, GuideBook.Current.walk[button.Owner.Name]);
    }
}
