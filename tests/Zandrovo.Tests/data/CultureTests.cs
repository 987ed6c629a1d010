/*
 * Checks that saves keep the same bytes when the current culture writes decimals with a comma.
 * Expected bytes are made first, then the culture is switched for a round trip, a first run and a
 * changed save that is loaded again.
 */
using System.Globalization;
using System.Text;
using Scripts.SaveLoad;

namespace Zandrovo.Tests.Data;

public sealed class CultureTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void The_files_are_written_and_read_alike_in_a_culture_with_a_decimal_comma(string name)
    {
        var culture = new CultureInfo(name);
        // With a decimal point here, the rest would pass without proving anything.
        Assert.Equal(",", culture.NumberFormat.NumberDecimalSeparator);
        var aSave = File.ReadAllBytes(Path.Combine(Checkout.Root, "tests", "Zandrovo.Tests", "data", "a-save.json"));
        // Formatted before the switch, so it is a baseline from the usual culture.
        var firstRun = SaverLoader.Format(Catalogues.Of(TestGame.Content).NewPlayer());

        // Put back in the finally block, so a failed assertion cannot leave the culture changed
        // for later code.
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        try
        {
            Assert.Equal(aSave, SaverLoader.Format(SaverLoader.Parse<Player>(aSave)));

            using var game = TestGame.Start(new GameSetup { IsFirstRun = true });
            var written = File.ReadAllBytes(game.SavePath);
            Assert.Equal(firstRun, written);
            Assert.Contains("\"fuelPercentage\": 100.0,\n", Encoding.UTF8.GetString(written));
            Assert.Contains("\"stickerYScale\": 0.3\n", Encoding.UTF8.GetString(written));

            DataManager.Live.Change(player => (player.name, player.cars[0].stickerXScale) = ("Greta", 1.25f));
            game.Restart().Frames(2);
            Assert.Equal(("Greta", 1.25f), (DataManager.Live.Player.name, DataManager.Live.Player.cars[0].stickerXScale));
            Assert.Contains("\"stickerXScale\": 1.25,\n", File.ReadAllText(game.SavePath));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
        }
    }
}
