using System.CommandLine;
using System.Globalization;
using Zandrovo.Desktop;

// The files are written alike in every culture, and so is what the screen shows, even where the environment switches the
// system's cultures on whatever the build says.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;

var dataFolder = new Option<string?>("--data-dir")
{
    Description = "Where the saves, settings and photos are kept. Default: the system's per-user data folder.",
    HelpName = "DIR",
};

// An empty one is not a folder at all, but an option mistyped, such as a variable that was never set.
dataFolder.Validators.Add(result =>
{
    if (result.GetValueOrDefault<string?>() is { } folder && DataFolder.IsNoPath(folder))
        result.AddError("--data-dir needs a folder, and was given an empty text.");
});
var verbose = new Option<bool>("--verbose") { Description = "Also print information lines." };
var command = new RootCommand("Zandrovo: buy a car, dress it, and win drag races by shifting at the right moment.") { dataFolder, verbose };
command.SetAction(options =>
{
    string? folder = null;
    try
    {
        folder = DataFolder.Prepare(options.GetValue(dataFolder));
        AppDomain.CurrentDomain.UnhandledException += (_, happened) =>
            Environment.Exit(Refuse(Fault.Report((Exception)happened.ExceptionObject, folder), exitCode: 1));
        DesktopGame.Run(folder, options.GetValue(verbose));
        return 0;
    }
    catch (Exception failure) when (failure is StartException or ContentException)
    {
        // The log is where an end that nobody asked for is looked up afterwards, as an unforeseen fault's is.
        Fault.Note(failure.Message, folder);
        return Refuse(failure.Message, exitCode: 1);
    }
    catch (Exception failure)
    {
        return Refuse(Fault.Report(failure, folder), exitCode: 1);
    }
});

var parsed = command.Parse(args);
return parsed.Errors is [var first, ..] ? Refuse($"{first.Message} See --help.", exitCode: 2, isMistypedCommand: true) : parsed.Invoke();

static int Refuse(string reason, int exitCode, bool isMistypedCommand = false)
{
    var line = Fault.OneLine(reason);
    Console.Error.WriteLine($"zandrovo: {line}");

    // Whoever mistyped an option is at a terminal, except on Windows, where a windowed program has none at all.
    if (!isMistypedCommand || OperatingSystem.IsWindows())
        RefusalBox.Show(line);
    return exitCode;
}
