namespace Zandrovo.Runtime;

/// <summary>
/// The steps of a save that another program can get in the way of: on Windows a virus scanner or a sync tool that holds
/// the file open makes putting the new file in its place fail for a while. A test plays that program.
/// </summary>
public interface IDisk
{
    static IDisk Real { get; } = new RealDisk();

    /// <summary>Puts one file in the place of another, as one step.</summary>
    void Move(string source, string target);

    private sealed class RealDisk : IDisk
    {
        public void Move(string source, string target) => File.Move(source, target, overwrite: true);
    }
}
