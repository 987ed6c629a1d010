namespace Zandrovo.Runtime;

/// <summary>The player's files that were mended or set aside, until the game has told the player about them.</summary>
public sealed class FileMends
{
    private readonly List<FileMend> untold = [];

    public bool Any => untold.Count > 0;

    public void Note(FileMend mend) => untold.Add(mend);

    /// <summary>Says where the original of a mend not yet told is kept.</summary>
    public void Kept(FileMend mend, string keptAs)
    {
        var at = untold.FindIndex(noted => ReferenceEquals(noted, mend));
        if (at >= 0)
            untold[at] = mend with { KeptAs = keptAs };
    }

    /// <summary>Those not yet told, which are then forgotten: each is said once.</summary>
    public FileMend[] TakeUntold()
    {
        FileMend[] all = [.. untold];
        untold.Clear();
        return all;
    }
}
