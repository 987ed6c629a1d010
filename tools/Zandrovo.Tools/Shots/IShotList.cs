namespace Zandrovo.Tools;

/// <summary>The shots of one area of the game. The tests also play each, and fail on an error or a text that is cut short.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
