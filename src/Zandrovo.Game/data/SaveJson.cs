using System.Text.Json.Serialization;

namespace Scripts.SaveLoad;

/// <summary>
/// Every record that the game writes or reads in the save file's form, described at build time, so that no serialiser
/// code is made while the game runs. A part is written as what it is, so each kind is listed.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Player))]
[JsonSerializable(typeof(Car))]
[JsonSerializable(typeof(Part))]
[JsonSerializable(typeof(List<Part>))]
[JsonSerializable(typeof(IEnumerable<object>))]
[JsonSerializable(typeof(ParkingSlot))]
[JsonSerializable(typeof(DiscPart))]
[JsonSerializable(typeof(EngienePart))]
[JsonSerializable(typeof(ExhaustPart))]
[JsonSerializable(typeof(FilterPart))]
[JsonSerializable(typeof(IntakePart))]
[JsonSerializable(typeof(NosPart))]
[JsonSerializable(typeof(OilPart))]
[JsonSerializable(typeof(OtherPart))]
[JsonSerializable(typeof(PaintPart))]
[JsonSerializable(typeof(ShockPart))]
[JsonSerializable(typeof(TurboPart))]
[JsonSerializable(typeof(WheelPart))]
[JsonSerializable(typeof(SpoilerPart))]
[JsonSerializable(typeof(FrontBumperPart))]
[JsonSerializable(typeof(BackBumperPart))]
[JsonSerializable(typeof(SkirtPart))]
[JsonSerializable(typeof(StickerPart))]
[JsonSerializable(typeof(WrapPart))]
[JsonSerializable(typeof(SaveData))]
[JsonSerializable(typeof(GameSettings))]
[JsonSerializable(typeof(WelcomeData))]
[JsonSerializable(typeof(PlayerInsightSystem.PlayerData))]
[JsonSerializable(typeof(QuizManager.SerializableList<int>))]
[JsonSerializable(typeof(QuizManager.SerializableList<QuizQuestion>))]
internal sealed partial class SaveJson : JsonSerializerContext;
