namespace Zandrovo.Tests.Runtime;

/// <summary>The disk while another program holds one file open, as a virus scanner does: that file cannot be replaced.</summary>
internal sealed class HeldDisk(string fileName, int refusals = int.MaxValue) : IDisk
{
    public int RefusalsLeft { get; set; } = refusals;

    public int Refused { get; private set; }

    public bool IsHeld
    {
        get => RefusalsLeft > 0;
        set => RefusalsLeft = value ? int.MaxValue : 0;
    }

    public void Move(string source, string target)
    {
        if (Path.GetFileName(target) == fileName && RefusalsLeft > 0)
        {
            (RefusalsLeft, Refused) = (RefusalsLeft - 1, Refused + 1);
            throw new IOException("The process cannot access the file because it is being used by another process.");
        }
        IDisk.Real.Move(source, target);
    }
}
