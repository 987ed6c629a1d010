/*
 * Checks how the player's save, the settings, the store file and the preferences are read, mended,
 * set aside and written back. Most tests start a whole game on a data folder that GameSetup
 * prepares: its Save hook shapes the starting record, and its Files hook then alters the files
 * already written there. The tests go on to compare three things that can differ: the record in
 * memory (DataManager.Live.Player), the file on disk (game.Saved and the .kept-N copies) and what
 * the player is shown. Refusing disks come from a HeldDisk passed in through Host, or from a
 * FileStream that shares the file with nobody.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Scripts.SaveLoad;
using Zandrovo.Tests.Runtime;

namespace Zandrovo.Tests.Data;

public sealed class SaveGameTests
{
    [Fact]
    public void The_first_file_has_the_agreed_form_and_later_ones_drop_the_kinds_own_values()
    {
        using var game = TestGame.Start(new GameSetup { IsFirstRun = true });
        var first = File.ReadAllText(game.SavePath);
        var json = JsonNode.Parse(first)!.AsObject();

        // Spells out line feeds and two-space indents, so a writer that used the platform's own
        // line ends would fail here.
        Assert.StartsWith("{\n  \"name\": \"\",\n  \"flagIndex\": 0,\n", first);
        Assert.Contains("\"activeAdFreePeriod\": null,\n  \"cars\": [\n    {\n      \"fuelPercentage\": 100.0,\n", first);
        Assert.Contains("\"stickerYScale\": 0.3\n", first);
        // The file has 36 members and each car 31; a saved field that is added or removed has to
        // change these counts.
        Assert.Equal((36, 31), (json.Count, json["cars"]![0]!.AsObject().Count));
        Assert.Equal("hp torque name price isBought isEquipped", Members(json["engienes"]![0]!));
        Assert.Equal("exhaustDirection name price isBought isEquipped", Members(json["exhausts"]![0]!));
        Assert.Equal("nosTime increaseNosFireLength name price isBought isEquipped", Members(json["nos"]![0]!));
        // Restarting reads the file and must leave it as it was, down to the last character.
        Assert.Equal(first, File.ReadAllText(game.Restart().SavePath));

        // Any change writes the file anew, and this second write is where hp and torque disappear
        // from the engines.
        var claimed = new DateTime(2027, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        DataManager.Live.Change(player => player.lastDailyClaimTime = SavedDate.From(claimed.ToLocalTime()));
        json = JsonNode.Parse(File.ReadAllText(game.SavePath))!.AsObject();
        Assert.Equal("name price isBought isEquipped", Members(json["engienes"]![0]!));
        // The date is stored as its UTC ticks with the top bit set, the mark DateTime.ToBinary
        // gives a local time. The number is therefore negative, and the same moment gives the same
        // number in every time zone.
        Assert.Equal(long.MinValue | claimed.Ticks, (long)json["lastDailyClaimTime"]!);
        Assert.Equal(claimed.ToLocalTime(), SavedDate.ToLocal(game.Saved.lastDailyClaimTime));
    }

    [Fact]
    public void A_save_reads_and_writes_back_byte_for_byte()
    {
        // Escapes, a local date, tiny floats, a missing nickname, a missing and an empty list: what a rewrite must keep.
        var text = File.ReadAllBytes(Path.Combine(Checkout.Root, "tests", "Zandrovo.Tests", "data", "a-save.json"));

        // Parse and Format must be exact inverses for this file, so an added space or a float
        // printed with other digits is enough to fail.
        Assert.Equal(Encoding.UTF8.GetString(text), Encoding.UTF8.GetString(SaverLoader.Format(SaverLoader.Parse<Player>(text))));
    }

    [Fact]
    public void The_settings_are_written_when_missing_in_the_agreed_form()
    {
        // A fresh temporary folder holds no settings file, which is the case that makes Load write
        // one.
        var folder = Directory.CreateTempSubdirectory("zandrovo-").FullName;
        GameSettings.Load(folder);

        // The raw string ends at the closing brace, so the file must have no line break after it.
        // Its inner line breaks are those of this source file, which therefore has to be checked
        // out with line feeds if the settings are written with them.
        Assert.Equal("""
            {
              "invitationLink": "",
              "chatLink": "",
              "photosLink": "",
              "websiteLink": "",
              "versionUrl": "",
              "welcomeUrl": "",
              "serverUrl": "",
              "rewardedAdUnitId": "local-rewarded",
              "interstitialAdUnitId": "local-interstitial",
              "videoAdUnitId": "local-rewarded",
              "adTestDevice": "",
              "adKeyword": ""
            }
            """, File.ReadAllText(Path.Combine(folder, GameSettings.FileName)));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Unknown_and_unsaved_members_are_skipped_and_missing_ones_keep_their_defaults()
    {
        // Here "what" is unknown and hp is known but not saved, so the text "x" given for a number
        // must be passed over without an error. The empty slot object shows that defaults also
        // hold inside list entries.
        var player = SaverLoader.Parse<Player>("""{"what": [1], "cars": [{"hp": "x", "paint": 2}], "parkingSlots": [{}]}"""u8);

        // Only paint comes from the text. The -1 of carIndex and disc is the default of the record
        // itself, where a plain zero would point at the first entry.
        Assert.Equal((0, -1, 2, -1, 0f),
            (player.coins, player.parkingSlots[0].carIndex, player.cars[0].paint, player.cars[0].disc, player.cars[0].hp));
    }

    /// <summary>
    /// Covers four ways to yield no record: no text at all, a JSON null, an object cut off in the
    /// middle, and a list where an object belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"name\": \"Max\", \"coi")]
    [InlineData("[{\"coins\": 5}]")]
    public void An_unreadable_save_is_kept_aside_and_the_game_starts_afresh(string text)
    {
        using var game = StartWith(text).ExpectError("The save file cannot be read");

        // A second bad file must get the next free number; reusing .kept-1 would destroy the copy
        // made by the first start.
        File.WriteAllText(game.SavePath, "again");
        game.Restart().ExpectError("The save file cannot be read");

        Assert.Equal((text, "again"), (File.ReadAllText(game.SavePath + ".kept-1"), File.ReadAllText(game.SavePath + ".kept-2")));
        // Starting afresh means an empty name and one car for each model.
        Assert.Equal(("", TestGame.Models.Count), (game.Saved.name, game.Saved.cars.Length));
    }

    [Fact]
    public void A_readable_save_that_no_screen_could_use_is_mended_and_keeps_its_progress()
    {
        // Valid JSON throughout, but with null entries, short lists and indexes that point
        // nowhere. The adFreeEndTime is 2^62 - 1, more ticks than the last moment a DateTime can
        // hold (about 3.16 * 10^18), so it is no date.
        const string text = """
            {"name": "Ada", "coins": 77, "selectedCarIndex": 40, "flagIndex": -3, "adFreeEndTime": 4611686018427387903,
             "cars": [null, {"isBought": true, "petrol": 900, "paint": 3, "leftWheel": -1, "exhaust": 99}],
             "wheels": [null, {"isBought": true}], "oils": null, "parkingSlots": [{"isUnlocked": true, "carIndex": 1}, {"carIndex": 99}]}
            """;
        using var game = StartWith(text);
        var (player, car) = (game.Saved, game.Saved.cars[1]);

        Assert.Equal(text, File.ReadAllText(game.SavePath + ".kept-1"));
        // An index out of range falls back to the value that suits its member: the selected car 40
        // becomes -1, for none, while the flag -3 becomes 0.
        Assert.Equal(("Ada", 77, -1, 0, 0L), (player.name, player.coins, player.selectedCarIndex, player.flagIndex, player.adFreeEndTime));
        // Petrol is brought down from 900 to 100, and the model's name is filled in because the
        // text has none. The bad wheel falls back to 0 but the bad exhaust to -1, so the fallback
        // depends on the part.
        Assert.Equal(("Hauler", true, 100, 3, 0, -1), (car.name, car.isBought, car.petrol, car.paint, car.leftWheel, car.exhaust));
        // Slot 0 keeps car 1, which exists and is bought; slot 1 lets go of car 99.
        Assert.Equal((true, 1, -1), (player.wheels[1].isBought, player.parkingSlots[0].carIndex, player.parkingSlots[1].carIndex));
        // Lists that were null, absent or too short, such as oils and wheels, are filled up again.
        Assert.All(PartKind.All, kind => Assert.True(kind.ListOf(player).Length >= 3));
        // The mended file must itself pass the checks, or each start would mend it again and leave
        // another copy.
        Assert.False(File.Exists(game.Restart().SavePath + ".kept-2"));
    }

    /// <summary>
    /// Each row gives one member and the names the log has to mention, parted by spaces. 2147483648
    /// is one more than an int holds, and 1e39 is beyond the largest float, about 3.4e38. The
    /// petrol of the last row is usable, so there only the broken name is reported.
    /// </summary>
    [Theory]
    [InlineData("\"coins\": 2147483648", "coins")]
    [InlineData("\"coins\": 1.5", "coins")]
    [InlineData("\"lastDailyClaimTime\": 1e30", "lastDailyClaimTime")]
    [InlineData("\"cars\": [{\"stickerXScale\": 1e39, \"fuelPercentage\": \"NaN\", \"isBought\": true}]", "stickerXScale fuelPercentage")]
    [InlineData("\"cars\": [{\"stickerYScale\": \"-Infinity\", \"isBought\": true}]", "stickerYScale")]
    [InlineData("\"petrol\": 3", "")]
    public void A_value_that_cannot_be_used_costs_that_value_only_and_the_file_is_kept(string member, string mended)
    {
        // As Latin-1, the name's last letter is no UTF-8 at all.
        var text = Encoding.Latin1.GetBytes($$"""{"name": "Adÿ", "xpIndex": 40, {{(member.Contains("coins") ? "" : "\"coins\": 77, ")}}{{member}}}""");
        using var game = TestGame.Start(new GameSetup { Files = folder => File.WriteAllBytes(Path.Combine(folder, "player.json"), text) });
        var (player, car) = (game.Saved, game.Saved.cars[0]);
        // Single demands exactly one such line, so several faults in a file have to be gathered
        // into one message.
        var faults = game.Log.Lines.Single(line => line.Message.StartsWith("The save file was mended")).Message;

        Assert.Equal(text, File.ReadAllBytes(game.SavePath + ".kept-1"));
        // The text fault is expected in every row because the name is broken in every row; for an
        // empty list of names it is the only one checked.
        Assert.All(mended.Split(' ', StringSplitOptions.RemoveEmptyEntries).Append("a text that was not UTF-8"), name => Assert.Contains(name, faults));
        // The stray byte 0xFF is replaced by U+FFFD and the rest of the name stays. Coins are 0
        // where the row damages them and otherwise the 77 put into the text.
        Assert.Equal(("Ad\ufffd", 40, member.Contains("coins") ? 0 : 77), (player.name, player.xpIndex, player.coins));
        // These are the defaults, so a refused value must end up there and not at zero: a sticker
        // scale of 0 would differ from the 0.3 expected.
        Assert.Equal((0L, 0.3f, 0.3f, 100f), (player.lastDailyClaimTime, car.stickerXScale, car.stickerYScale, car.fuelPercentage));
        // The good isBought beside a bad scale has to survive, which shows that the car is not
        // dropped as a whole.
        Assert.Equal(member.Contains("cars"), car.isBought);
    }

    /// <summary>
    /// A row holds the path of the member to damage, the JSON to put there and the words of the
    /// notice. The last row gives two cars, so the 9 counted as reset are those the list lacks,
    /// which ties it to a catalogue of 11 models; a new model changes that number.
    /// </summary>
    [Theory]
    [InlineData("coins", "\"lots\"", "coins")]
    [InlineData("coins", "null", "coins")]
    [InlineData("petrol", "\"x\"", "the fuel")]
    [InlineData("xpIndex", "null", "experience")]
    [InlineData("name", "123", "the name, which is now \"Player\"")]
    [InlineData("name", "null", "the name, which is now \"Player\"")]
    [InlineData("cars", "5", "your cars")]
    [InlineData("cars/0/isBought", "\"yes\"", "the ownership of one car")]
    [InlineData("cars/1/petrol", "\"NaN\"", "the fuel of one car")]
    [InlineData("cars", "[{\"name\": \"A\", \"petrol\": null, \"price\": \"x\"}, {\"name\": \"B\", \"petrol\": \"x\"}]", "the fuel of 2 cars, the price of one car and 9 of your cars")]
    public void A_value_of_the_wrong_kind_costs_that_value_only_and_the_player_is_told_once(string member, string value, string words)
    {
        var path = member.Split('/');
        JsonObject? before = null;
        var original = "";
        using var game = TestGame.Start(new GameSetup
        {
            // With no car selected or parked, a car's ownership can be reset without letting go of anything else.
            Save = ReturningPlayer.SellCar,
            Files = folder =>
            {
                // The undamaged file is remembered first, and the damage goes into a clone, so
                // that the two can be compared later.
                before = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "player.json")))!.AsObject();
                var damaged = before.DeepClone();
                // Walks to the node that holds the member. For cars/0/isBought the steps are
                // "cars", then entry 0, and isBought is replaced in that car; for coins there are
                // no steps, so the holder is the root itself.
                var holder = path[..^1].Aggregate(damaged, (node, step) => int.TryParse(step, out var i) ? node[i]! : node[step]!);
                // For the value "null" Parse returns a null reference, and assigning that writes a
                // JSON null instead of removing the member.
                holder[path[^1]] = JsonNode.Parse(value);
                File.WriteAllText(Path.Combine(folder, "player.json"), original = damaged.ToJsonString());
            },
        });

        game.WaitFor(MendNotice.Title);
        var after = JsonNode.Parse(File.ReadAllText(game.SavePath))!.AsObject();
        Assert.Equal(original, File.ReadAllText(game.SavePath + ".kept-1"));
        Assert.True(game.Sees($"These were reset: {words}. Everything else is kept. The file as it was is kept as player.json.kept-1."));
        // The damaged member and the part lists are left out of the comparison, since a part's
        // entry can lose its kind's own values, such as hp, in a later write.
        Assert.All(before!.Where(pair => pair.Key != path[0] && !PartKind.All.Any(kind => kind.File == pair.Key)),
            pair => Assert.True(JsonNode.DeepEquals(pair.Value, after[pair.Key]), pair.Key));
        // Compares the neighbour of the damaged car: 1 - 0 gives car 1, and 1 - 1 gives car 0. A
        // new row may therefore only damage car 0 or 1.
        if (path is ["cars", var index, _])
            Assert.True(JsonNode.DeepEquals(before!["cars"]![1 - int.Parse(index)], after["cars"]![1 - int.Parse(index)]));

        // The notice must not come back, and its absence means something only after the intro is
        // over and it has had three seconds to appear.
        game.Click(MendNotice.Understood).Restart().WaitUntil(() => game.SceneIndex != SceneList.Intro).Seconds(3);
        Assert.False(game.Sees(MendNotice.Title));
        Assert.False(File.Exists(game.SavePath + ".kept-2"));
    }

    [Fact]
    public void The_notice_counts_each_value_by_the_cars_it_touched_and_names_what_was_reset()
    {
        using var game = TestGame.Start(new GameSetup
        {
            Save = player =>
            {
                // Values out of range are planted through the record here, and values of the wrong
                // type through the text below, so one notice has to join both sorts of fault.
                player.cars[0].petrol = player.cars[1].petrol = 900;
                player.cars[2].paint = 9999;
                // long.MaxValue has its low 62 bits set too, far more ticks than a DateTime
                // allows, so neither date can be read.
                player.lastDailyClaimTime = player.lastLuckyCoinResetTime = long.MaxValue;
            },
            Files = folder =>
            {
                var path = Path.Combine(folder, "player.json");
                var json = JsonNode.Parse(File.ReadAllText(path))!;
                (json["cars"]![3], json["cars"]![4]!["name"]) = ("x", 5);
                File.WriteAllText(path, json.ToJsonString());
            },
        });

        game.WaitFor(MendNotice.Title);
        // The two petrol faults become one phrase with a count, while car 3, which was lost whole,
        // counts once and not once for each of its values.
        Assert.True(game.Sees("These were reset: the name of one car, one of your cars, the date of the daily reward, "
            + "the date of the lucky coin, the fuel of 2 cars and the paint of one car. Everything else is kept."));
        Assert.Equal((100, 100, 0), (game.Saved.cars[0].petrol, game.Saved.cars[1].petrol, game.Saved.cars[2].paint));
    }

    [Fact]
    public void A_kind_of_value_that_the_save_does_not_use_yet_is_read_as_the_serialiser_reads_it()
    {
        // Parse adds the path of each refused value to this list, in the order of the text.
        var faults = new List<string>();
        var read = BadValues.Parse<Kinds>("""
            {"counts": {"a": 1}, "shade": "Light", "small": 7, "tooBig": 70000, "money": 1.5, "number": "x", "list": [3, "y", 4]}
            """u8.ToArray(), faults, KindsJson.Default.Options);

        // 70000 does not fit a short, whose largest value is 32767, so tooBig stays 0, while small
        // in the same declaration is read as 7.
        Assert.Equal((1, Shade.Light, (short)7, (short)0, 1.5m, 0), (read.counts!["a"], read.shade, read.small, read.tooBig, read.money, read.number));
        // A bad entry is taken out and the others close up, yet the fault names it by its place in
        // the text: list[1] is the "y".
        Assert.Equal([3, 4], read.list!);
        Assert.Equal(["tooBig", "number", "list[1]"], faults);
    }

    [Fact]
    public void A_returning_player_whose_name_was_lost_is_not_asked_again_so_the_gift_leaves_their_coins_alone()
    {
        using var game = TestGame.Start(new GameSetup
        {
            Save = player => player.coins = 4321,
            Files = folder =>
            {
                var path = Path.Combine(folder, "player.json");
                // The replacement relies on the exact spacing of the file and on the name Max. If
                // either changed, nothing would be damaged and the wait for the notice below would
                // fail.
                File.WriteAllText(path, File.ReadAllText(path).Replace("\"name\": \"Max\"", "\"name\": 123"));
            },
        });

        game.WaitFor(MendNotice.Title).Click(MendNotice.Understood).Seconds(1);

        // The lost name becomes "Player" and not an empty text. An empty name leads to the Name
        // scene, whereas this start reaches the title with the coins untouched.
        Assert.Equal((SceneList.Title, "Player", 4321), (game.SceneIndex, game.Saved.name, game.Saved.coins));
    }

    [Fact]
    public void A_mended_save_that_cannot_be_written_is_told_again_at_the_next_start_and_kept_once()
    {
        // A new HeldDisk refuses from the first write on; tests that need a clean start set IsHeld
        // to false.
        var disk = new HeldDisk("player.json");
        var text = "";
        using var game = TestGame.Start(new GameSetup
        {
            Host = host => host with { Disk = disk },
            Files = folder =>
            {
                var path = Path.Combine(folder, "player.json");
                File.WriteAllText(path, text = File.ReadAllText(path).Replace("\"coins\": 1000", "\"coins\": \"lots\""));
            },
        });

        game.WaitFor(MendNotice.Title).ExpectError("could not be saved");
        // The kept copy is made although the mended save cannot be written, so the damaged text is
        // now in both places.
        Assert.Equal((text, text), (File.ReadAllText(game.SavePath), File.ReadAllText(game.SavePath + ".kept-1")));

        game.Restart().WaitFor(MendNotice.Title).ExpectError("could not be saved");
        Assert.True(game.Sees("These were reset: coins. Everything else is kept. The file as it was is kept as player.json.kept-1."));

        // Noted again by this start and written down by the last one, it is still one mend.
        Assert.Single(game.Find<MendNotice>().message.Text.Split("\n\n"));
        // The second start meets the same damaged content, which is already kept, so it must not
        // use up another number.
        Assert.False(File.Exists(game.SavePath + ".kept-2"));
        // Let go before the game is disposed, because a closing game tries a waiting save once
        // more.
        disk.IsHeld = false;
    }

    /// <summary>
    /// With backups the notice names the newest, here the one of 5 March and not that of 1 March;
    /// without any it gives no such advice.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("{\"name\": \"Max\", \"coi", true)]
    public void A_save_that_cannot_be_read_is_set_aside_and_the_player_is_told_which_backup_brings_it_back(string text, bool hasBackups)
    {
        using var game = TestGame.Start(new GameSetup
        {
            Files = folder =>
            {
                File.WriteAllText(Path.Combine(folder, "player.json"), text);
                var backups = Directory.CreateDirectory(Path.Combine(folder, "Backups")).FullName;
                // The older first, so that it is older by its creation time too.
                foreach (var name in (string[])(hasBackups ? ["backup_20270301_100000_player.json", "backup_20270305_110000_player.json"] : []))
                    File.WriteAllText(Path.Combine(backups, name), "{}");
            },
        }).ExpectError("The save file cannot be read");

        game.WaitFor(MendNotice.Title);
        Assert.Equal(SceneList.Name, game.SceneIndex);
        Assert.True(game.Sees("Your progress in player.json could not be read, so play starts afresh. The file as it was is kept as player.json.kept-1."));
        Assert.Equal(hasBackups, game.Sees("copy Backups/backup_20270305_110000_player.json over player.json while the game is closed."));

        // The fresh record has no name yet, so the restart asks for it again, but the file is
        // readable now and there is nothing left to tell.
        game.Click(MendNotice.Understood).Restart().WaitForScene(SceneList.Name).Seconds(3);
        Assert.False(game.Sees(MendNotice.Title));
    }

    [Fact]
    public void A_reload_gives_a_new_record_from_the_file_and_survives_the_file_being_gone()
    {
        using var game = TestGame.Start();
        var (data, before) = (DataManager.Live, DataManager.Live.Player);
        data.Change(player => player.coins = 5);
        // Edits the record directly, not through Change, so the 6 stays in memory while the file
        // holds 5.
        before.coins = 6;

        data.GetSavedData().SetPlayer(before);
        // Both halves matter: the value comes from the file, and the record is a new object, so
        // whoever still holds the old one no longer changes the live data.
        Assert.Equal((5, false), (data.Player.coins, ReferenceEquals(before, data.Player)));

        // With no file to read, LoadData keeps the progress in memory and writes it out again,
        // which is why game.Saved finds 5.
        File.Delete(game.SavePath);
        data.LoadData();
        Assert.Equal((5, 5), (data.Player.coins, game.Saved.coins));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_loses_no_progress()
    {
        using var game = TestGame.Start();
        // A save goes to player.json.tmp first and then takes the place of the old file. A folder
        // of that name makes the first step fail before the old file is touched.
        var obstacle = Directory.CreateDirectory(game.SavePath + ".tmp");

        DataManager.Live.Change(player => player.coins = 5);
        // A reload at this moment must not fetch the 1000 from the file, as that would throw away
        // the unsaved 5.
        DataManager.Live.LoadData();
        game.ExpectError("could not be saved");
        Assert.Equal((1000, 5), (game.Saved.coins, DataManager.Live.Player.coins));

        obstacle.Delete();
        // Adding one to what is in memory gives 6 only if the 5 that failed to be written is still
        // there.
        DataManager.Live.Change(player => player.coins++);
        Assert.Equal(6, game.Saved.coins);
    }

    [Theory]
    [InlineData("player.json", "could not be saved")]
    [InlineData(StoreFile.Name, "could not be saved")]
    [InlineData(Preferences.FileName, "cannot be written")]
    public void A_save_to_a_held_file_waits_in_view_and_is_written_at_the_next_scene_once_the_file_is_free(string file, string error)
    {
        // The disk is free during the start, so the menu is reached normally and only the save
        // under test is refused.
        var disk = new HeldDisk(file) { IsHeld = false };
        using var game = TestGame.InMenu(new GameSetup
        {
            Host = host => host with { Disk = disk },
            Files = folder => File.WriteAllText(Path.Combine(folder, file + ".tmp"), "left by a power cut"),
        });
        var path = Path.Combine(game.DataFolder, file);
        // An unfinished .tmp left by an earlier run is removed at the start.
        Assert.False(File.Exists(path + ".tmp"));

        (Action Save, Func<bool> IsWritten) steps = file switch
        {
            "player.json" => (() => DataManager.Live.Change(player => player.coins = 5), () => game.Saved.coins == 5),
            StoreFile.Name => (() => game.Click("Store").Click("Midnight").Click("Yes"), () => File.ReadAllText(path).Contains("Midnight")),
            _ => (() => game.Stage.Preferences.StoreSwitch("Held", true), () => new Preferences(game.DataFolder).HasKey("Held")),
        };
        // Each pair saves to one of the three files and then looks on the disk, not in memory; the
        // last case opens a new Preferences for that reason.
        var (save, isWritten) = steps;
        disk.IsHeld = true;
        save();
        game.ExpectError(error).Frames(1);
        Assert.Contains(game.VisibleLabels, label => label.Text == UnsavedNotice.Text && !label.IsCut);
        // A refused write must clean up its own .tmp as well as leave the content waiting.
        Assert.False(isWritten() || File.Exists(path + ".tmp"));

        // The count proves that the scene change really tried again; a notice that merely stayed
        // up would not show that.
        var refused = disk.Refused;
        game.Load(SceneList.Parking).ExpectError(error);
        Assert.True(disk.Refused > refused && game.Sees(UnsavedNotice.Text));

        disk.IsHeld = false;
        game.Load(SceneList.Menu);
        Assert.True(isWritten() && !game.Sees(UnsavedNotice.Text));
    }

    [Fact]
    public void A_save_that_waits_is_written_when_the_game_closes()
    {
        var disk = new HeldDisk("player.json") { IsHeld = false };
        using var game = TestGame.InMenu(new GameSetup { Host = host => host with { Disk = disk } });

        disk.IsHeld = true;
        DataManager.Live.Change(player => player.coins = 5);
        game.ExpectError("could not be saved");
        // Freed just before the restart, with no frame or scene change between, so the write has
        // to come from the closing game.
        disk.IsHeld = false;
        game.Restart();

        Assert.Equal(5, game.Saved.coins);
    }

    [Fact]
    public void A_held_save_is_tried_again_in_later_frames_and_the_newest_content_is_written()
    {
        var disk = new HeldDisk("player.json") { IsHeld = false };
        using var game = TestGame.InMenu(new GameSetup { Host = host => host with { Disk = disk } });

        // Refuses the next four writes and then lets them through, without the disk being held for
        // good.
        disk.RefusalsLeft = 4;
        DataManager.Live.Change(player => player.coins = 5);
        game.Seconds(0.5);
        DataManager.Live.Change(player => player.coins = 6);
        // Three refusals so far: the first change at once, the retry after 0.25 seconds, and the
        // second change at 0.5 seconds.
        Assert.Equal((1000, 3), (game.Saved.coins, disk.Refused));

        // A single try each time, and less and less often: after a quarter of a second, a half, one, then two.
        game.Seconds(1.5);
        Assert.Equal((1000, 4), (game.Saved.coins, disk.Refused));
        // After the third refusal the wait is one second, so the fourth falls at about 1.5
        // seconds; the next wait is two, so the write succeeds at about 3.5, within the 4.2
        // seconds played by now.
        game.Seconds(2.2).ExpectError("could not be saved");
        // The scene is still the menu, so the write came from a retry in a frame and not from a
        // scene change.
        Assert.Equal((6, SceneList.Menu, false), (game.Saved.coins, game.SceneIndex, game.Stage.PendingSaves.Any));
    }

    [Theory]
    [InlineData("player.json")]
    [InlineData(StoreFile.Name)]
    [InlineData(Preferences.FileName)]
    public void A_file_held_at_the_start_is_waited_for_and_never_replaced(string file)
    {
        FileStream? hold = null;
        byte[] held = [];
        var store = """{"purchasedItems":[{"categoryName":"Skies","itemName":"Midnight","isActive":true}]}""";
        using var game = TestGame.Start(new GameSetup
        {
            Save = player => (player.name, player.coins) = ("Ada", 4321),
            Files = folder =>
            {
                var path = Path.Combine(folder, file);
                // Written before the bytes are read and the lock is taken, because the held file
                // may be this very one and nothing can open it afterwards.
                File.WriteAllText(Path.Combine(folder, StoreFile.Name), store);
                held = File.ReadAllBytes(path);
                hold = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            },
        });
        using (hold)
        {
            // Once SayAfter has passed the player is told which file is waited for. The 12 seconds
            // that follow must stay below GiveUpAfter, or the game would end.
            game.Seconds(HeldFileWait.SayAfter + 0.3);
            Assert.True(game.Sees(HeldFileWait.Waiting(file)));
            game.Seconds(12);
            Assert.Equal((SceneList.Intro, false), (game.SceneIndex, game.Stage.HasEnded));
        }

        game.WaitForScene(SceneList.Title, mostSeconds: 1);
        Assert.False(game.Sees(HeldFileWait.Waiting(file)));
        // One value from each file, the save and the preferences here and the store below, shows
        // that none was replaced by defaults during the wait.
        Assert.Equal(("Ada", 4321, 1), (game.Saved.name, game.Saved.coins, game.Stage.Preferences.GetInt("TutorialFinished")));
        Assert.Equal(store, File.ReadAllText(Path.Combine(game.DataFolder, StoreFile.Name)));
        Assert.Equal(held, File.ReadAllBytes(Path.Combine(game.DataFolder, file)));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.kept-*"));
    }

    [Fact]
    public void A_save_that_stays_held_at_the_start_ends_the_game_with_the_reason_and_is_left_as_it_was()
    {
        FileStream? hold = null;
        using var game = TestGame.Start(new GameSetup
        {
            Save = player => player.coins = 4321,
            Files = folder => hold = new FileStream(Path.Combine(folder, "player.json"), FileMode.Open, FileAccess.ReadWrite, FileShare.None),
        });
        using (hold)
        {
            // Checks both sides of the limit: one second before it the game still waits, and half
            // a second after it the game has ended.
            game.Seconds(HeldFileWait.GiveUpAfter - 1);
            Assert.False(game.Stage.HasEnded);
            game.Seconds(1.5);
            Assert.StartsWith("player.json cannot be opened: ", game.Stage.Refusal);
            Assert.True(game.Stage.HasEnded);
            // Disposed while the lock is still on; the file must hold the old coins once the lock
            // is gone.
            game.Stage.Dispose();
        }

        Assert.Equal(4321, game.Saved.coins);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.kept-*"));
    }

    /// <summary>
    /// The answer null stands for a player who does not answer: the disk comes free, a later retry
    /// writes the save, and the game closes by itself.
    /// </summary>
    [Theory]
    [InlineData(UnsavedClose.TryAgain, true)]
    [InlineData(UnsavedClose.QuitAnyway, false)]
    [InlineData(null, true)]
    public void A_close_while_progress_cannot_be_saved_asks_and_closes_once_it_is_written_or_let_go(string? answer, bool isWritten)
    {
        var disk = new HeldDisk("player.json") { IsHeld = false };
        using var game = TestGame.InMenu(new GameSetup { Host = host => host with { Disk = disk } });
        disk.IsHeld = true;
        DataManager.Live.Change(player => player.coins = 5);

        game.Stage.RequestClose();
        // Trying again while the disk still refuses must keep the question open and give the
        // reason.
        game.Frames(1).Click(UnsavedClose.TryAgain);
        Assert.True(game.Sees("player.json, your progress: The process cannot access the file") && !game.Stage.HasEnded);
        // Closing the question only withdraws the wish to quit, so the game runs on and a second
        // request has to ask again.
        game.Click("Close");
        Assert.False(game.Sees(UnsavedClose.Title));
        game.Stage.RequestClose();
        game.Frames(1);

        // Only for quitting anyway does the disk stay held, which is what makes the loss of the 5
        // coins visible as 1000 in the file.
        disk.IsHeld = answer == UnsavedClose.QuitAnyway;
        if (answer is null)
            game.Seconds(4.5);
        else
            game.Click(answer);
        game.ExpectError("could not be saved");
        Assert.True(game.Stage.HasEnded);
        Assert.Equal(isWritten ? 5 : 1000, game.Saved.coins);
        disk.IsHeld = false;
    }

    [Fact]
    public void A_save_never_writes_into_the_old_file()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "An open file cannot be replaced there.");
        using var game = TestGame.Start();
        // Holds the old file open across the save. If a new file takes its place, this reader
        // still sees the old content; a write into the same file would show it the 5.
        using var old = new StreamReader(game.SavePath);

        DataManager.Live.Change(player => player.coins = 5);

        Assert.Equal((1000, 5), (SaverLoader.Parse<Player>(old.ReadToEnd()).coins, game.Saved.coins));
    }

    [Fact]
    public void A_second_data_service_removes_itself()
    {
        DataManager first = null!, second = null!;
        // The second service is added while the first is live, so it has to give way and leave
        // Instance as it was.
        using var game = TestGame.WithScene(scene => (first, second) = (DataManager.Live, scene.Add(new DataManager(Catalogues.Current))));

        Assert.Equal((first, false), (DataManager.Instance, second.IsAlive));
    }

    /// <summary>
    /// Gives the member names in the order written, so a changed order fails as surely as a changed
    /// name.
    /// </summary>
    private static string Members(JsonNode node) => string.Join(' ', node.AsObject().Select(member => member.Key));

    private static TestGame StartWith(string save) =>
        TestGame.Start(new GameSetup { Files = folder => File.WriteAllText(Path.Combine(folder, "player.json"), save) });
}

/// <summary>
/// Dark is the default, so a Light that is read cannot be mistaken for a value that was skipped.
/// </summary>
public enum Shade { Dark, Light }

/// <summary>
/// Holds sorts of value to try on the reader apart from the player's record: a dictionary, an enum,
/// a short, a decimal and a list of numbers.
/// </summary>
public sealed class Kinds
{
    public Dictionary<string, int>? counts;
    public Shade shade;
    public short small, tooBig;
    public decimal money;
    public int number;
    public int[]? list;
}

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(Kinds))]
internal sealed partial class KindsJson : JsonSerializerContext;
