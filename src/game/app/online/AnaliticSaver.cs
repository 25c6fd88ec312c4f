using System.Globalization;
using Zorblers.Online;

namespace Zorblers.Game.App;

/// <summary>The daily usage counters in the hosted database.</summary>
public sealed class AnaliticSaver(HostedDatabase database, TimeProvider clock)
{
    private const int HoursAheadOfUtc = 3;

    /// <summary>Counts one event under folder / day / name. Nobody waits for it, and a failure is dropped.</summary>
    /// <remarks>The database takes only the events that its <c>CounterRules</c> list.</remarks>
    public void addCountToAction(string folder, string fileName)
    {
        var day = clock.GetUtcNow().AddHours(HoursAheadOfUtc).ToString("y-M-d", CultureInfo.InvariantCulture);
        try
        {
            _ = database.Root.Child(folder).Child(day).Child(fileName).ReadThenSet(counter => counter.Exists ? unchecked(counter.Integer!.Value + 1) : 1);
        }
        catch (DatabaseException)
        {
            // A name that is no valid path is not counted, like any other failure here.
        }
    }
}
