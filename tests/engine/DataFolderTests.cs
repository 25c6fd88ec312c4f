/*
 * Runs the preference file, the folder lock and the file log against a real temporary folder.
 * xUnit makes a new instance of the class for each test, so the folder and the logging host start
 * empty, and Dispose deletes the folder with what is left in it. The preference tests write
 * through one PreferenceFile and mostly read through a second one on the same folder. The first
 * must be closed before the second opens, because closing also writes what is not yet saved.
 */
namespace Zorblers.Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zorblers-").FullName;
    private readonly HeadlessHost log = new(dataFolder: "");

    private string PreferencePath => Path.Combine(folder, PreferenceFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesOfBothKeySpacesComeBackApart()
    {
        using (var written = new PreferenceFile(folder, log))
        {
            // The other values are set after SaveSoon and nothing asks for a save again, so
            // closing has to write them.
            written.State.SetInt("credits", 7);
            written.SaveSoon();
            written.State.SetFloat("trophies", 0.1f);
            written.State.SetString("name", "Ґнотик \"ş\"");
            written.Texts.SetString("credits", "Credits");
        }

        using var read = new PreferenceFile(folder, log);
        Assert.Equal((7, 0.1f, "Ґнотик \"ş\""), (read.State.GetInt("credits"), read.State.GetFloat("trophies"), read.State.GetString("name")));
        // The key "credits" holds a number in State and a text in Texts; asking State for it as a
        // string must find neither and return the fallback.
        Assert.Equal(("Credits", "unset"), (read.Texts.GetString("credits"), read.State.GetString("credits", "unset")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"state\": { \"integers\": { \"coin\": 2")]
    [InlineData("[1]")]
    [InlineData("{ \"state\": { \"integers\": { \"coin\": 1.5 } } }")]
    public void ADamagedFileIsMovedAsideAndTheLastGoodCopyTakesItsPlace(string damage)
    {
        using (var written = new PreferenceFile(folder, log))
        {
            written.State.SetInt("coin", 1);
            // Save puts 1 on disk and closing writes 2 over it, so the last good copy holds 1.
            written.Save();
            written.State.SetInt("coin", 2);
        }

        File.WriteAllText(PreferencePath, damage);
        new PreferenceFile(folder, log).Dispose();

        Assert.Equal(damage, File.ReadAllText(PreferencePath + ".damaged-1"));
        Assert.Contains(log.Logged, entry => entry.Message.Contains("last good copy"));
        // Without the copy, the 1 read below can only come from the restored preference file
        // itself.
        File.Delete(PreferencePath + ".bak");
        using var read = new PreferenceFile(folder, log);
        Assert.Equal(1, read.State.GetInt("coin"));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndMadeUpForOnClosing()
    {
        // A directory at the path of the new file makes the write fail.
        var obstacle = Directory.CreateDirectory(PreferencePath + ".new");
        using (var written = new PreferenceFile(folder, log))
        {
            written.State.SetInt("coin", 5);
            written.Save();
            Assert.Single(log.Errors);
            // Removed before the block ends, so that the write on closing succeeds.
            obstacle.Delete();
        }

        using var read = new PreferenceFile(folder, log);
        Assert.Equal(5, read.State.GetInt("coin"));
    }

    [Fact]
    public void OnlyOneGameAtATimeHoldsAFolder()
    {
        using (DataFolderLock.Acquire(folder))
        {
            var refused = Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(folder));
            Assert.True(refused.InUse);
            Assert.StartsWith("Another game", refused.Message);
        }

        DataFolderLock.Acquire(folder).Dispose();
    }

    [Fact]
    public void AFailedWriteIsTriedAgainWithoutAnotherChange()
    {
        var obstacle = Directory.CreateDirectory(PreferencePath + ".new");
        using var written = new PreferenceFile(folder, log);
        written.State.SetInt("coin", 5);
        written.Save();
        Assert.True(written.IsBehind);
        obstacle.Delete();

        // Three seconds of frames pass with no value changed.
        for (var frame = 0; frame < 3 * Stage.FrameRate; frame++)
        {
            written.SaveSoon();
        }

        Assert.True(SpinWait.SpinUntil(() => !written.IsBehind, TimeSpan.FromSeconds(30)));
        Assert.Contains("\"coin\": 5", File.ReadAllText(PreferencePath));
    }

    [Fact]
    public void ErrorsThatComeOnEveryFrameAreLoggedOnceAMinute()
    {
        var path = Path.Combine(folder, "log");
        ILog file = new FileLog(path, log.Clock);

        for (var second = 0; second < 90; second++)
        {
            file.Error("one");
            file.Error("another");
            log.Clock.Now += TimeSpan.FromSeconds(1);
        }

        // Over 90 seconds each message is written at second 0 and again at 60, four lines out of
        // 180 calls.
        Assert.Equal(["one", "another", "one", "another"], File.ReadLines(path).Select(line => line.Split(' ')[^1]));
    }
}
