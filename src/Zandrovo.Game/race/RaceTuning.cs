namespace Scripts.Race;

/// <summary>The numbers that decide how a race feels.</summary>
public sealed record RaceTuning(float totalDistanceToTravel, int counter, float playerWheelRadius, float opponentWheelRadius)
{
    public static RaceTuning Current => CatalogueReader.Load<RaceTuning>("race.json");
}
