/*
 * Compares the count of opened boxes with a stored threshold when the scene starts, then lets the
 * answer either end the asking through a saved flag or restart the count.
 */
namespace Zorblers.Game.Loot;

/// <summary>Shows the rate prompt once enough boxes have been opened, and takes its answer.</summary>
internal sealed class RateQuestion : GameScript
{
    private const int BoxesAfterLater = 50;

    public required Dialog rateApp { get; init; }

    public required Button never { get; init; }

    public required Button later { get; init; }

    public required Button ratenow { get; init; }

    private bool IsFinished => Prefs.GetInt(PrefKeys.RatePromptFinished) != 0;

    protected override void Start()
    {
        // A threshold of 0 means no prompt; without this check even a count of 0 would reach it.
        if (Prefs.GetInt(PrefKeys.OpenedToRate) == 0 || Game.Settings.StorePage == "")
        {
            return;
        }

        chackratevindow();
        never.OnPress = neverClick;
        // Closing the dialog counts as answering later.
        later.OnPress = rateApp.Close.OnPress = laterClick;
        ratenow.OnPress = ratenowClick;
    }

    /// <summary>Shows the prompt if it is due.</summary>
    private void chackratevindow() => rateApp.Active = !IsFinished && Prefs.GetInt(PrefKeys.OpenedAllBoxes) >= Prefs.GetInt(PrefKeys.OpenedToRate);

    private void neverClick()
    {
        Prefs.SetInt(PrefKeys.RatePromptFinished, 1);
        Hide();
    }

    private void laterClick()
    {
        // The count restarts along with the new threshold, so the prompt is due again at 50
        // further boxes, not at 49.
        Prefs.SetInt(PrefKeys.OpenedAllBoxes, 0);
        Prefs.SetInt(PrefKeys.OpenedToRate, BoxesAfterLater);
        Hide();
    }

    private void ratenowClick()
    {
        if (!IsFinished)
        {
            Game.OpenLink(Game.Settings.StorePage);
        }

        // Rating also sets the finished flag, so the prompt does not return.
        neverClick();
    }

    private void Hide()
    {
        playsound(Sounds.MenuClick);
        rateApp.Active = false;
    }
}
