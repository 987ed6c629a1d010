/*
 * Pairs scene names with the methods that build them, in a fixed order. The integer constants are
 * positions in that list, so an entry can be inserted or moved only together with the constants
 * after it. FadingIn wraps a builder so that the curtain is added too; the intro alone goes
 * without.
 */
namespace Zandrovo.Game;

/// <summary>The build list: every scene, and the index and name by which components ask for it.</summary>
public static class SceneList
{
    /// <summary>
    /// The number inside a scene's name is not its index: "12. Quiz" stands at index 14.
    /// </summary>
    public const int Intro = 0;
    public const int Name = 1;
    public const int Title = 2;
    public const int Menu = 3;
    public const int Dealership = 4;
    public const int Parking = 5;
    public const int Parts = 6;
    public const int Fuel = 7;
    public const int Garage = 8;
    public const int Showcase = 9;
    public const int Race = 10;
    public const int RivalRace = 11;
    public const int Wash = 12;
    public const int Dyno = 13;
    public const int Quiz = 14;
    public const int Settings = 15;

    public const string MenuName = "4. Menu";
    public const string DealershipName = "4.2. Dealership";
    public const string FuelName = "7. Fuel";
    public const string ShowcaseName = "9. Showcase";
    public const string RaceName = "6. Race";

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("1. Intro", IntroScreen.Build),
        FadingIn("2. Name", NameScreen.Build),
        FadingIn("3. Title", TitleScreen.Build),
        FadingIn(MenuName, MenuScreen.Build),
        FadingIn(DealershipName, DealershipScreen.Build),
        FadingIn("4.3. Parking", ParkingScreen.Build),
        FadingIn("5. Parts", PartsScreen.Build),
        FadingIn(FuelName, FuelScreen.Build),
        FadingIn("8. Garage", GarageScreen.Build),
        FadingIn(ShowcaseName, ShowcaseScreen.Build),
        FadingIn(RaceName, RaceScreen.Build),
        FadingIn("6.1. Rival Race", RaceScreen.BuildRival),
        FadingIn("10. Wash", WashScreen.Build),
        FadingIn("11. Dyno", DynoScreen.Build),
        FadingIn("12. Quiz", QuizScreen.Build),
        FadingIn("13. Settings", SettingsScreen.Build),
    ];

    /// <summary>
    /// Adding delegates makes one that calls both in order with the same scene, so the curtain goes
    /// in after the screen's own content.
    /// </summary>
    private static SceneDefinition FadingIn(string name, Action<Scene> build) => new(name, build + Curtain.AddTo);
}
