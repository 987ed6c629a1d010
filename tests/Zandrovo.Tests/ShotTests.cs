/*
 * Poses every listed shot as its own test case, so a failure names the screen.
 */
namespace Zandrovo.Tests;

public sealed class ShotTests
{
    public static TheoryData<string> Names => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_screen_can_be_reached_and_drawn_with_no_text_cut_short(string name)
    {
        // Single throws on a duplicate, so shot names must be unique.
        using var game = Shot.All.Single(shot => shot.Name == name).Pose();

        Assert.True(game.Screenshot().Pixels.Distinct().Count() > 8, "The screen is blank.");
        Assert.Empty(game.VisibleLabels.Where(label => label.IsCut).Select(label => label.Text));
    }
}
