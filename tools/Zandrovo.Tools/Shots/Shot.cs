namespace Zandrovo.Tools;

/// <summary>A picture of a screen or a panel, and how to play the game up to it.</summary>
public sealed record Shot(string Name, Func<TestGame> Play)
{
    /// <summary>The shots of every <see cref="IShotList"/>; a new list is picked up by itself.</summary>
    public static IReadOnlyList<Shot> All { get; } = [.. typeof(Shot).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal)];

    /// <summary>Plays up to the picture, and on until the screen has faded in.</summary>
    public TestGame Pose() => Play().WaitForCurtain();
}
