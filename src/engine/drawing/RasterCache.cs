namespace Zorblers.Engine;

/// <summary>
/// Every picture, text and panel is rasterised once at the size it is shown and then drawn as a sprite.
/// This keeps those images within a budget, dropping the longest unused. Only the main thread calls it.
/// </summary>
internal sealed class RasterCache(Action<Exception> report) : IDisposable
{
    private const long LeastBudget = 48 * 1024 * 1024;

    // A screen's pictures at the window's resolution take up to some six window-fulls, so that a larger window needs a
    // larger budget for a screen and the one before it to be kept, and a return to either made at once.
    private const int WindowsOfPictures = 12;

    // What an entry costs beside its pixels, so that thousands of tiny texts cannot pile up either.
    private const long Overhead = 16 * 1024;

    // A request that no frame has wanted for this long has scrolled away and is not worth making.
    private const int StaleFrames = 10;

    // An image that could not be made is tried again after this many frames, twice as many after each further failure,
    // and given up after so many tries, so that one that always fails costs a few tries rather than one every frame.
    private const int RetryFrames = 30;
    private const int MostTries = 4;

    /// <summary>
    /// The picture workers: at most half the processors, so that the frames keep the rest, and at most eight, which a
    /// new screen in a large window keeps busy behind its curtain.
    /// </summary>
    public static readonly TaskScheduler Workers =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 8)).ConcurrentScheduler;

    private readonly Dictionary<object, Raster> entries = [];
    private readonly List<(object Key, Raster Raster, Task<SKImage?> Work)> pending = [];
    private readonly Dictionary<object, int> failures = [];
    private readonly List<(object Key, Raster Raster, long Due)> retries = [];
    private long frame;
    private long bytes;
    private bool requested;

    /// <summary>The bytes that the images may take, for a window of a size.</summary>
    public long Budget { get; private set; } = LeastBudget;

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
            try
            {
                Fill(key, raster, render());
            }
            catch (Exception failure)
            {
                Fail(key, raster, failure);
            }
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
    /// <param name="patience">How long to wait at most for all that is being made.</param>
    /// <param name="always">True to wait even if nothing new was asked for.</param>
    public void Collect(TimeSpan patience, bool always = false)
    {
        if (pending.Count > 0 && (requested || always || patience == Timeout.InfiniteTimeSpan))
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
                Fail(key, raster, failure.InnerException ?? failure);
            }
            else if (work.Result is { } image)
            {
                Fill(key, raster, image);
            }
            else
            {
                Drop(key, raster);
            }
        }
    }

    /// <summary>Sizes the budget to the window, in pixels.</summary>
    public void Fit(Viewport window) => Budget = Math.Max(LeastBudget, WindowsOfPictures * 4L * window.Width * window.Height);

    /// <summary>Ends a drawn frame, makes room if the budget is spent, and lets go of failed images that are due to be tried again.</summary>
    public void EndFrame()
    {
        if (bytes > Budget)
        {
            DropOldest();
        }

        for (var index = retries.Count - 1; index >= 0; index--)
        {
            if (retries[index] is var (key, raster, due) && due <= frame)
            {
                retries.RemoveAt(index);
                Drop(key, raster);
            }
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

    private void Fill(object key, Raster raster, SKImage image)
    {
        raster.Image = image;
        bytes += Cost(image);
        failures.Remove(key);
    }

    /// <summary>Tells what failed, and has the entry asked for again later unless it has failed too often.</summary>
    private void Fail(object key, Raster raster, Exception failure)
    {
        raster.IsFailed = true;
        var tries = failures[key] = failures.GetValueOrDefault(key) + 1;
        var then = tries < MostTries ? "it will be tried again" : "it is given up";
        report(new InvalidDataException($"{key} cannot be drawn, and {then}.", failure));
        if (tries < MostTries)
        {
            retries.Add((key, raster, frame + (RetryFrames << (tries - 1))));
        }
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
        if (entries.TryGetValue(key, out var held) && held == raster)
        {
            entries.Remove(key);
        }
    }
}
