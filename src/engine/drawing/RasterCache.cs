namespace Zorblers.Engine;

/// <summary>
/// Every picture, text and panel is rasterised once at the size it is shown and then drawn as a sprite.
/// This keeps those images within a budget, dropping the longest unused. Only the main thread calls it.
/// </summary>
internal sealed class RasterCache(Action<Exception> report) : IDisposable
{
    private const long Budget = 48 * 1024 * 1024;

    // What an entry costs beside its pixels, so that thousands of tiny texts cannot pile up either.
    private const long Overhead = 16 * 1024;

    // A request that no frame has wanted for this long has scrolled away and is not worth making.
    private const int StaleFrames = 10;

    /// <summary>The picture workers: at most half the processors, so that the frames keep the rest.</summary>
    public static readonly TaskScheduler Workers =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 4)).ConcurrentScheduler;

    private readonly Dictionary<object, Raster> entries = [];
    private readonly List<(object Key, Raster Raster, Task<SKImage?> Work)> pending = [];
    private long frame;
    private long bytes;
    private bool requested;

    /// <summary>Whether nothing that was asked for is still being made.</summary>
    public bool IsIdle => pending.Count == 0;

    /// <summary>Whether an entry is still there; if so, it counts as used by this frame.</summary>
    public bool Keep(Raster? raster)
    {
        raster?.LastUsed = frame;
        return raster is { IsDropped: false };
    }

    /// <summary>The entry under a key, made here and now if there is none.</summary>
    public Raster Get(object key, Func<SKImage> render)
    {
        if (Add(key, out var raster))
        {
            Fill(raster, render());
        }

        return raster;
    }

    /// <summary>The entry under a key, made by a worker thread if there is none.</summary>
    /// <param name="measured">Whether the worker also finds the image's <see cref="Raster.Solid"/> part.</param>
    public Raster Request(object key, Func<SKImage> render, bool measured = false)
    {
        if (Add(key, out var raster))
        {
            var work = new Task<SKImage?>(() =>
            {
                if (Volatile.Read(ref frame) - raster.LastUsed > StaleFrames)
                {
                    return null;
                }

                var image = render();
                raster.Solid = measured ? Raster.SolidPart(image) : default;
                return image;
            });
            work.Start(Workers);
            pending.Add((key, raster, work));
            requested = true;
        }

        return raster;
    }

    /// <summary>Takes in what the workers have made, first waiting a little if this frame asked for something new.</summary>
    public void Collect(TimeSpan patience)
    {
        if (pending.Count > 0 && (requested || patience == Timeout.InfiniteTimeSpan))
        {
            Task.WaitAny([Task.WhenAll(pending.Select(request => request.Work))], patience);
        }

        requested = false;
        for (var index = pending.Count - 1; index >= 0; index--)
        {
            var (key, raster, work) = pending[index];
            if (!work.IsCompleted)
            {
                continue;
            }

            pending.RemoveAt(index);
            if (work.Exception is { } failure)
            {
                report(new InvalidDataException($"{key} cannot be drawn.", failure.InnerException));
            }
            else if (work.Result is { } image)
            {
                Fill(raster, image);
            }
            else
            {
                Drop(key, raster);
            }
        }
    }

    /// <summary>Ends a drawn frame, and makes room if the budget is spent.</summary>
    public void EndFrame()
    {
        if (bytes > Budget)
        {
            DropOldest();
        }

        frame++;
    }

    public void Dispose()
    {
        frame += StaleFrames + 1;
        Collect(Timeout.InfiniteTimeSpan);
        foreach (var (key, raster) in entries)
        {
            Drop(key, raster);
        }
    }

    private static long Cost(SKImage image) => image.Info.BytesSize64 + Overhead;

    private bool Add(object key, out Raster raster)
    {
        var isNew = !entries.TryGetValue(key, out raster!);
        if (isNew)
        {
            entries[key] = raster = new();
        }

        raster.LastUsed = frame;
        return isNew;
    }

    private void Fill(Raster raster, SKImage image)
    {
        raster.Image = image;
        bytes += Cost(image);
    }

    private void DropOldest()
    {
        var unused = entries.Where(entry => entry.Value.Image is not null && entry.Value.LastUsed < frame);
        foreach (var (key, raster) in unused.OrderBy(entry => entry.Value.LastUsed).TakeWhile(_ => bytes > Budget * 7 / 8))
        {
            Drop(key, raster);
        }
    }

    private void Drop(object key, Raster raster)
    {
        if (raster.Image is { } image)
        {
            bytes -= Cost(image);
            image.Dispose();
        }

        (raster.Image, raster.IsDropped) = (null, true);
        entries.Remove(key);
    }
}
