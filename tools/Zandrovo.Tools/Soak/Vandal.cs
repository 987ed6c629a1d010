using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zandrovo.Tools;

/// <summary>Damages one of the player's files, and checks that the game starts, its screens open and the original is not lost.</summary>
public sealed class Vandal(int seed)
{
    private static readonly string[] Files =
        ["player.json", "player.json", "store_items.json", Preferences.FileName, GameSettings.FileName];

    private static readonly string[] Numbers = ["-1", "-2", "0", "1", "7", "11", "99", "2147483647", "-2147483648"];

    private static readonly string[] Oddities =
        ["null", "true", "\"\"", "\"text\"", "[]", "[null]", "{}", "0.5", "1e39", "9223372036854775807", "-9223372036854775807"];

    /// <summary>
    /// Values that no reader takes as they stand, as text: half of a UTF-16 pair, a byte that is no UTF-8, a list nested past
    /// every reader's depth, numbers past every integer kind, a list where a record belongs.
    /// </summary>
    private static readonly string[] Unreadable =
    [
        "\"\\uD800\"", "\"a\\uDC00b\"", "\"caf\u00e9\"", new string('[', 70) + new string(']', 70),
        "123456789012345678901234567890", "-1e400", "[{}]",
    ];

    private const string Marker = "vandal-was-here";

    private readonly Chance chance = new(new Random(seed));

    /// <exception cref="PlayException">The game did not cope.</exception>
    public void Strike()
    {
        using var game = TestGame.In(SceneList.Quiz, new GameSetup { Seed = seed });
        game.Stage.Dispose();
        var name = chance.Pick(Files);
        var path = Path.Combine(game.DataFolder, name);
        var damaged = Damage(File.ReadAllBytes(path));
        File.WriteAllBytes(path, damaged);

        game.Log.Lines.Clear();
        game.Restart().Frames(2);
        var isKept = Directory.GetFiles(game.DataFolder, $"{name}*").Any(file => File.ReadAllBytes(file).SequenceEqual(damaged));
        var wasUsedWhole = IsJson(damaged)
            && !game.Log.Lines.Exists(line => line.Level == LogLevel.Error || line.Message.Contains("mended"));
        if (!isKept && !wasUsedWhole)
            throw game.Failure($"Seed {seed}: the damaged {name} was lost.");

        // Saying that the file is damaged is right; anything else that goes wrong is not.
        game.Log.AcceptErrors(error => !error.StartsWith("Unhandled"));
        OpenEveryScreen(game);
        game.Log.AcceptErrors(error => error.StartsWith("Error loading") || error.StartsWith("Error fetching"));
        if (game.Log.UnexpectedErrors.Count > 0)
            throw game.Failure($"Seed {seed}: a screen failed after {name} was damaged.");
    }

    private static void OpenEveryScreen(TestGame game)
    {
        for (var scene = SceneList.Name; scene < SceneList.All.Count; scene++)
        {
            // The menu lets nobody into these without a car.
            if (DataManager.Live.Player.SelectedCar is null && scene is SceneList.Race or SceneList.RivalRace or SceneList.Showcase)
                continue;

            game.Load(SceneList.Menu).Load(scene).Frames(3).Screenshot();
        }
    }

    private static bool IsJson(byte[] bytes)
    {
        try
        {
            JsonDocument.Parse(Encoding.UTF8.GetString(bytes)).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static IEnumerable<JsonNode> Below(JsonNode node, int depth)
    {
        var children = (node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [];
        return depth == 1
            ? children.OfType<JsonNode>()
            : children.OfType<JsonNode>().SelectMany(child => Below(child, depth - 1).Append(child));
    }

    private byte[] Damage(byte[] bytes)
    {
        switch (chance.Range(0, 6))
        {
            case 5:
                return Unread(JsonNode.Parse(bytes)!);
            case 0:
                return bytes[..chance.Range(0, bytes.Length)];
            case 1:
                bytes[chance.Range(0, bytes.Length)] = (byte)chance.Range(0, 256);
                return bytes;
            case var kind:
                var root = JsonNode.Parse(bytes)!;
                for (var count = kind == 2 ? 1 : 6; count > 0 && Below(root, chance.Pick([1, 3])).ToArray() is [_, ..] nodes; count--)
                    Replace(chance.Pick(nodes), keepsType: kind != 2);
                return Encoding.UTF8.GetBytes(root.ToJsonString());
        }
    }

    /// <summary>One value made unreadable, or given twice, once as it was and once unreadable, in either order.</summary>
    private byte[] Unread(JsonNode root)
    {
        if (Below(root, chance.Pick([1, 3])).ToArray() is not [_, ..] nodes)
            return Encoding.UTF8.GetBytes(root.ToJsonString());

        var node = chance.Pick(nodes);
        var unreadable = chance.Pick(Unreadable);
        var text = node.Parent is JsonObject && chance.Range(0, 2) == 0
            ? chance.Range(0, 2) == 0
                ? $"{node.ToJsonString()}, \"{node.GetPropertyName()}\": {unreadable}"
                : $"{unreadable}, \"{node.GetPropertyName()}\": {node.ToJsonString()}"
            : unreadable;
        node.ReplaceWith(JsonValue.Create(Marker));
        var around = root.ToJsonString().Split($"\"{Marker}\"");
        return [.. Encoding.UTF8.GetBytes(around[0]), .. Encoding.Latin1.GetBytes(text), .. Encoding.UTF8.GetBytes(around[1])];
    }

    /// <summary>A value of the right type gets past the reader, and so tests what lies behind it.</summary>
    private void Replace(JsonNode node, bool keepsType)
    {
        if (!keepsType)
            node.ReplaceWith(JsonNode.Parse(chance.Pick(Oddities)));
        else if (node is JsonArray { Count: > 0 } list)
            list.RemoveAt(chance.Range(0, list.Count));
        else
            node.ReplaceWith(JsonNode.Parse(node.GetValueKind() switch
            {
                JsonValueKind.Number => chance.Pick(Numbers),
                JsonValueKind.String => chance.Pick(["\"\"", "\"-5,999,x\""]),
                JsonValueKind.True or JsonValueKind.False => chance.Pick(["true", "false"]),
                _ => "null",
            }));
    }
}
