namespace Zorblers.Storage.Tests;

/// <summary>
/// Records what is written to a pair of real files and when each is forced to disk, and works out what they could
/// hold after a crash at any point.
/// </summary>
internal sealed class Recording
{
    public const int Tree = 0;
    public const int Block = 1;

    public List<Step> Steps { get; } = [];

    /// <summary>The step that fails, once, as on a full disk.</summary>
    public int? FailingStep { get; set; }

    public Stream Open(string path, int file) => new RecordedFile(this, path, file);

    /// <summary>One file after a crash that follows so many steps.</summary>
    /// <param name="surviving">How many bytes reached the disk of a write that was not forced there.</param>
    public byte[] After(int steps, int file, Func<Step, int> surviving)
    {
        var done = Steps.Take(steps).Where(step => step.File == file).ToList();
        var lastSync = done.FindLastIndex(step => step.Bytes is null);
        var image = new MemoryStream();
        foreach (var (index, step) in done.Index())
        {
            if (step.Bytes is { } bytes && (index < lastSync ? bytes.Length : surviving(step)) is > 0 and var length)
            {
                image.WriteAt(step.Position, bytes.AsSpan(0, length));
            }
        }

        return image.ToArray();
    }

    private void Add(Step step)
    {
        if (FailingStep == Steps.Count)
        {
            FailingStep = null;
            throw new IOException("No space left on device");
        }

        Steps.Add(step);
    }

    /// <summary>A write or, without bytes, a wait for the disk.</summary>
    public sealed record Step(int File, long Position, byte[]? Bytes);

    private sealed class RecordedFile(Recording recording, string path, int file)
        : FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0)
    {
        // A derived file stream sends every other kind of write through this one.
        public override void Write(byte[] buffer, int offset, int count)
        {
            recording.Add(new Step(file, Position, buffer[offset..(offset + count)]));
            base.Write(buffer, offset, count);
        }

        public override void Flush(bool flushToDisk)
        {
            if (flushToDisk)
            {
                recording.Add(new Step(file, 0, null));
            }
        }
    }
}
