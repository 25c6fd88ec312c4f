namespace Zorblers.Game.Characters;

/// <summary>Fills a <see cref="RankPanel"/>: for the selected character in the main menu and in battle, elsewhere for the reviewed one.</summary>
public sealed class MainMenuProgressZorbler : GameScript
{
    private const float RetrySeconds = 0.1f;

    public required RankBadge badge { get; init; }

    public required TrophyBar bar { get; init; }

    public required Label power { get; init; }

    public required Label powerlevel { get; init; }

    /// <summary>Null on a panel that shows only the rank.</summary>
    public required Picture? starpower { get; init; }

    public required Picture gadget { get; init; }

    /// <summary>The index of the shown rank in the <see cref="RankTable"/>.</summary>
    public int your_rank { get; private set; }

    /// <summary>The character shown; null when none was found.</summary>
    public ZorblerObject? selectedzorbler { get; private set; }

    /// <summary>Fills the panel, as its start does. The battle calls it again once the trophies have changed.</summary>
    public void Refresh()
    {
        if (Game.Register.allzorblers is null)
        {
            Invoke(Fill, RetrySeconds);
        }
        else
        {
            Fill();
        }
    }

    protected override void Start() => Refresh();

    private void Fill()
    {
        selectedzorbler = Scene.Name is SceneNames.MainMenu or SceneNames.Battle
            ? Game.Register.Find(Prefs.GetString(PrefKeys.BattleZorbler))
            : Game.ReviewInit.curentzorbler;
        if (selectedzorbler is not { } record)
        {
            return;
        }

        var trophies = Prefs.GetFloat(PrefKeys.Trophies(record.key));
        your_rank = RankTable.IndexOf(trophies);
        badge.Show(your_rank);
        bar.Show(trophies);
        if (starpower is null)
        {
            return;
        }

        if (record.unlockedstar)
        {
            (starpower.Path, power.Text, powerlevel.Text) = (record.StarPowerPath, "", "");
        }
        else
        {
            powerlevel.Text = record.lvl.ToText();
        }

        (gadget.Path, gadget.Active) = (record.GadgetPath, record.unlockedgadget);
    }
}
