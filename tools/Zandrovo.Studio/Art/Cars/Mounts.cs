namespace Zandrovo.Studio.Cars;

/// <summary>Where bought parts go, as pixel corners from the tail and the road. The parts stand behind the body.</summary>
internal sealed record Mounts((int X, int Y) Wing, (int X, int Y) Scoop, (int X, int Y) Pipe, (int X, int Y) Stack,
    (int Left, int Bottom, int Right, int Top) Sticker);
