/*
 * Turns the fault names that a mended file leaves behind into phrases to show the player. Of drops
 * the faults about cars let go, reads each remaining name back into a place, groups places that
 * differ only in their index, and words each group with its count. LetGo makes a separate sentence
 * of the faults that Of drops, so a caller needs both to tell everything. The two tables supply
 * the words, and a name missing from them falls back to a general word or to itself.
 */
using System.Text.RegularExpressions;
using Scripts.SaveLoad;

namespace Zandrovo.Game;

/// <summary>What a value named in a mended file is, in the player's words: "coins", "the fuel of one car".</summary>
internal static partial class FaultWords
{
    /// <summary>
    /// Singular words for the elements of a list, made plural by adding an "s". The keys also tell
    /// which faults name a list, and a part list is left out because Record falls back to "part".
    /// </summary>
    private static readonly Dictionary<string, string> Records = new(StringComparer.Ordinal)
    {
        ["cars"] = "car",
        ["parkingSlots"] = "parking bay",
        ["purchasedItems"] = "store item",
    };

    /// <summary>
    /// Keyed by field name, for the record's own values and those inside its elements alike. Two
    /// names may share a word, as petrol and fuelPercentage do.
    /// </summary>
    private static readonly Dictionary<string, string> Values = new(StringComparer.Ordinal)
    {
        ["name"] = "name",
        ["flagIndex"] = "flag",
        ["avatarIndex"] = "avatar",
        ["coins"] = "coins",
        ["totalNumberOfRacesPlayed"] = "races played",
        ["numberOfRacesWon"] = "races won",
        ["petrol"] = "fuel",
        ["fuelPercentage"] = "fuel",
        ["selectedCarIndex"] = "selected car",
        ["xpIndex"] = "experience",
        ["luckyCoinTries"] = "tries at the lucky coin",
        ["luckyBumperTries"] = "tries at the lucky bumper",
        ["lastDailyClaimTime"] = "date of the daily reward",
        ["lastLuckyCoinResetTime"] = "date of the lucky coin",
        ["lastLuckyBumperTryTime"] = "date of the lucky bumper",
        ["adFreeEndTime"] = "end of the ad-free time",
        ["activeAdFreePeriod"] = "ad-free time",
        ["disc"] = "discs",
        ["engiene"] = "engine",
        ["exhaust"] = "exhaust",
        ["filter"] = "filter",
        ["nos"] = "nitro",
        ["paint"] = "paint",
        ["wrap"] = "wrap",
        ["sticker"] = "sticker",
        ["shock"] = "shocks",
        ["turbo"] = "turbo",
        ["intake"] = "intake",
        ["leftWheel"] = "left wheel",
        ["rightWheel"] = "right wheel",
        ["universalSpoiler"] = "spoiler",
        ["nickname"] = "nickname",
        ["isBought"] = "ownership",
        ["isEquipped"] = "fitting",
        ["isUnlocked"] = "lock",
        ["carIndex"] = "car parked",
        ["price"] = "price",
        ["carLevel"] = "level",
        ["engineSoundIndex"] = "engine sound",
        ["isActive"] = "use",
        ["categoryName"] = "kind",
        ["itemName"] = "name",
    };

    /// <summary>
    /// The values, each said once; one in a list's elements with how many elements it touched, however many times it is named.
    /// </summary>
    /// <param name="areSettings">Whether the values are settings by key, which have no words of their own.</param>
    public static string Of(IEnumerable<string> faults, bool areSettings = false) =>
        Listed([.. faults.Where(fault => areSettings || !IsLetGo(fault)).Distinct()
            .Select(fault => areSettings ? new ValuePlace(Place(fault).Top, null, null) : Place(fault))
            .GroupBy(place => (place.Top, place.Member, IsInElement: place.Index is not null))
            .Select(touched => Of(touched.Key.Top!, touched.Key.Member, touched.Key.IsInElement, touched.Count(), areSettings))
            .Distinct()]);

    /// <summary>What became of the cars that the player no longer owns, as a sentence after the values; empty when nothing did.</summary>
    public static string LetGo(IReadOnlyCollection<string> faults)
    {
        // Each such fault ends with the car's place, so the distinct ones count cars, not bays.
        var bays = faults.Where(fault => fault.StartsWith(SaveRepair.NotOwnedParked, StringComparison.Ordinal)).Distinct().Count();
        var unparked = bays switch
        {
            0 => null,
            1 => "a car that is no longer yours was taken out of its bay",
            _ => $"{bays} cars that are no longer yours were taken out of their bays",
        };
        // With two cars unparked and the selection dropped, this gives "2 cars that are no longer
        // yours were taken out of their bays, and no car is selected".
        var said = faults.Contains(SaveRepair.NotOwnedSelected)
            ? unparked is null ? "no car is selected, as the one that was is no longer yours" : $"{unparked}, and no car is selected"
            : unparked;
        // The leading space lets the sentence follow straight on from the text before it. A
        // sentence that starts with a number passes through the capitalising unchanged.
        return said is null ? "" : $" {char.ToUpperInvariant(said[0])}{said[1..]}.";
    }

    /// <summary>
    /// These faults are sentences, not places. Read as a place, the parked one would split at its
    /// colon and be worded as a member of some part.
    /// </summary>
    private static bool IsLetGo(string fault) =>
        fault == SaveRepair.NotOwnedSelected || fault.StartsWith(SaveRepair.NotOwnedParked, StringComparison.Ordinal);

    /// <summary>
    /// Words one group. The order of the tests matters: settings come before any lookup, since
    /// their keys may match a field's name, and a member comes before the tests on whole lists.
    /// </summary>
    private static string Of(string fault, string? member, bool isInElement, int count, bool isSetting)
    {
        if (fault == ReadableJson.NotText)
            return "letters that were not plain text";
        if (isSetting)
            return $"the setting \"{fault}\"";
        // "cars[0]: petrol" and "cars[3]: petrol" form one group with a count of 2, giving "the
        // fuel of 2 cars".
        if (member is not null)
            return $"the {Value(member)} of {Count(count, Record(fault))}";

        // Something inside a value that is no list, as a list nested too deep gives, costs that value.
        var isList = Records.ContainsKey(fault) || PartKind.All.Any(kind => kind.File == fault);
        // Part lists all share the word "part", so one entry touched in each of two lists gives
        // the same phrase twice, which the closing Distinct says once.
        if (isInElement && isList)
            return $"{(count == 1 ? "one" : $"{count}")} of your {Record(fault)}s";
        if (fault == nameof(Player.name))
            return $"the name, which is now \"{SaveRepair.Nameless}\"";
        if (isList)
            return $"your {Record(fault)}s";
        // These two read as amounts and take no article: "coins", but "the flag".
        return fault is "coins" or "xpIndex" ? Value(fault) : $"the {Value(fault)}";
    }

    /// <summary>A fault's place, read back from its name.</summary>
    private static ValuePlace Place(string fault) =>
        PlaceName().Match(fault) is { Success: true } place
            ? new(place.Groups["top"].Value, place.Groups["index"].Success ? int.Parse(place.Groups["index"].Value) : null,
                place.Groups["member"].Success ? place.Groups["member"].Value : null)
            : new(fault, null, null);

    /// <summary>
    /// "cars[3]: petrol" gives top "cars", index 3 and member "petrol", while "coins" gives only a
    /// top. Place keeps a name that does not fit whole, as the top.
    /// </summary>
    [GeneratedRegex(@"^(?<top>[^\[:]+)(?:\[(?<index>\d+)\])?(?:: (?<member>.+))?$")]
    private static partial Regex PlaceName();

    /// <summary>
    /// The table wins over the general words, so "sticker" itself is "sticker" and only longer
    /// names with that start become "sticker's place".
    /// </summary>
    private static string Value(string member) =>
        Values.GetValueOrDefault(member) ?? (PartSlot.All.Any(slot => slot.Name == member) ? "fitted parts"
            : member.StartsWith("sticker", StringComparison.Ordinal) ? "sticker's place" : member);

    private static string Record(string list) => Records.GetValueOrDefault(list) ?? "part";

    private static string Count(int count, string record) => count == 1 ? $"one {record}" : $"{count} {record}s";

    /// <summary>
    /// Three phrases give "a, b and c". A single one leaves first empty and comes back as it is,
    /// and none gives an empty string.
    /// </summary>
    private static string Listed(string[] words) =>
        words is [.. var first, var last] && first.Length > 0 ? $"{string.Join(", ", first)} and {last}" : string.Concat(words);
}
