/*
 * Turns playerData into the list of tip texts that the panel shows. GenerateInsights runs the Add
 * and Analyze steps in turn, each appending to currentInsights where its conditions hold, and then
 * shuffles everything after the greeting. The record must have passed IsComplete first, since
 * SelectedCar indexes the cars unchecked. The greeting and the progress line are added without
 * condition, so the list is never empty when the display loop takes its modulo by the count.
 */
namespace Zandrovo.Game;

public sealed partial class PlayerInsightSystem
{
    /// <summary>
    /// AnalyzeEconomy spells out the same 25 in its text, so the two have to change together.
    /// </summary>
    private const float CoinsPerWin = 25;

    private List<string> currentInsights = [];

    private CarData SelectedCar => playerData.cars[playerData.selectedCarIndex];

    private int Races => playerData.totalNumberOfRacesPlayed;

    /// <summary>
    /// The cast keeps this from being an integer division: 3 wins in 8 races give 37.5. With no
    /// races the result is not a usable number, so conditions built on it test Races first.
    /// </summary>
    private float WinRate => playerData.numberOfRacesWon / (float)Races * 100;

    /// <summary>
    /// A turbo of 0 counts as an upgrade but an engiene of 0 does not, because the engine's plain
    /// state is 0 and the other parts' is -1.
    /// </summary>
    private static bool HasAnyUpgrades(CarData car) =>
        car.engiene > 0 || car.turbo >= 0 || car.nos >= 0 || car.exhaust >= 0 || car.filter >= 0 || car.shock >= 0;

    private static bool HasCustomization(CarData car) =>
        car.paint > 0 || car.wrap >= 0 || car.sticker >= 0 || car.spoiler >= 0 || car.frontBumber >= 0 || car.backBumper >= 0;

    /// <summary>
    /// The last arm takes the hours that wrap past midnight, 22 to 23 and 0 to 4.
    /// </summary>
    private static string GetTimeBasedGreeting() => Clock.Now.Hour switch
    {
        >= 5 and < 12 => "🌅 Good morning",
        >= 12 and < 17 => "☀️ Good afternoon",
        >= 17 and < 22 => "🌆 Good evening",
        _ => "🌙 Good night",
    };

    /// <summary>The greeting first, then every tip that applies, shuffled.</summary>
    private void GenerateInsights()
    {
        currentInsights.Clear();
        // Has to be the first step, as the shuffle below leaves only index 0 in place.
        AddGreeting();
        AnalyzeGameProgress();
        AnalyzeCarCollection();
        AnalyzeEconomy();
        AnalyzeFeatures();
        AnalyzePerformance();
        AnalyzeCurrentCar();
        AddUpgradeRecommendations();
        AddEarningOpportunities();
        // OrderBy draws one random key for each tip before it sorts, which gives a consistent
        // shuffle. The new list is complete before it replaces the old one it is read from.
        currentInsights = [currentInsights[0], .. currentInsights.Skip(1).OrderBy(_ => Chance.Value())];
    }

    /// <summary>
    /// The tip's text is built before the call even when it does not apply, so each expression in
    /// it must be able to run either way.
    /// </summary>
    private void AddIf(bool applies, string tip)
    {
        if (applies)
            currentInsights.Add(tip);
    }

    /// <summary>
    /// Being affordable is not tested here: this is the cheapest unowned car of a higher level than
    /// the selected one, and the callers compare its price with the coins. MinBy gives null when no
    /// car qualifies.
    /// </summary>
    private CarData? GetNextAffordableCar() =>
        playerData.cars.Where(car => !car.isBought && car.carLevel > SelectedCar.carLevel).MinBy(car => car.price);

    private string GetProgressInsight() => Races == 0
        ? "Welcome to Strelkor! Ready for your first race?"
        : $"Level {playerData.xpIndex + 1} Racer | {Races} races | {WinRate:F1}% wins";

    private void AddGreeting() => currentInsights.Add($"{GetTimeBasedGreeting()} {playerData.name}!");

    private void AnalyzeGameProgress() => currentInsights.Add(GetProgressInsight());

    private void AnalyzeCarCollection()
    {
        if (GetNextAffordableCar() is not { } next)
            return;

        currentInsights.Add(next.price <= playerData.coins
            ? $"Ready for an upgrade? You can afford the {next.name} (Level {next.carLevel})!"
            : $"The {next.name} (Level {next.carLevel}) would be a great upgrade! Need {next.price - playerData.coins} more coins.");
    }

    private void AnalyzeEconomy()
    {
        AddIf(playerData.lastDailyClaimTime == 0, "💰 Free coins waiting! Claim your daily reward!");
        AddIf(playerData is { luckyCoinTries: 0, luckyBumperTries: 0 }, "Try Lucky Bumper and Lucky Coin games for extra coins!");
        AddIf(playerData.coins < 150, "Need coins? Win races (25 coins each) or watch reward ads!");
    }

    private void AnalyzeFeatures()
    {
        // The 1 makes room for the next car, so 3 owned cars and 4 unlocked bays already count as
        // crowded.
        var isCrowded = playerData.cars.Count(car => car.isBought) + 1 >= playerData.parkingSlots.Count(bay => bay.isUnlocked);
        AddIf(isCrowded && playerData.coins >= 1000, "Running out of parking space? Unlock more slots for your growing collection!");
        AddIf(!HasCustomization(SelectedCar) && playerData.coins >= 50, "🎨 Visit the customization shop for unique car designs!");
    }

    private void AnalyzePerformance()
    {
        // A low rate is mentioned only from the 21st race on, and rates from 10 to 50 draw neither
        // tip.
        AddIf(Races > 20 && WinRate < 10, $"Current win rate: {WinRate:F1}%. Try upgrading your car or practicing on easier tracks!");
        AddIf(Races > 0 && WinRate > 50, $"Impressive {WinRate:F1}% win rate! Ready for tougher challenges?");
    }

    private void AnalyzeCurrentCar()
    {
        var car = SelectedCar;
        AddIf(car.fuelPercentage < 30, $"⚠️ Your {car.name} is low on fuel ({car.fuelPercentage:F0}%)");
        AddIf(!HasAnyUpgrades(car) && Races > 5, $"Your {car.name} could use some upgrades! Check out the garage.");
        AddIf(Races > 15 && car.carLevel == 1, "Looking for better performance? Consider upgrading to a higher-level car!");
    }

    private void AddUpgradeRecommendations()
    {
        var car = SelectedCar;
        (bool IsLacking, string Name)[] upgrades = [(car.turbo == -1, "turbo"), (car.nos == -1, "NOS"), (car.engiene == 0, "engine")];
        // A turbo of -1, a nos of 2 and an engiene of 0 give "turbo, engine"; an empty string
        // means that nothing is lacking.
        var lacking = string.Join(", ", upgrades.Where(upgrade => upgrade.IsLacking).Select(upgrade => upgrade.Name));
        AddIf(lacking.Length > 0 && playerData.coins >= 100, $"Upgrade tip: Your {car.name} could benefit from {lacking}!");
    }

    private void AddEarningOpportunities()
    {
        // Being 80 coins short gives 80 / 25 = 3.2, rounded up to 4 races. CoinsPerWin is a float,
        // so the fraction survives until the rounding.
        if (GetNextAffordableCar() is { } next)
            AddIf(next.price > playerData.coins,
                $"Win about {MathF.Ceiling((next.price - playerData.coins) / CoinsPerWin)} races to afford the {next.name}!");
    }
}
