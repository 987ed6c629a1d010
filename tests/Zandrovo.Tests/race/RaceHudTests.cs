/*
 * Checks that the race screen shows what the race itself holds: the minimap's labels and markers
 * against the save and the distance driven, and the rev needle and shift strip against the car's
 * shift timing. Each test opens the race scene, lets the game run, then reads the drawn objects
 * directly. The second reads pixels of the dial picture, so needle and painted band are compared
 * as a player would see them.
 */
using Scripts.Race;

namespace Zandrovo.Tests.Race;

public sealed class RaceHudTests
{
    [Fact]
    public void The_minimap_names_the_player_counts_from_the_scenes_start_and_moves_each_marker_by_its_own_car()
    {
        using var game = TestGame.In(SceneList.Race, new GameSetup { Save = player => player.flagIndex = 2 }).Seconds(75.5);
        var (map, finish) = (game.Find<Minimap>(), RaceTuning.Current.totalDistanceToTravel);
        var line = map.lineTransform.Rect!.ScreenArea;
        // Turns a marker's position into a share of the line's width, 0 at its left edge and 1 at
        // its right, so it compares directly with distance driven over race length.
        float Along(SceneObject marker) => (marker.WorldPosition.X - line.Min.X) / line.Size.X;
        Assert.Equal(("Max", "Canada", "01:15"), (map.playerName_Text.Text, map.playerFlag_Image.Sprite!.Name, map.timer_Text.Text));
        Assert.Equal((0, 0), (Along(map.player_Transform), Along(map.enemy_Transform)));

        game.DriveRace();

        // After such a wait the rival is the one that gets there.
        Assert.Equal(game.PlayerCar.GetCarTravelDistance() / finish, Along(map.player_Transform), 0.001);
        Assert.Equal(1, Along(map.enemy_Transform), 0.01);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void The_needle_and_the_strip_are_in_the_green_when_a_shift_would_be_perfect(int model)
    {
        using var game = TestGame.In(SceneList.Race, new GameSetup { Save = player => player.Drive(model) }).StartRace();
        var (car, guide) = (game.PlayerCar, game.Find<ShiftGuide>());

        // The timings must rise, since each wait carries on from the revs the last one reached:
        // 0.87 lies below the green band, 0.92 in it and 0.97 above it.
        foreach (var (timing, isGreen) in ((float, bool)[])[(0.87f, false), (0.92f, true), (0.97f, false)])
        {
            game.WaitUntil(() => car.ShiftTiming >= timing);
            var (dial, band) = (guide.dialBand.Sprite!.Picture, guide.stripBand.Rect!);
            // SinCosPi counts in half turns, hence degrees over 180. At angle 0 the sine is 0 and
            // the cosine 1, so the pixel read is in the middle column, 36 rows before the centre.
            var (sin, cos) = float.SinCosPi(car.rpm_Needle.Angle / 180);
            var underNeedle = dial[(int)(dial.Width / 2f - 36 * sin), (int)(dial.Height / 2f - 36 * cos)];

            Assert.Equal(isGreen, underNeedle == Theme.Green.ToPixel());
            Assert.Equal(isGreen, guide.stripFill.FillAmount > band.AnchorMin.X && guide.stripFill.FillAmount < band.AnchorMax.X);
        }
    }
}
