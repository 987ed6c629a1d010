namespace Zandrovo.Game;

/// <summary>The four pieces of a model's own body kit.</summary>
public enum CarPartsState
{
    Spoiler,
    FrontBumper,
    BackBumper,
    Skirt,
}
