/*
 * Builds the shots command, which plays each chosen shot, saves its picture as a PNG and reports
 * how many succeeded. The action picks from Shot.All by name and hands each shot to Take, which
 * answers whether a picture was written. A PlayException costs only its own shot, and the exit
 * code tells of it at the end.
 */
using System.CommandLine;

namespace Zandrovo.Tools;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var only = new Option<string?>("--only") { Description = "Take only the shots whose name contains this text." };
        var command = new Command("shots", "Play up to every screen and panel, and save each as a PNG.") { output, only };
        command.SetAction(options =>
        {
            var folder = Directory.CreateDirectory(options.GetRequiredValue(output)).FullName;
            var shots = Shot.All.Where(shot => shot.Name.Contains(options.GetValue(only) ?? "")).ToArray();
            // Count calls Take once for each shot, so this line does all the playing and saving.
            var taken = shots.Count(shot => Take(shot, folder));
            Console.WriteLine($"{taken} of {shots.Length} shots are in {folder}.");
            // No match at all is a failure too: 0 of 0 gives 1.
            return taken > 0 && taken == shots.Length ? 0 : 1;
        });
        return command;
    }

    private static bool Take(Shot shot, string folder)
    {
        try
        {
            using var game = shot.Pose();
            var picture = game.Screenshot().Resized(Screen.UnitsWide, Screen.UnitsHigh);
            File.WriteAllBytes(Path.Combine(folder, $"{shot.Name}.png"), picture.EncodePng());
            // A cut label is only reported; the shot still counts as taken.
            foreach (var label in game.VisibleLabels.Where(label => label.IsCut))
                Console.WriteLine($"{shot.Name}: \"{label.Text}\" is cut short.");
            return true;
        }
        catch (PlayException failure)
        {
            Console.Error.WriteLine($"{shot.Name}: {failure.Message}");
            return false;
        }
    }
}
