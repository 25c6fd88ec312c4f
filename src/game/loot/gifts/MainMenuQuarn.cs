namespace Zorblers.Game.Loot;

/// <summary>The battle-win track: it opens a drop by itself after the first, the fourth and the eighth win, and then starts again.</summary>
internal sealed class MainMenuQuarn : GameScript
{
    public const int Steps = 8;

    /// <summary>The wins that bring a drop.</summary>
    public static IReadOnlyList<int> StopWins { get; } = [1, 4, Steps];

    /// <summary>The mark of each win.</summary>
    public required IReadOnlyList<Node> progressItems { get; init; }

    /// <summary>The quarn that waits at each stop.</summary>
    public required IReadOnlyList<Node> progressStars { get; init; }

    protected override void Start()
    {
        var wins = Math.Min(Prefs.GetInt(PrefKeys.BattlesWon), Steps);
        for (var step = 0; step < wins; step++)
        {
            progressItems[step].Active = true;
            progressItems[step].Play(Motions.Pop.After(0.25f + (0.06f * step)));
        }

        for (var stop = 1; stop <= StopWins.Count; stop++)
        {
            progressStars[stop - 1].Active = wins < StopWins[stop - 1];
            if (wins == StopWins[stop - 1] && Prefs.GetInt(PrefKeys.WinDropTaken(stop)) == 0)
            {
                Prefs.SetInt(PrefKeys.WinDropTaken(stop), 1);
                if (wins == Steps)
                {
                    StartAgain();
                }

                openQuarn();
            }
        }
    }

    private void StartAgain()
    {
        Prefs.SetInt(PrefKeys.BattlesWon, 0);
        for (var stop = 1; stop <= StopWins.Count; stop++)
        {
            Prefs.SetInt(PrefKeys.WinDropTaken(stop), 0);
        }
    }

    private void openQuarn()
    {
        Game.AnaliticSaver.addCountToAction("Quarn", "PlayQuarn");
        Game.RequestDrop();
    }
}
