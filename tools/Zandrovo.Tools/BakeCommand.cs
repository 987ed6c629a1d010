/*
 * Builds the "bake" command, which picks recipes by a piece of their type name and runs them all
 * against one shared oven. The output folder falls back to the checkout's content folder, while
 * the preview folder stays null unless it is given.
 */
using System.CommandLine;
using Zandrovo.Studio;

namespace Zandrovo.Tools;

internal static class BakeCommand
{
    public static Command Create()
    {
        var only = new Option<string?>("--only") { Description = "Bake only the recipes whose class name contains this text." };
        var output = new Option<string?>("--out") { Description = "Write here instead of into the content folder." };
        var preview = new Option<string?>("--preview") { Description = "Also write enlarged previews into this folder." };
        var command = new Command("bake", "Draw the art and render the sound.") { only, output, preview };
        command.SetAction(options =>
        {
            var oven = new Oven(options.GetValue(output) ?? Checkout.ContentFolder, options.GetValue(preview));
            var recipes = IRecipe.All
                .Where(recipe => recipe.GetType().Name.Contains(options.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                .ToArray();
            // False sorts before true, so the recipes marked BakesLast start only when
            // Parallel.ForEach has returned from all the others. Within a batch the order is open,
            // and recipes use the same oven at the same time.
            foreach (var batch in recipes.GroupBy(recipe => recipe.BakesLast).OrderBy(batch => batch.Key))
                Parallel.ForEach(batch, recipe => recipe.Bake(oven));
            Console.WriteLine($"Baked {recipes.Length} recipes.");
            // A filter that matches nothing ends with exit code 1, so a mistyped name shows up in
            // a script.
            return recipes.Length > 0 ? 0 : 1;
        });
        return command;
    }
}
