namespace Zandrovo.Desktop;

internal static class DataFolder
{
    /// <summary>Makes sure that the folder exists and can be written, and returns its full path.</summary>
    public static string Prepare(string? chosen)
    {
        var folder = chosen ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Zandrovo");
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(folder, "probe.tmp"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure) || failure is ArgumentException)
        {
            throw new StartException($"The data folder \"{folder}\" cannot be used: {failure.Message}");
        }
    }
}
