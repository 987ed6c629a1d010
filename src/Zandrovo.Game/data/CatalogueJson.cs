using System.Text.Json.Serialization;
using Scripts.Garage;
using Scripts.Parking_Scripts;
using Scripts.Race;

namespace Zandrovo.Game;

/// <summary>Every catalogue that <see cref="CatalogueReader"/> reads, described at build time rather than while the game runs.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Car[]))]
[JsonSerializable(typeof(ParkingData))]
[JsonSerializable(typeof(AvatarData))]
[JsonSerializable(typeof(FlagData))]
[JsonSerializable(typeof(XPData))]
[JsonSerializable(typeof(BodyPartsPreviewImages))]
[JsonSerializable(typeof(Disc))]
[JsonSerializable(typeof(Engiene))]
[JsonSerializable(typeof(Exhaust))]
[JsonSerializable(typeof(Filter))]
[JsonSerializable(typeof(Intake))]
[JsonSerializable(typeof(Nos))]
[JsonSerializable(typeof(Oil))]
[JsonSerializable(typeof(Others))]
[JsonSerializable(typeof(Paint))]
[JsonSerializable(typeof(Shock))]
[JsonSerializable(typeof(Turbo))]
[JsonSerializable(typeof(Wheel))]
[JsonSerializable(typeof(Spoiler))]
[JsonSerializable(typeof(FrontBumper))]
[JsonSerializable(typeof(BackBumper))]
[JsonSerializable(typeof(Skirt))]
[JsonSerializable(typeof(Stickers))]
[JsonSerializable(typeof(Wraps))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(GuideBook))]
[JsonSerializable(typeof(DifficultySettings))]
[JsonSerializable(typeof(RaceTuning))]
[JsonSerializable(typeof(Dictionary<string, CarShape>))]
[JsonSerializable(typeof(Dictionary<ParkingStep, string>))]
[JsonSerializable(typeof(QuizData))]
[JsonSerializable(typeof(StoreCatalogue))]
[JsonSerializable(typeof(AdvertCatalogue))]
[JsonSerializable(typeof(PartGuide[]))]
internal sealed partial class CatalogueJson : JsonSerializerContext;
