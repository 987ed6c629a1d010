namespace Zandrovo.Game;

/// <summary>What the service says an advert was worth. The game pays its own amounts.</summary>
public readonly record struct AdReward(string Type, double Amount);
