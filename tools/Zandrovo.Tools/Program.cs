/*
 * Gives each tool its own subcommand and returns the invoked one's result as the exit code.
 */
using System.CommandLine;
using Zandrovo.Tools;

return new RootCommand("Zandrovo's workshop: makes the content and looks the game over.")
{
    BakeCommand.Create(),
    GearsCommand.Create(),
    ShotsCommand.Create(),
    PlayCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
}.Parse(args).Invoke();
