namespace Scripts.Race;

/// <summary>How hard the opponent is for a player of one rank.</summary>
public sealed record RankDifficulty(
    string rankName,
    float speedMultiplier = 1,
    float accelerationMultiplier = 1,
    int extraNitroCount = 0,
    float nitroEffectiveness = 1,
    float mistakeChance = 0,
    float minSpeedMultiplier = 0.7f,
    float catchupMultiplier = 1.2f,
    float catchupDistance = 50);
