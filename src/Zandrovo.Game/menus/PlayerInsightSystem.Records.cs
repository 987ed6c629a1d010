/*
 * Gives the saved player record its shape for the tips, along with the IsComplete test that
 * LoadPlayerData applies after parsing. Passing that test is what lets the tips index the selected
 * car and walk both lists without checks of their own.
 */
namespace Zandrovo.Game;

// What the tips read of a save game. The fields are named as in the save file, so that file's text reads into them.
public sealed partial class PlayerInsightSystem
{
    public sealed class PlayerData
    {
        public string? name = "Player";
        public int coins;
        public int totalNumberOfRacesPlayed;
        public int numberOfRacesWon;
        public int selectedCarIndex;
        public int xpIndex;
        public long lastDailyClaimTime;
        public int luckyCoinTries;
        public int luckyBumperTries;
        public List<CarData> cars = [];
        public List<ParkingSlot> parkingSlots = [];

        /// <summary>
        /// ElementAtOrDefault gives null for an index outside the list, so index 3 with 3 cars
        /// fails here instead of throwing in SelectedCar. Parsed JSON can put null in a list or an
        /// entry whatever the declared type says, hence the other tests.
        /// </summary>
        internal bool IsComplete => cars?.ElementAtOrDefault(selectedCarIndex) is not null && parkingSlots is not null
            && !cars.Contains(null!) && !parkingSlots.Contains(null!);
    }

    public sealed class CarData
    {
        public float fuelPercentage = 100;
        public string? name = "";
        public int carLevel = 1;
        public int price;
        public bool isBought;
        public int engiene;
        /// <summary>
        /// The tips read -1 as no part and 0 as the first part, whereas engiene and paint count
        /// only from above 0.
        /// </summary>
        public int exhaust = -1;
        public int filter = -1;
        public int nos = -1;
        public int paint;
        public int wrap = -1;
        public int sticker = -1;
        public int shock = -1;
        public int turbo = -1;
        public int spoiler = -1;
        public int frontBumber = -1;
        public int backBumper = -1;
    }
}
