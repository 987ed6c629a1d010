using Scripts.SaveLoad;

namespace Zandrovo.Game;

/// <summary>What a value named in a mended file is, in the player's words: "coins", "the fuel of one car".</summary>
internal static class FaultWords
{

    private static readonly Dictionary<string, string> Records = new(StringComparer.Ordinal)
    {
        ["cars"] = "car",
        ["parkingSlots"] = "parking bay",
        ["purchasedItems"] = "store item",
    };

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
        ["a date"] = "a date",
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

    /// <summary>The values, each said once; one in a list's element with how many elements it touched.</summary>
    /// <param name="areSettings">Whether the values are settings by key, which have no words of their own.</param>
    public static string Of(IEnumerable<string> faults, bool areSettings = false) =>
        Listed([.. faults.Where(fault => !IsLetGo(fault) || areSettings).GroupBy(fault => fault)
            .Select(fault => Of(fault.Key, fault.Count(), areSettings)).Distinct()]);

    /// <summary>What became of the cars that the player no longer owns, as a sentence after the values; empty when nothing did.</summary>
    public static string LetGo(IReadOnlyCollection<string> faults)
    {
        var bays = faults.Count(fault => fault == SaveRepair.NotOwnedParked);
        var unparked = bays switch
        {
            0 => null,
            1 => "a car that is no longer yours was taken out of its bay",
            _ => $"{bays} cars that are no longer yours were taken out of their bays",
        };
        var said = faults.Contains(SaveRepair.NotOwnedSelected)
            ? unparked is null ? "no car is selected, as the one that was is no longer yours" : $"{unparked}, and no car is selected"
            : unparked;
        return said is null ? "" : $" {char.ToUpperInvariant(said[0])}{said[1..]}.";
    }

    private static bool IsLetGo(string fault) => fault is SaveRepair.NotOwnedSelected or SaveRepair.NotOwnedParked;

    private static string Of(string fault, int count, bool isSetting)
    {
        if (fault == PlayerFile.NotText)
            return "letters that were not plain text";
        if (isSetting)
            return $"the setting \"{fault}\"";
        if (fault.Split(": ") is [var list, var member])
            return $"the {Value(member)} of {Count(count, Record(list))}";
        if (fault == nameof(Player.name))
            return $"the name, which is now \"{SaveRepair.Nameless}\"";
        if (Records.ContainsKey(fault) || PartKind.All.Any(kind => kind.File == fault))
            return $"your {Record(fault)}s";
        return fault is "coins" or "xpIndex" or "a date" ? Value(fault) : $"the {Value(fault)}";
    }

    private static string Value(string member) =>
        Values.GetValueOrDefault(member) ?? (PartSlot.All.Any(slot => slot.Name == member) ? "fitted parts"
            : member.StartsWith("sticker", StringComparison.Ordinal) ? "sticker's place" : member);

    private static string Record(string list) => Records.GetValueOrDefault(list) ?? "part";

    private static string Count(int count, string record) => count == 1 ? $"one {record}" : $"{count} {record}s";

    private static string Listed(string[] words) =>
        words is [.. var first, var last] && first.Length > 0 ? $"{string.Join(", ", first)} and {last}" : string.Concat(words);
}
