/*
 * Builds the prompts for a missing car, an empty tank and a dirty car, and the small wash notes
 * above Play. AddPlay hands their roots to the transition component. Closing either of the first
 * two switches Play on again, while closing the wash prompt brings up a reminder that leads to the
 * wash.
 */
using Scripts.Menu;

namespace Zandrovo.Game;

// Each of these switches Play off, so each leaves a way forward behind when it is closed.
internal sealed partial class MenuScreen
{
    private const float AbovePlay = DockHeight + 8;

    /// <summary>
    /// Looks the component up at the press, because the prompts that offer this are built before
    /// it.
    /// </summary>
    private static void BuyCar() => CheckForSceneTransition.Instance!.buy();

    private static void Refuel() => CheckForSceneTransition.Instance!.Fuel();

    private PictureNote BuyCarPrompt()
    {
        var park = GoTo(SceneList.Parking);
        // Both versions offer the same two ways out, with the likelier one first. One bought car
        // is enough for the parking version, and an empty list of cars gives the dealership one.
        // The choice is made when the menu is built, not when the prompt is shown.
        var prompt = DataManager.Live.Player.cars.Any(car => car.isBought)
            ? new PictureNote(scene, "Pick Your Ride", "Park Car", PromptRank.BuyCar)
                .Says("Your car is waiting. Put it in a parking bay and select it, and you are ready to race.")
                .Offers("Select a Car", "Parking", park).Offers("Buy a Car", "Key", BuyCar)
            : new PictureNote(scene, "Get a Car", "Buy Car", PromptRank.BuyCar)
                .Says("Every racer needs wheels. Buy a car at the dealership, then park it and select it.")
                .Offers("Buy a Car", "Key", BuyCar).Offers("Select a Car", "Parking", park);
        return prompt.WhenClosed(GivePlayBack);
    }

    private PictureNote RefuelPrompt() => new PictureNote(scene, "Out of Fuel", "No Fuel", PromptRank.Refuel)
        .Says("Your tank is empty. Fill it up at the fuel station before your next race.")
        .Offers("Refuel", "Fuel", Refuel)
        .WhenClosed(GivePlayBack);

    private PictureNote WashPrompt()
    {
        // A wash note is 40 high and starts at AbovePlay, so 48 puts the reminder 8 above it. It
        // stays hidden until the prompt is closed.
        var reminder = mainItems.Button("Wash to Race", "Wash", ButtonStyle.Nitro).Hidden().Does(GoTo(SceneList.Wash))
            .Dock(Anchor.BottomRight, PlayWidth, Theme.ButtonHeight, 0, AbovePlay + 48);
        return new PictureNote(scene, "Time for a Wash", "Dirty Car", PromptRank.Wash)
            .Says("Your car is too dirty to race. A run through the car wash is free.")
            .Offers("Wash", "Wash", GoTo(SceneList.Wash))
            .WhenClosed(() => reminder.Owner.SetActive(true));
    }

    private SceneObject WashNote(string text)
    {
        // Returned hidden; the transition component receives the plate and not its text, which is
        // fixed here.
        var plate = mainItems.Panel("Glass").Named("Wash Note").Dock(Anchor.BottomRight, PlayWidth + 24, 40, 0, AbovePlay).Hidden();
        plate.Picture(Assets.Icon("Wash")).Dock(Anchor.Left, new Vector2(8, 0));
        plate.Text(text).Inset(36, 4, 4, 4).Tinted(Theme.Silver);
        return plate.Owner;
    }

    /// <summary>Safe at any time, because the gate behind Play turns the same faults away.</summary>
    private void GivePlayBack() => playButton.Interactable = true;
}
