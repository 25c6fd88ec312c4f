/*
 * Start hands the Count iterator to the routine runner, and Count then shows 3, 2 and 1 for a
 * second each before it swaps the counter for the close button.
 */
namespace Zorblers.Game.App;

/// <summary>Counts an advertisement's seconds down and then offers its close button.</summary>
public sealed class AdvertCountdown : GameScript
{
    private const int Seconds = 3;

    public required Node Counter { get; init; }

    public required Label Number { get; init; }

    public required Button Close { get; init; }

    protected override void Start() => StartRoutine(Count());

    private IEnumerable<Wait> Count()
    {
        // The loop stops at 0 without showing it.
        for (var left = Seconds; left > 0; left--)
        {
            Number.Text = left.ToText();
            Number.Play(Motions.Bump);
            yield return Wait.Seconds(1);
        }

        (Counter.Active, Close.Active) = (false, true);
    }
}
