using Scripts.Race;

namespace Zandrovo.Tools;

/// <summary>Drives a race with real keys.</summary>
public static class RaceDriver
{
    public const float Perfectly = 0.92f;

    extension(TestGame game)
    {
        public PlayerCarController PlayerCar => game.SceneIndex is SceneList.Race or SceneList.RivalRace
            ? PlayerCarController.instance!
            : throw game.Failure("This is not a race.");

        /// <summary>Goes from the menu through Play to one of the quick races, such as "Drag Race" or "Free Run".</summary>
        public TestGame Launch(string mode) =>
            game.Click("Play").Click("Single Player").Click("Quick Race").Click(mode).WaitForScene(SceneList.Race);

        /// <summary>Starts, holds the gas and shifts at a share of the rev range, until the race is decided.</summary>
        public TestGame DriveRace(float shiftAt = Perfectly) =>
            game.StartRace().DriveUntil(() => false, shiftAt).Release(Key.RightArrow).Seconds(0.5);

        public TestGame StartRace() => game.Press(Key.Enter).Hold(Key.RightArrow);

        /// <summary>Drives on until something is true, or the race is decided.</summary>
        public TestGame DriveUntil(Func<bool> isDone, float shiftAt = Perfectly)
        {
            var car = game.PlayerCar;
            return game.WaitUntil(Drive, mostSeconds: 200, "the end of the race");

            bool Drive()
            {
                if (car.HasHigherGear && car.ShiftTiming >= shiftAt)
                    game.Hold(Key.UpArrow).Release(Key.UpArrow);
                return !car.IsOn || isDone();
            }
        }
    }
}
