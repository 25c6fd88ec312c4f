using System.Collections.Concurrent;
using Svg.Skia;

namespace Zorblers.Engine;

/// <summary>
/// Finds pictures by path. A sheet is the pictures <c>path_0</c>, <c>path_1</c> and so on;
/// asked for as a single picture, it gives its first.
/// </summary>
public sealed class PictureLibrary(IReadOnlyList<IPictureSource> sources)
{
    // Reading a picture takes many times longer than painting it, so what was read is kept for the next size, up to this.
    private const long KeptBytes = 32 * 1024 * 1024;

    private readonly ConcurrentDictionary<string, Lazy<SKPicture>> drawings = [];
    private readonly ConcurrentQueue<string> toRead = [];
    private long keptBytes;
    private int reading;

    /// <summary>The path of every picture.</summary>
    public IEnumerable<string> Paths => sources.SelectMany(source => source.Paths);

    /// <summary>Whether the path names a picture or a sheet.</summary>
    public bool Has(string path) => Resolve(path) is not null;

    /// <summary>The paths of a sheet's pictures in order; none when there is no such sheet.</summary>
    public IReadOnlyList<string> Sheet(string path) =>
        [.. Enumerable.Range(0, int.MaxValue).Select(index => $"{path}_{index}").TakeWhile(picture => SourceOf(picture) is not null)];

    /// <summary>Rasterises a picture for a box of pixels. This is slow, and safe on any thread.</summary>
    /// <exception cref="FileNotFoundException">There is no such picture.</exception>
    public SKImage Render(string path, int width, int height, Fit fit = Fit.Contain) =>
        Render(path, natural => fit == Fit.Contain ? natural * Math.Min(width / natural.X, height / natural.Y) : new(width, height), keepShape: fit == Fit.Cover);

    /// <summary>Rasterises a picture at a size that follows from the size it was drawn at.</summary>
    /// <param name="keepShape">True to keep the picture's shape, scaled to cover the size, centred and cut at its edges.</param>
    internal SKImage Render(string path, Func<Vector2, Vector2> pixelsFor, bool keepShape = false)
    {
        var found = Resolve(path) ?? throw new FileNotFoundException($"There is no picture \"{path}\".");
        var picture = Drawing(found, out var kept);
        try
        {
            var natural = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
            var pixels = Vector2.Max(Vector2.Round(pixelsFor(natural)), Vector2.One);
            return Raster.Render((int)pixels.X, (int)pixels.Y, canvas =>
            {
                var scale = pixels / natural;
                if (keepShape)
                {
                    scale = new(Math.Max(scale.X, scale.Y));
                    canvas.Translate((pixels.X - (natural.X * scale.X)) / 2, (pixels.Y - (natural.Y * scale.Y)) / 2);
                }

                canvas.Scale(scale.X, scale.Y);
                canvas.DrawPicture(picture);
            });
        }
        finally
        {
            if (!kept)
            {
                picture.Dispose();
            }
        }
    }

    /// <summary>
    /// Has pictures read ahead, one after another whenever the frames leave the workers idle, so that a screen that
    /// shows many of them first has them in time. Reading does not rasterise: that waits for the size they are shown at.
    /// </summary>
    public void ReadAhead(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            if (Resolve(path) is { } found)
            {
                toRead.Enqueue(found);
            }
        }
    }

    /// <summary>Reads the next picture asked for ahead on a worker, unless one is being read already.</summary>
    internal void ReadNext(TaskScheduler workers)
    {
        if (toRead.IsEmpty || Interlocked.Exchange(ref reading, 1) == 1)
        {
            return;
        }

        Task.Factory.StartNew(
            () =>
            {
                try
                {
                    if (toRead.TryDequeue(out var path))
                    {
                        // Once the room is spent, the rest would be read in vain.
                        if (Volatile.Read(ref keptBytes) < KeptBytes)
                        {
                            var drawing = Drawing(path, out var kept);
                            if (!kept)
                            {
                                drawing.Dispose();
                            }
                        }
                        else
                        {
                            toRead.Clear();
                        }
                    }
                }
                finally
                {
                    Volatile.Write(ref reading, 0);
                }
            },
            CancellationToken.None,
            TaskCreationOptions.None,
            workers);
    }

    /// <summary>
    /// The drawing of a picture: the one kept, or one read now and kept while there is room. Workers that want the
    /// same picture at once share one reading.
    /// </summary>
    /// <param name="kept">False if the caller owns the drawing and must dispose of it.</param>
    private SKPicture Drawing(string found, out bool kept)
    {
        kept = drawings.ContainsKey(found) || Volatile.Read(ref keptBytes) < KeptBytes;
        if (!kept)
        {
            return Read(found);
        }

        var shared = drawings.GetOrAdd(found, path => new(() => Kept(Read(path))));
        try
        {
            return shared.Value;
        }
        catch
        {
            // A reading that failed is not kept, so that the picture is read again when it is next asked for.
            drawings.TryRemove(new(found, shared));
            throw;
        }
    }

    private SKPicture Kept(SKPicture read)
    {
        Interlocked.Add(ref keptBytes, read.ApproximateBytesUsed);
        return read;
    }

    private SKPicture Read(string found)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(SourceOf(found)!.Svg(found)) ?? throw new InvalidDataException($"\"{found}\" is not a picture.");

        // Recorded again, so that the drawing outlives the reader that made it.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    private string? Resolve(string path) => SourceOf(path) is not null ? path : SourceOf(path + "_0") is not null ? path + "_0" : null;

    private IPictureSource? SourceOf(string path) => sources.FirstOrDefault(source => source.Has(path));
}
