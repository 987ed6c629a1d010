using System.Diagnostics;
using Scripts.SaveLoad;

namespace Zandrovo.Tools;

/// <summary>Kills the real program at the moment when it saves, and looks at what it leaves behind.</summary>
public static class PowerCut
{
    /// <summary>Answers true if the old record was left, false if the new one.</summary>
    /// <exception cref="PlayException">The file was neither.</exception>
    public static bool Strike(int seed)
    {
        // An advert-free period that has run out is cleared, and saved, as soon as the game starts.
        var player = ReturningPlayer.Record(TestGame.Content, DateTime.Now);
        var newRecord = SaverLoader.Format(player);
        player.adFreeEndTime = SavedDate.From(DateTime.Now.AddDays(-1));
        var oldRecord = SaverLoader.Format(player);

        using var program = new RealProgram(
            RealProgram.Built, isHeadless: true, folder => File.WriteAllBytes(Path.Combine(folder, "player.json"), oldRecord));
        var (save, patience) = (new FileInfo(program.SavePath), Stopwatch.StartNew());
        for (var written = save.LastWriteTimeUtc; !File.Exists(save.FullName + ".tmp") && save.LastWriteTimeUtc == written; save.Refresh())
        {
            if (patience.Elapsed.TotalSeconds > 60)
                throw new PlayException($"The program never saved.\n{program.Output}");
        }

        // A signal takes longer to arrive than a small file takes to write, so what was seen at the first stir counts too.
        if (!save.Exists || (save.Length != oldRecord.Length && save.Length != newRecord.Length))
            throw new PlayException($"Seed {seed}: the save was caught half written.");
        Thread.SpinWait(new Random(seed).Next(20_000));
        program.Kill();

        var left = File.ReadAllBytes(program.SavePath);
        return left.SequenceEqual(oldRecord)
            || (left.SequenceEqual(newRecord) ? false : throw new PlayException($"Seed {seed}: the save is damaged."));
    }
}
