using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Zorblers.Storage;

namespace Zorblers.Engine;

/// <summary>
/// The two key spaces of a data folder, kept in one JSON file that is only ever replaced whole.
/// The file it replaced stays beside it as the last good copy.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "preferences.json";

    private const int RetryFrames = 2 * Stage.FrameRate;

    private readonly string path;
    private readonly ILog log;
    private Task writing = Task.CompletedTask;
    private long savedRevision;
    private int framesSinceFailure;
    private volatile bool lastWriteFailed;

    /// <summary>Reads the folder's preferences, falling back on the last good copy.</summary>
    public PreferenceFile(string folder, ILog log)
    {
        path = Path.Combine(folder, FileName);
        this.log = log;

        var spaces = Read(path);
        if (spaces is null && (spaces = Read(Backup)) is not null)
        {
            log.Warning($"The preferences were restored from their last good copy, {Backup}.");
            Write(spaces.Value.State, spaces.Value.Texts);
        }

        (State, Texts) = spaces ?? (new(), new());
    }

    /// <summary>The player's state.</summary>
    public Preferences State { get; }

    /// <summary>The interface texts.</summary>
    public Preferences Texts { get; }

    /// <summary>Whether the last write failed, so that the disk holds an older state.</summary>
    public bool IsBehind => lastWriteFailed;

    /// <summary>Whether a write is under way, or a change waits for the next one.</summary>
    public bool IsWriting => !writing.IsCompleted || Revision != savedRevision;

    private string Backup => BackupOf(path);

    /// <summary>
    /// The player's state in a folder, as a game would start with it, or null where neither the file nor its last good
    /// copy reads. Nothing in the folder is changed, so it is safe while another game holds it.
    /// </summary>
    public static Preferences? Peek(string folder)
    {
        var path = Path.Combine(folder, FileName);
        foreach (var file in new[] { path, BackupOf(path) })
        {
            try
            {
                if (File.Exists(file))
                {
                    return Parse(file).State;
                }
            }
            catch (Exception unreadable) when (IsDamage(unreadable) || unreadable is IOException or UnauthorizedAccessException)
            {
                // Left where it is for the game that opens the folder next, which moves it aside and says so.
            }
        }

        return null;
    }

    private long Revision => State.Revision + Texts.Revision;

    /// <summary>Starts writing in the background if something has changed, or a write failed a while ago. Called once a frame.</summary>
    public void SaveSoon()
    {
        if (writing.IsCompleted && (Revision != savedRevision || (lastWriteFailed && ++framesSinceFailure >= RetryFrames)))
        {
            StartWriting();
        }
    }

    /// <summary>Returns once every change so far is on the disk.</summary>
    public void Save()
    {
        writing.Wait();
        if (Revision != savedRevision || lastWriteFailed)
        {
            savedRevision = Revision;
            Write(State, Texts);
        }
    }

    /// <summary>Saves.</summary>
    public void Dispose() => Save();

    private void StartWriting()
    {
        (savedRevision, framesSinceFailure) = (Revision, 0);
        var (state, texts) = (State.Copy(), Texts.Copy());
        writing = Task.Run(() => Write(state, texts));
    }

    private (Preferences State, Preferences Texts)? Read(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return Parse(file);
        }
        catch (Exception damage) when (IsDamage(damage))
        {
            var aside = WholeFile.MoveAside(file);
            log.Warning($"{file} is damaged and was moved to {aside}: {damage.Message}");
            return null;
        }
    }

    private static string BackupOf(string path) => path + ".bak";

    private static (Preferences State, Preferences Texts) Parse(string file)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(file));
        return (Preferences.Read(json.RootElement.GetProperty("state")), Preferences.Read(json.RootElement.GetProperty("texts")));
    }

    private static bool IsDamage(Exception failure) =>
        failure is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or ArgumentException;

    private void Write(Preferences state, Preferences texts)
    {
        try
        {
            var content = new ArrayBufferWriter<byte>();
            using (var json = new Utf8JsonWriter(content, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            {
                json.WriteStartObject();
                state.Write(json, "state");
                texts.Write(json, "texts");
                json.WriteEndObject();
            }

            WholeFile.Write(path, content.WrittenSpan, backup: Backup);

            if (lastWriteFailed)
            {
                lastWriteFailed = false;
                log.Info("The preferences are saved again.");
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Told once for a run of failures, however often it is tried again.
            if (!lastWriteFailed)
            {
                lastWriteFailed = true;
                log.Error($"The preferences could not be saved, and will be tried again: {failure.Message}");
            }
        }
    }
}
