/*
 * Checks that saved data survives damage, full disks, crashes and refusals, and that the player is
 * told. World opens the services on a folder of its own, and a test spoils files there or replaces
 * the writer's Flushing and Sync hooks, then uses Relaunch to see what a new run makes of the
 * folder. Preferences are the usual subject: prefs.json is written by way of prefs.json.tmp, its
 * predecessor stays as prefs.json.bak, and an unreadable file is renamed to prefs.json.damaged.
 * SaveCoins does one complete save and reports its success.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;
using Kr9.Services.Storage;

namespace Kr9.Services.Tests;

public class StorageTests
{
    /// <summary>
    /// System error numbers that the replaced Sync returns; the log must contain the system's
    /// message for them.
    /// </summary>
    private const int kNoSpace = 28;
    private const int kBroken = 5;

    // Some thousand times any profile that the game writes.
    private const int kFarTooBig = 2 << 20;

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 3")]
    [InlineData("\0\0\0\xff garbage")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"name\": \"\\ud800\"}")]
    [InlineData("{\"name\": [\"\xff\"]}")]
    public void ADamagedFileIsSetAsideAndNeverReplacesTheGoodCopy(string aDamage)
    {
        using var world = new World();
        SaveCoins(world, 1);
        // The second save turns the first into the backup, so after damage the game falls back to
        // 1, not 2.
        SaveCoins(world, 2);

        // The second round shows that the save of 3 did not push the damaged file into the backup:
        // the fallback is still 1.
        for (var round = 0; round < 2; round++)
        {
            // Latin-1 writes \xff as the single byte FF, which is not valid UTF-8.
            File.WriteAllText(world.PathOf("prefs.json"), aDamage, Encoding.Latin1);
            Assert.Equal(1, world.Relaunch().Preferences.GetInt("coins"));
            Assert.Equal(aDamage, File.ReadAllText(world.PathOf("prefs.json.damaged"), Encoding.Latin1));
            SaveCoins(world, 3);
        }

        Assert.Equal(3, world.Relaunch().Preferences.GetInt("coins"));
        Assert.Equal(2, world.Lines.Count(line => line.StartsWith("Warning: prefs.json is damaged")));
    }

    [Fact]
    public async Task ANamedPipeInPlaceOfAFileIsDamagedAndNeverWaitedFor()
    {
        using var world = new World();
        SaveCoins(world, 1);
        SaveCoins(world, 2);
        var path = world.PathOf("prefs.json");
        File.Delete(path);
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
        {
            mkfifo.WaitForExit();
        }

        // Opening a pipe for reading blocks until someone writes to it. The launch therefore runs
        // on another thread and races a delay of 20 s, so that a hang fails the test and doesn't
        // stop the run.
        var relaunch = Task.Run(() => world.Relaunch().Preferences.GetInt("coins"));
        Assert.Same(relaunch, await Task.WhenAny(relaunch, Task.Delay(TimeSpan.FromSeconds(20))));
        Assert.Equal(1, await relaunch);
        Assert.Contains(world.Lines, line => line.StartsWith("Warning: prefs.json is damaged"));
    }

    [Fact]
    public void ASaveThatWasCutShortOrRefusedLeavesTheOldProfile()
    {
        using var world = new World();
        SaveCoins(world, 1);
        // Looks like a crash in the middle of a write: the half-written file must be ignored, and
        // the next save must not stumble over it.
        File.WriteAllText(world.PathOf("prefs.json.tmp"), "{\"coi");
        Assert.Equal(1, world.Relaunch().Preferences.GetInt("coins"));
        Assert.True(SaveCoins(world, 2));

        // A folder under the temporary name makes the write fail before prefs.json is touched.
        Directory.CreateDirectory(world.PathOf("prefs.json.tmp"));
        Assert.False(SaveCoins(world, 3));
        Assert.StartsWith("Error: Could not save prefs.json", Assert.Single(world.Lines));
        Assert.Equal(2, (int)JsonNode.Parse(File.ReadAllText(world.PathOf("prefs.json")))!["coins"]!);

        Directory.Delete(world.PathOf("prefs.json.tmp"));
        // The refused value 3 is still in memory, so saving again without setting it is enough.
        Assert.True(world.Await(world.Services.Preferences.Save()));
        Assert.Equal(3, world.Relaunch().Preferences.GetInt("coins"));
    }

    [Fact]
    public void AFullDiskLosesNothingAndLeavesNoLitter()
    {
        using var world = new World();
        SaveCoins(world, 1);
        world.Services.Writer.Flushing = _ => throw new IOException("No space left on device");
        Assert.False(SaveCoins(world, 2));
        Assert.Contains("No space left on device", Assert.Single(world.Lines));
        // Neither a temporary file nor a backup may be left: the failure came before the old file
        // was to be replaced.
        Assert.Equal([world.PathOf("prefs.json")], Directory.GetFiles(world.PathOf(""), "prefs.json*"));

        world.Services.Writer.Flushing = null;
        Assert.True(world.Await(world.Services.Preferences.Save()));
        Assert.Equal(2, world.Relaunch().Preferences.GetInt("coins"));
    }

    [Theory]
    [InlineData(kNoSpace, 1)]
    [InlineData(kBroken, 1)]
    [InlineData(kBroken, 2)]
    public void AFlushThatFailsIsARefusalAndIsTriedAgain(int aError, int aFailingSync)
    {
        const int kFileSync = 1;
        using var world = new World();
        SaveCoins(world, 1);
        var (sync, syncs) = (world.Services.Writer.Sync, 0);
        // The count starts after the first save, so it numbers the syncs of the second one alone;
        // the others go through to the real Sync.
        world.Services.Writer.Sync = (handle, path) => ++syncs == aFailingSync ? aError : sync(handle, path);

        Assert.False(SaveCoins(world, 2));
        Assert.Contains(Marshal.GetPInvokeErrorMessage(aError), Assert.Single(world.Lines));
        Assert.Equal([Notice.SaveRefused], world.Services.Notices.Raised);
        Assert.False(File.Exists(world.PathOf("prefs.json.tmp")));
        // A failure of the first sync must leave the old file in place. After a failure of the
        // second the test makes no claim about which version is on the disk.
        if (aFailingSync == kFileSync)
        {
            Assert.Equal(1, (int)JsonNode.Parse(File.ReadAllText(world.PathOf("prefs.json")))!["coins"]!);
        }

        world.Services.Writer.Sync = sync;
        Assert.True(world.Await(world.Services.Preferences.Save()));
        Assert.Equal(2, world.Relaunch().Preferences.GetInt("coins"));
    }

    [Fact]
    public void WhatCrashesAndDamageLeaveIsClearedAtTheStartOrKeptOnceAndSmall()
    {
        using var world = new World();
        SaveCoins(world, 1);
        SaveCoins(world, 2);
        world.Relaunch();
        File.WriteAllText(world.PathOf("store.json.tmp"), "[");
        File.WriteAllText(world.PathOf("prefs.json.bak.damaged"), "from an earlier release");
        // This is valid JSON of over 2 MiB, so size is the only reason to reject it, as "far more"
        // in the warning confirms.
        File.WriteAllText(world.PathOf("prefs.json"), $$"""{"coins": 3, "mod": "{{new string('x', kFarTooBig)}}"}""");

        Assert.Equal(1, world.Relaunch().Preferences.GetInt("coins"));
        Assert.Contains(world.Lines, line => line.StartsWith("Warning: prefs.json is damaged") && line.Contains("far more"));
        Assert.False(File.Exists(world.PathOf("store.json.tmp")));

        File.WriteAllText(world.PathOf("prefs.json"), "{");
        File.WriteAllText(world.PathOf("prefs.json.bak"), "}");
        Assert.False(world.Relaunch().Preferences.HasKey("coins"));
        // Of two damaged copies only the main file is kept. It replaces the huge one set aside
        // before, so damage can't pile up.
        Assert.Equal(["prefs.json.damaged"], Directory.GetFiles(world.PathOf(""), "prefs.json*").Select(Path.GetFileName));
        Assert.Equal("{", File.ReadAllText(world.PathOf("prefs.json.damaged")));
    }

    [Fact]
    public async Task ThePlayerHearsOfEachKindOfTroubleOnceARun()
    {
        using var world = new World();
        SaveCoins(world, 1);
        world.Services.Writer.Flushing = _ => throw new IOException("No space left on device");
        // The first save returns false, so the second runs as well; together the two refusals may
        // raise one notice.
        Assert.False(SaveCoins(world, 2) || SaveCoins(world, 3));
        Assert.True(world.Services.Notices.TryTake(out var refused));
        Assert.Contains("could not save your progress (No space left on device)", refused);
        Assert.False(world.Services.Notices.TryTake(out _));

        world.Services.Writer.Flushing = null;
        // A new run may report trouble again, and with both copies damaged below there is nothing
        // to fall back on.
        world.Relaunch();
        File.WriteAllText(world.PathOf("prefs.json"), "{");
        File.WriteAllText(world.PathOf("prefs.json.bak"), "[");
        Assert.False(world.Relaunch().Preferences.HasKey("coins"));
        Assert.True(world.Services.Notices.TryTake(out var lost));
        Assert.EndsWith($"The damaged file was kept as {world.PathOf("prefs.json.damaged")}.", lost);

        // No folder can be created under /proc, so these services have nowhere to save from the
        // start.
        using var nowhere = GameServices.Open("/proc/kr9", new(), TimeProvider.System, (_, _) => Task.CompletedTask);
        nowhere.Preferences.SetInt("coins", 1);
        var save = nowhere.Preferences.Save();
        // No world drives these services, so Finish is what completes the pending save.
        nowhere.Writer.Finish();
        Assert.False(await save);
        Assert.Equal([Notice.CannotSave], nowhere.Notices.Raised);
        Assert.True(nowhere.Notices.TryTake(out var cannot));
        Assert.StartsWith("KR-9 cannot save in the data folder /proc/kr9 (", cannot);
    }

    [Fact]
    public void SavesAskedForWhileTheDiskIsBusyAllEndWithTheNewest()
    {
        using var world = new World();
        using var busy = new ManualResetEventSlim();
        // The first flush holds the writer back until the event is set, so all three saves are
        // requested while it is busy.
        world.Services.Writer.Flushing = _ => world.Services.Writer.HoldBack(busy.Wait);
        var saves = new List<Task<bool>>();
        for (var coins = 1; coins <= 3; coins++)
        {
            world.Services.Preferences.SetInt("coins", coins);
            saves.Add(world.Services.Preferences.Save());
        }

        Assert.DoesNotContain(saves, save => save.IsCompleted);
        busy.Set();
        world.Services.Writer.Finish();
        // Earlier saves count as successful too, since the file ends up with a value at least as
        // new as theirs.
        Assert.All(saves, save => Assert.True(world.Await(save)));
        Assert.Equal(3, world.Relaunch().Preferences.GetInt("coins"));
    }

    [Fact]
    public void PreferencesKeepStrangeKeysRefuseWrongTypesAndIgnoreTheLocale()
    {
        // With a comma as decimal sign, a careless writer would turn 0.35 into 0,35 and break the
        // JSON.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using var world = new World();
        // Must be written before Preferences is first used, since the "mod" entry can only survive
        // the save if it was read.
        File.WriteAllText(world.PathOf("prefs.json"), """{"mod": {"a": [1]}, "text": "7", "half": 1.5, "huge": 1e99}""");
        world.Services.Preferences.SetFloat("volume", 0.35f);
        world.Services.Preferences.Save();

        var preferences = world.Relaunch().Preferences;
        Assert.Equal(0.35f, preferences.GetFloat("volume"));
        // A string, a fraction, a number out of range, an object and an absent key all give the
        // default; none is converted.
        Assert.All(["text", "half", "huge", "mod", "absent"], key => Assert.Equal(-1, preferences.GetInt(key, -1)));
        // 1e99 is beyond the range of a float and gives the default, not infinity.
        Assert.Equal((-1, "?"), (preferences.GetFloat("huge", -1), preferences.GetString("half", "?")));
        Assert.Equal("""{"a":[1]}""", JsonNode.Parse(File.ReadAllText(world.PathOf("prefs.json")))!["mod"]!.ToJsonString());
    }

    [Fact]
    public void AFolderServesOneGameAndHoldsNothingOfUnusedServices()
    {
        using var world = new World();
        Assert.Throws<DataFolderInUseException>(() => new DataFolder(world.PathOf("")));
        // Only the lock file exists, so a service creates its files when it is used and not when
        // the folder is opened.
        Assert.Equal([world.PathOf("kr9.lock")], Directory.GetFileSystemEntries(world.PathOf("")));
    }

    [Fact]
    public void AnEventIsOneLineOfJson()
    {
        using var world = new World();
        world.Services.Analytics.Record("Game Start ", ("Mode", "Two\nlines"), ("Score", 70));
        // The line break in the value is escaped, which keeps the event on one line. The file is
        // read without waiting, so Record must have written it before returning.
        Assert.Equal(
            ["""{"event":"Game Start ","parameters":{"Mode":"Two\nlines","Score":70}}"""],
            File.ReadAllLines(world.PathOf("analytics.jsonl")));
    }

    [Fact]
    public void ALogKeepsItsNewestLinesWithinItsLimit()
    {
        using var world = new World();
        var log = new BoundedLog(world.PathOf("log"), aMaxBytes: 12);
        Assert.All(Enumerable.Range(100, 8), number => Assert.True(log.Append($"{number}")));
        // A line takes 4 bytes, so three fill the 12. At 103 the log becomes log.old, and at 106
        // the next one replaces it, which discards 100 to 102.
        Assert.Equal("103\n104\n105\n|106\n107\n", $"{File.ReadAllText(world.PathOf("log.old"))}|{File.ReadAllText(world.PathOf("log"))}");
        // A log that can't be written returns false and doesn't throw.
        Assert.False(new BoundedLog(world.PathOf("no/such/folder")).Append("lost"));
    }

    private static bool SaveCoins(World aWorld, int aCoins)
    {
        aWorld.Services.Preferences.SetInt("coins", aCoins);
        // Returns false when the save is refused; the new value stays in memory, so a later Save
        // can still write it.
        return aWorld.Await(aWorld.Services.Preferences.Save());
    }
}
