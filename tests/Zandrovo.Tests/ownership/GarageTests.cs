/*
 * Fits, swaps and removes parts in the garage by clicks, taps and drags, and checks both the saved
 * car and what is drawn. Most tests start from the Garage helper, which owns all parts and lets
 * the test dress car 0 before the scene loads. Two records have to agree: the index of the part on
 * the car, and the isEquipped flag in the player's list of parts. The sticker tests add positions
 * and sizes, which are saved in the car's own units rather than in screen pixels.
 */
using Scripts.Car_Scripts;
using Scripts.Garage;

namespace Zandrovo.Tests.Ownership;

public sealed class GarageTests
{
    [Fact]
    public void Equipping_moves_the_flag_and_Yes_to_the_unequip_question_takes_the_part_off()
    {
        // The second wrap is fitted straight over the first, so the flag of Hot Flames must be
        // cleared without an unequip question in between.
        using var game = Garage().Click("Wrap Tab").Click("Hot Flames").Click("Yes").Click("Synth Grid").Click("Yes");
        Assert.Equal((2, "Synth Grid"), (game.SavedCar.wrap, game.CarOnLift.carBody.Sprite!.Name));
        Assert.Equal([2], Equipped(game.Saved.wrapDatas));

        // Clicking a part that is already on asks whether to take it off. The index then becomes
        // -1 and the body goes back to its factory sprite.
        game.Click("Synth Grid").Click("Yes");
        Assert.Equal((-1, "Factory Body"), (game.SavedCar.wrap, game.CarOnLift.carBody.Sprite!.Name));
        Assert.Empty(Equipped(game.Saved.wrapDatas));
    }

    [Fact]
    public void Yes_to_unequipping_a_part_that_another_car_carries_keeps_this_cars_own()
    {
        using var game = TestGame.In(SceneList.Garage, new GameSetup
        {
            Save = player =>
            {
                player.OwnEveryPart();
                // The car carries engine 2 while engine 3 has the flag, as if it sat in another
                // car. The question follows the flag, but Yes may only clear that flag and must
                // leave the index 2 alone.
                player.cars[0].engiene = 2;
                player.engienes[3].isEquipped = true;
            },
        });

        game.Click("Engine Tab").Click("Leviathan V12").WaitFor("Do you want to unequip: Leviathan V12 ?").Click("Yes");

        Assert.Equal(2, game.SavedCar.engiene);
        Assert.DoesNotContain(3, Equipped(game.Saved.engienes));
    }

    [Fact]
    public void A_wheel_waits_for_a_side_and_the_equip_control_puts_it_on_the_other_side_too()
    {
        using var game = Garage().Click("Wheels Tab");
        Assert.False(game.CanClick("High Five") || game.CanClick("Equip"));

        // The last side chosen counts, so High Five, wheel 1, goes on the right and the left stays
        // at 0.
        game.Click("Left").Click("Right").Click("High Five").Click("Yes");
        Assert.True(game.Sees("The right side is chosen"));
        Assert.Equal((0, 1), Wheels(game));
        // High Five is already flagged from the right side. No keeps it there, and Equip then puts
        // the same wheel on the left as well.
        game.Click("Left").Click("High Five").Click("No").Click("Equip");
        Assert.Equal((1, 1), Wheels(game));
        // Yes to the unequip question takes the wheel off both sides, back to wheel 0.
        game.Click("High Five").Click("Yes");
        Assert.Equal((0, 0), Wheels(game));
    }

    [Fact]
    public void A_tapped_wheel_is_changed_on_its_own_side_and_the_other_keeps_its_flag()
    {
        // A tap on a wheel chooses its side, so no Left or Right click is needed: Gravel King (2)
        // goes on the right, Boulevard (4) on the left.
        using var game = Garage().TapWheel(isLeft: false).Click("Gravel King").Click("Yes").TapWheel(isLeft: true).Click("Boulevard");
        Assert.True(game.Sees("Do You Want to eqip  Boulevard ?"));
        game.Click("Yes");

        Assert.Equal((4, 2), Wheels(game));
        // Both flags must be set, since the two sides wear different wheels. Fitting the left one
        // may not clear the flag of the right one.
        Assert.Equal([2, 4], Equipped(game.Saved.wheels));
    }

    [Fact]
    public void The_body_kit_and_an_add_on_spoiler_replace_each_other()
    {
        using var game = Garage().TapBody().Click("Spoiler");
        Assert.False(game.CanClick("Yes"));

        game.Click("Default Spoiler").Click("Yes");
        // The spoiler of the kit and the add-on have separate fields, and -1 in one means that the
        // other is worn.
        Assert.Equal((0, -1), (game.SavedCar.spoiler, game.SavedCar.universalSpoiler));
        game.Click("Street Blade").Click("Yes");
        Assert.Equal((-1, 1), (game.SavedCar.spoiler, game.SavedCar.universalSpoiler));
        game.Click("Skirt Tab");
        Assert.Contains("Gill Slits \n $90", game.VisibleTexts);
        game.Click("Body Kit").Click("Side Skirt").Click("Yes");
        // The add-on spoiler was 1 until here. Fitting the skirt of the kit takes it off too,
        // although no spoiler was chosen.
        Assert.Equal((0, -1), (game.SavedCar.skirt, game.SavedCar.universalSpoiler));
    }

    [Fact]
    public void The_installed_panel_follows_the_car_and_saves_each_removal()
    {
        // The car starts with both a kit spoiler (0) and an add-on (3). The kit spoiler takes the
        // row, and its name follows the paint.
        using var game = Garage(car => (car.leftWheel, car.rightWheel, car.spoiler, car.universalSpoiler) = (2, 3, 0, 3));
        game.Click("Installed").Click("Paint Tab").Click("Chili Red").Click("Yes");
        Assert.Equal(["Chili Red", "Trusty Four", "Gravel King", "Clover Dial", "Chili Red Spoiler"], Rows(game));

        game.Click("Remove Spoiler").Click("Remove Paint").Click("Remove Right Wheel");

        // With the kit spoiler removed, the add-on that was saved underneath gets the row. The
        // paint row disappears, and the removed right wheel is replaced by Steelie, wheel 0.
        Assert.Equal(["Trusty Four", "Gravel King", "Steelie", "Swan Neck"], Rows(game));
        Assert.Equal((-1, 3, 0, (2, 0)), (game.SavedCar.spoiler, game.SavedCar.universalSpoiler, game.SavedCar.paint, Wheels(game)));
    }

    [Fact]
    public void A_press_on_a_dialog_neither_taps_the_car_behind_it_nor_drags_its_sticker()
    {
        // The click on Cobalt leaves its question open, so the gestures that follow all happen
        // with a dialog in front of the car.
        using var game = Garage(car => car.sticker = 0).Click("Paint Tab").Click("Cobalt");

        game.TapBody().TapWheel(isLeft: true).Drag(Sticker(game), Sticker(game) + new Vector2(12, 0));

        Assert.False(game.Find<CarBodyClicked>().itemScrollable_Canvas.IsActive);
        Assert.Equal(0, game.SavedCar.stickerXPosition);
    }

    [Fact]
    public void The_sticker_follows_the_pointer_up_to_the_edge_of_the_door_without_opening_a_list()
    {
        using var game = Garage(car => car.sticker = 0);

        game.Drag(Sticker(game), Sticker(game) + new Vector2(16, 4));
        // A pointer move of 16 by 4 on the screen is stored as 8 by 2 in the sticker's units, half
        // as much.
        Assert.Equal(8, game.SavedCar.stickerXPosition * Screen.PixelsPerWorldUnit, tolerance: 0.01);
        Assert.Equal(2, game.SavedCar.stickerYPosition * Screen.PixelsPerWorldUnit, tolerance: 0.01);

        // The door is 37 pixels wide and the sticker 19.
        game.Drag(Sticker(game), Sticker(game) - new Vector2(300, 0));
        // (37 - 19) / 2 = 9, so the sticker stops where its edge meets the edge of the door,
        // however far the pointer goes.
        Assert.Equal(-9, game.SavedCar.stickerXPosition * Screen.PixelsPerWorldUnit, tolerance: 0.01);
        // The drag starts and ends over the body, and must not count as the tap that opens the
        // body's list.
        Assert.False(game.Sees("Body Kit"));
    }

    [Fact]
    public void The_sticker_size_has_limits_and_its_last_step_needs_no_release_to_be_kept()
    {
        using var game = Garage(car => car.sticker = 0).Click("Sticker Tab");
        // Sizes move in steps of 0.1 between 0.1 and 0.4. From 0.3 the second Larger does nothing,
        // and from 0.4 three clicks on Smaller reach the lower limit, so the fourth does nothing.
        Assert.Equal(0.4f, game.Click("Larger").Click("Larger").SavedCar.stickerXScale);
        Assert.Equal(0.1f, game.Click("Smaller").Click("Smaller").Click("Smaller").Click("Smaller").SavedCar.stickerYScale);

        // Called directly, without the release that a click on the button would bring. Leaving the
        // garage has to save the step from 0.1 to 0.2.
        game.Find<StickerSize>().IncrementSticker();
        game.Click("Back").WaitForScene(SceneList.Parking);

        Assert.Equal(0.2f, game.SavedCar.stickerXScale);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void The_sticker_tools_show_only_with_the_stickers_list_and_on_a_car_that_wears_one(int sticker, bool hasTools)
    {
        using var game = Garage(car => car.sticker = sticker);

        Assert.False(game.Sees("Drag the sticker to move it. Size:"));
        foreach (var tab in (string[])["Paint Tab", "Wheels Tab", "Spoilers Tab"])
            Assert.False(game.Click(tab).CanClick("Larger"), tab);
        Assert.Equal(hasTools, game.Click("Sticker Tab").CanClick("Larger"));
        Assert.False(game.Click("Close").CanClick("Larger"));
    }

    [Fact]
    public void A_sticker_editor_outside_the_garage_writes_nothing()
    {
        using var game = TestGame.WithScene(scene => scene.Add(new SpawnCar()));

        game.Find<StickerChange>().OnStickerIncremented();
        game.Find<StickerChange>().OnMouseReleased();

        // Compares the save with the player in memory, because a change made only in memory would
        // reach the save later.
        Assert.Equal((0.3f, 0.3f), (game.SavedCar.stickerXScale, DataManager.Live.Player.cars[0].stickerXScale));
    }

    [Fact]
    public void With_no_car_the_garage_says_so_changes_nothing_and_offers_the_way_back()
    {
        using var game = TestGame.InMenu();
        DataManager.Live.SetGarageCarIndex(-1);
        // Read after the index is set to -1, so that only what the garage itself writes can make a
        // difference.
        var before = File.ReadAllBytes(game.SavePath);

        game.Load(SceneList.Garage).ClickInWorld(-Vector2.One);

        Assert.True(game.Sees("No car on the lift") && !game.CanClick("Paint Tab"));
        Assert.Equal(before, File.ReadAllBytes(game.SavePath));
        Assert.Equal(SceneList.Parking, game.Click("To the Parking").SceneIndex);
    }

    /// <summary>
    /// Builds the save before the scene loads: first all parts are owned, then dress changes car 0.
    /// Without dress the car keeps its defaults.
    /// </summary>
    private static TestGame Garage(Action<Car>? dress = null) => TestGame.In(SceneList.Garage, new GameSetup
    {
        Save = player =>
        {
            player.OwnEveryPart();
            dress?.Invoke(player.cars[0]);
        },
    });

    /// <summary>
    /// Gives the positions of the flagged parts in list order, so a test can compare them with the
    /// index on the car.
    /// </summary>
    private static IEnumerable<int> Equipped(Part[] parts) => parts.Index().Where(part => part.Item.isEquipped).Select(part => part.Index);

    private static (int Left, int Right) Wheels(TestGame game) => (game.SavedCar.leftWheel, game.SavedCar.rightWheel);

    private static IEnumerable<string> Rows(TestGame game) =>
        game.Stage.Scenes.FindAll<InstalledPartUI>().Select(row => row.installedPartText.Text);

    /// <summary>
    /// Worked out anew at each call, since a drag moves the sticker and the next drag has to start
    /// from where it is now.
    /// </summary>
    private static Vector2 Sticker(TestGame game) => Camera.Main!.WorldToScreen(game.CarOnLift.sticker.Owner.WorldPosition);
}
