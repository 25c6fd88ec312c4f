using Zorblers.Game.Characters;

namespace Zorblers.Game.App;

/// <summary>The badge on the character button: a new character, or how many have the points for their next level.</summary>
public sealed class DotCheck : GameScript
{
    private int shown;

    public required Label count { get; init; }

    public required Picture point { get; init; }

    /// <summary>The characters that have the points for their next level.</summary>
    public int counter { get; private set; }

    private static IReadOnlyList<int> lvls => LevelTables.lvls;

    protected override void Start() => Update();

    protected override void Update()
    {
        if (Game.Register.allzorblers is not { } records)
        {
            return;
        }

        if (Prefs.GetString(PrefKeys.NewZorbler) != "")
        {
            Show(1, "new_zorbler_point");
            return;
        }

        counter = 0;
        foreach (var record in records)
        {
            counter += record.lvl is >= 0 and < LevelTables.MaxLevel && record.count >= lvls[record.lvl] ? 1 : 0;
        }

        Show(counter, "count_point");
    }

    private void Show(int number, string sprite)
    {
        (point.Path, point.Opacity) = (sprite, number > 0 ? 1 : 0);
        if (number != shown)
        {
            (shown, count.Text) = (number, number.ToText());
        }
    }
}
