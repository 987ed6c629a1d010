/*
 * Pictures the menu 30 seconds after Music is clicked.
 */
namespace Zandrovo.Tools;

public sealed class MusicShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("menu-music", () => TestGame.InMenu().Click("Music").Seconds(30))];
}
