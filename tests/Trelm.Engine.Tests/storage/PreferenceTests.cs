/*
 * Checks that preferences survive restarts, damaged files and failed writes. Play stands for one
 * session of the game: it opens a Run on the shared temporary folder and disposes it, so
 * consecutive calls see what earlier ones left on disk. The log is shared too, so its line count
 * adds up over sessions. Where the moment of writing matters, a test replaces the store with one
 * driven by HandTimer, which fires only when told to.
 */
namespace Trelm.Engine.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly StringWriter log = new();

    private string PrefsPath => PathOf(PreferenceStore.FileName);

    private string[] LogLines => log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesOutliveTheRunInOneFlatObject()
    {
        Play(() =>
        {
            Prefs.SetInt("coins", int.MinValue);
            Prefs.SetFloat("volume", 0.1f);
            Prefs.SetString("record", """{"name":"玩家"}""");
            Prefs.SetInt("gone", 1);
            Prefs.Delete("gone");
        });

        // No test code asked for a save, so ending the session must have written the file.
        Assert.Contains("\"coins\": -2147483648,", File.ReadAllText(PrefsPath));
        Play(() =>
        {
            Assert.Equal((int.MinValue, 0.1f), (Prefs.GetInt("coins"), Prefs.GetFloat("volume")));
            Assert.Equal("""{"name":"玩家"}""", Prefs.GetString("record"));
            // Asking for a value as the wrong type gives the caller's default, with no conversion.
            Assert.Equal((7, "none"), (Prefs.GetInt("record", 7), Prefs.GetString("coins", "none")));
            Assert.False(Prefs.HasKey("gone"));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 9")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": {}}")]
    public void AnUnreadableFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        Play(() => Prefs.SetInt("coins", 40));
        // Two rounds show that the good copy outlives a recovery and that the number in the
        // set-aside name rises, so the first damaged file is not overwritten.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(PrefsPath, damage);
            Play(() => Assert.Equal(40, Prefs.GetInt("coins")));
            Assert.Equal(damage, File.ReadAllText(PathOf($"prefs.unreadable-{time}.json")));
            Assert.Equal(time, LogLines.Length);
        }
        Play(() => Assert.Equal(40, Prefs.GetInt("coins")));
    }

    [Fact]
    public void ADeletedFileIsAWipeAndNotALoss()
    {
        Play(() => Prefs.SetInt("coins", 40));
        File.Delete(PrefsPath);
        Play(() => Assert.False(Prefs.HasKey("coins")));
        // A missing file means an intended wipe: the good copy is not brought back and nothing is
        // logged. An empty file, by contrast, counts as damage in the test above.
        Assert.Empty(LogLines);
    }

    [Fact]
    public void ACommitReachesTheDiskOnlyAsAWhole() => Play(() =>
    {
        Assert.True(Prefs.Commit(() =>
        {
            Prefs.SetInt("coins", 40);
            Prefs.Save();
            // A save inside a commit is held back, so a half-finished change cannot reach the
            // disk.
            Assert.False(File.Exists(PrefsPath));
        }));
        Assert.Contains("40", File.ReadAllText(PrefsPath));
    });

    [Fact]
    public void ACommitThatDoesNotWaitIsWrittenWholeAndAtOnceByTheTimer() => Play(() =>
    {
        var timer = new HandTimer();
        // This must come before the first use of Prefs: once the run's own store is open it holds
        // the folder, and a second store on it is refused.
        Run.Current.Provide(new PreferenceStore(DataFolder.Current, log.WriteLine, timer));
        Prefs.CommitSoon(() =>
        {
            Prefs.SetInt("level", 12);
            Prefs.Save();
            Prefs.SetInt("coins", 40);
        });
        // Nothing is written yet, but a due time of zero asks the timer to run at once.
        Assert.Equal((false, TimeSpan.Zero), (File.Exists(PrefsPath), timer.Due));

        timer.PassASecond();
        // The keys come out as coins, then level, though level was set first.
        Assert.Matches("\"coins\": 40,\\s+\"level\": 12", File.ReadAllText(PrefsPath));
    });

    [Fact]
    public void MinimisingWritesAtOnce() => Play(() =>
    {
        Prefs.SetInt("coins", 40);
        Run.Current.SetFocus(false);
        Assert.Contains("40", File.ReadAllText(PrefsPath));
    });

    [Fact]
    public void TheStoreWritesItselfWithinASecondAndTriesAgainAfterAFailure() => Play(() =>
    {
        var timer = new HandTimer();
        Run.Current.Provide(new PreferenceStore(DataFolder.Current, log.WriteLine, timer));
        // A directory where the temporary file should go makes the write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(PrefsPath + ".tmp");

        Prefs.SetInt("coins", 40);
        timer.PassASecond();
        timer.PassASecond();
        Assert.False(File.Exists(PrefsPath));
        // Two failed attempts in a row give one log line, not two.
        Assert.Single(LogLines);

        obstacle.Delete();
        timer.PassASecond();
        Assert.Contains("40", File.ReadAllText(PrefsPath));
    });

    [Fact]
    public void ASecondGameOnTheFolderIsRefused() => Play(() =>
    {
        Prefs.Open();
        var refusal = Assert.Throws<DataFolderInUseException>(() => new PreferenceStore(DataFolder.Current, log.WriteLine));
        Assert.Contains(folder.Path, refusal.Message);
    });

    private string PathOf(string name) => Path.Combine(folder.Path, name);

    private void Play(Action play)
    {
        using var run = new Run(new RunOptions { DataPath = folder.Path, Log = log });
        play();
    }

    /// <summary>
    /// Serves as both the time provider and the one timer it hands out, so a test can see the due
    /// time and fire the callback on its own thread.
    /// </summary>
    private sealed class HandTimer : TimeProvider, ITimer
    {
        private TimerCallback? callback;
        private bool dueWithinASecond;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            // The due time given here is ignored; only a call to Change arms this timer.
            this.callback = callback;
            return this;
        }

        public TimeSpan Due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            Due = dueTime;
            // An infinite wait is -1 millisecond, so it falls below the range and counts as not
            // due.
            return dueWithinASecond = dueTime.TotalSeconds is >= 0 and < 1;
        }

        public void PassASecond()
        {
            Assert.True(dueWithinASecond);
            // Cleared before the callback so that the callback can arm the timer again, as a retry
            // after a failed write does.
            dueWithinASecond = false;
            callback!(null);
        }

        public void Dispose() => callback = null;

        public ValueTask DisposeAsync() => default;
    }
}
