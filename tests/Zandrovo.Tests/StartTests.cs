/*
 * Checks that the game's start overlaps with the reading of the catalogues and copes with its
 * failure. Each test passes Start a task that it controls, one completed late and one already
 * failed, and watches Stage.Current through IsRunning.
 */
using Microsoft.Extensions.Time.Testing;

namespace Zandrovo.Tests;

/// <summary>The desktop starts the game while the catalogues are still being read on another thread.</summary>
public sealed class StartTests : IDisposable
{
    private readonly string dataFolder = Directory.CreateTempSubdirectory("zandrovo-").FullName;

    [Fact]
    public async Task The_stage_is_made_while_the_catalogues_are_read_and_the_intro_waits_for_them()
    {
        var reading = new TaskCompletionSource<Catalogues>();
        var starting = Task.Run(() => ZandrovoGame.Start(Host(), reading.Task));

        // Start runs on another thread because it cannot finish until the task has a result; this
        // thread polls for the stage, and the time limit turns a deadlock into a failure.
        Assert.True(SpinWait.SpinUntil(IsRunning, TimeSpan.FromSeconds(30)), "No stage was made before the catalogues were read.");
        Assert.False(starting.IsCompleted);

        reading.SetResult(Catalogues.Of(TestGame.Content));
        using var stage = await starting;
        Assert.Equal(SceneList.Intro, stage.Scenes.Active.BuildIndex);
    }

    [Fact]
    public void Catalogues_that_fail_meanwhile_refuse_the_start_and_leave_no_stage_running()
    {
        var reading = Task.FromException<Catalogues>(new ContentException("The file catalogues/cars.json is missing."));

        // Assert.Throws wants this exact type, so an AggregateException around it would fail.
        Assert.Throws<ContentException>(() => ZandrovoGame.Start(Host(), reading));
        Assert.False(IsRunning());
    }

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    private static bool IsRunning()
    {
        // Stage.Current throws when there is no stage, which counts here as not running.
        try
        {
            return Stage.Current is not null;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private Host Host() => new()
    {
        Content = TestGame.Content,
        DataFolder = dataFolder,
        Time = new FakeTimeProvider(),
        Random = new Random(0),
        Log = new RecordingLog(),
        Shell = new RecordingShell(),
        Device = new FakeDevice(),
    };
}
