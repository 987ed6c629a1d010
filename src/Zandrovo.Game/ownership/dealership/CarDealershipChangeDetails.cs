/*
 * Draws the dealer's price, coin and performance display for the index that the events of
 * CarDealer deliver. A car that comes to rest refreshes everything; a purchase or sale refreshes
 * only the price, coins and notes. The field shown holds the index and balance last drawn, and
 * OnFrame compares it with the player's coins to catch other changes.
 */
namespace Zandrovo.Game;

/// <summary>The price, the balance and the six bars of the car that the dealer shows.</summary>
public sealed class CarDealershipChangeDetails : Component
{
    public required Label carPrice_Text;
    public required Label userCoins_Text;
    public required Image speedFill_Image;
    public required Image weightFill_Image;
    public required Image milage_Image;
    public required Image rpm_Image;
    public required Image HP_Image;
    public required Image torque_Image;

    /// <summary>Of these three, only the one that applies to the car is shown.</summary>
    public required SceneObject affordableNote;
    public required SceneObject tooDearNote;
    public required SceneObject ownedNote;

    private (int CarIndex, int Coins)? shown;

    public void ChangedCoinDetailsOnCarUpdate(int carIndex)
    {
        var data = DataManager.Live;
        var (price, coins, isBought) = (data.CarData.GetPrice(carIndex), data.Player.coins, data.Player.cars[carIndex].isBought);
        // An owned car shows what a sale brings, half the price: 3000 becomes 1500.
        carPrice_Text.Text = $"{(isBought ? price * 0.5f : price)}";
        userCoins_Text.Text = $"{coins} Coins Left";
        userCoins_Text.Owner.SetActive(!isBought);
        // With a price of 500, a balance of 500 shows this note and 499 the next one. Ownership
        // hides both.
        affordableNote.SetActive(!isBought && coins >= price);
        tooDearNote.SetActive(!isBought && coins < price);
        ownedNote.SetActive(isBought);
        // Stored with the balance just drawn, so that OnFrame stays idle until the coins differ
        // again.
        shown = (carIndex, coins);
    }

    /// <summary>Every bar measures against the last car of the catalogue.</summary>
    public void ChangedCarDetails(int carIndex)
    {
        var catalogue = DataManager.Live.CarData;
        speedFill_Image.FillAmount = Share(catalogue.GetSpeed);
        weightFill_Image.FillAmount = Share(catalogue.GetWeight);
        milage_Image.FillAmount = Share(catalogue.GetMilage);
        rpm_Image.FillAmount = Share(catalogue.GetRpm);
        HP_Image.FillAmount = Share(catalogue.GetHp);
        torque_Image.FillAmount = Share(catalogue.GetTorque);

        // A speed of 150 against 300 for the last car fills half the bar. The last car's figure is
        // the divisor, so it must not be zero.
        float Share(Func<int, float> figureOf) => figureOf(carIndex) / figureOf(catalogue.cars.Length - 1);
    }

    protected override void OnStart()
    {
        CarDealer.OnCarSold += ChangedCoinDetailsOnCarUpdate;
        CarDealer.OnCarBought += ChangedCoinDetailsOnCarUpdate;
        CarDealer.OnCarUpdate += ChangedCoinDetailsOnCarUpdate;
        CarDealer.OnCarUpdate += ChangedCarDetails;
    }

    // Follows the balance whatever changes it, as the coin counter above does.
    protected override void OnFrame()
    {
        // Until the first car has been drawn, shown is null, the pattern does not match and
        // nothing happens.
        if (shown is var (carIndex, coins) && coins != DataManager.Live.Player.coins)
            ChangedCoinDetailsOnCarUpdate(carIndex);
    }

    /// <summary>
    /// The events are static and outlive the scene's objects, so a handler left behind would go on
    /// being called for a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        CarDealer.OnCarSold -= ChangedCoinDetailsOnCarUpdate;
        CarDealer.OnCarBought -= ChangedCoinDetailsOnCarUpdate;
        CarDealer.OnCarUpdate -= ChangedCoinDetailsOnCarUpdate;
        CarDealer.OnCarUpdate -= ChangedCarDetails;
    }
}
