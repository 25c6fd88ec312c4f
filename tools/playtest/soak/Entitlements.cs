using Zorblers.Engine;
using Zorblers.Game.App;

namespace Zorblers.Testing;

/// <summary>
/// What entitles a player to a reward other than a price, a claim flag or a counted box: an advertisement, a won battle, the clock,
/// the tokens of a pass or a code. It is worked out from what happens, not from the game's own record of what has been taken.
/// </summary>
internal sealed class Entitlements
{
    private static readonly TimeSpan DailyInterval = TimeSpan.FromDays(1);

    // The game stores the time of this drop in whole seconds.
    private static readonly TimeSpan DropInterval = TimeSpan.FromHours(5) - TimeSpan.FromSeconds(1);

    private readonly Playtest play;
    private Marks marks;
    private readonly Timed dailyGift = new(DailyInterval);
    private readonly Timed timedDrop = new(DropInterval);
    private Scene? top;
    private string? frameBeganIn;
    private string? advertOver;
    private int chainedBoxes;
    private bool winDrop;
    private bool codeUsed;

    public Entitlements(Playtest play)
    {
        this.play = play;
        marks = Marks.Of(play.Game);
    }

    /// <summary>
    /// Called on every frame: notes the gifts that the clock has made due, and an advertisement. That earns one reward,
    /// until the player leaves the scene that showed it.
    /// </summary>
    public void FollowScenes()
    {
        var game = play.Game;
        dailyGift.See(play.Host.Clock.Now);
        timedDrop.See(play.Host.Clock.Now);
        frameBeganIn = top?.Name;
        if (game.Top == top)
        {
            return;
        }

        top = game.Top;
        var bottom = game.Scenes[0].Name;

        // The browser can delete the file of used codes.
        codeUsed &= bottom != SceneNames.SaveFileBrowser;
        if (game.IsHeld)
        {
            advertOver = bottom;
        }
        else if (bottom != advertOver && bottom is not (SceneNames.BoxOpening or SceneNames.QuarnDrop))
        {
            advertOver = null;
        }
    }

    /// <summary>Catches up with the preferences, and tells whether something was given up or fell due in this frame.</summary>
    public bool Renew()
    {
        var (before, now) = (marks, play.Host.Clock.Now);
        marks = Marks.Of(play.Game);
        winDrop |= marks.Wins > before.Wins && marks.Wins is 1 or 4 or 8;
        return marks.Tokens < before.Tokens || marks.EndBoxes < before.EndBoxes || (marks.OwesAdvert && !before.OwesAdvert)
            || (marks.DailyGiftDue != before.DailyGiftDue && dailyGift.Take(now))
            || (marks.TimedDrops > before.TimedDrops && timedDrop.Take(now));
    }

    /// <summary>Uses up an entitlement that has been waiting, and tells whether there was one.</summary>
    public bool TryUse()
    {
        var scene = play.Game.Scenes[0].Name;
        if (scene == SceneNames.BoxOpening && chainedBoxes > 0)
        {
            chainedBoxes--;
        }
        else if (scene == SceneNames.QuarnDrop && winDrop)
        {
            winDrop = false;
        }
        else if (frameBeganIn == SceneNames.CreatorCode && !codeUsed)
        {
            codeUsed = true;
        }
        else if (advertOver is not null)
        {
            (advertOver, chainedBoxes) = (null, play.Game.ShopVideoBonuses.leftBoxesCount - 1);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>Drops what does not outlive the process.</summary>
    public void Lapse() => (advertOver, chainedBoxes) = (null, 0);

    /// <summary>A gift that falls due some time after it was last taken. Once due it stays so, even when the clock is then set back.</summary>
    private sealed class Timed(TimeSpan interval)
    {
        private DateTimeOffset next;
        private bool due;

        /// <summary>Called on every frame, before any <see cref="Take"/> of that frame.</summary>
        public void See(DateTimeOffset now) => due |= now >= next;

        public bool Take(DateTimeOffset now)
        {
            var wasDue = due;
            (next, due) = (now + interval, false);
            return wasDue;
        }
    }

    private readonly record struct Marks(int Wins, int Tokens, int EndBoxes, int TimedDrops, string DailyGiftDue, bool OwesAdvert)
    {
        public static Marks Of(ZorblersGame game) => new(
            game.Prefs.GetInt(PrefKeys.BattlesWon), game.Prefs.GetInt(PrefKeys.SeasonTokens), game.Prefs.GetInt(PrefKeys.OlderPassBoxes),
            game.Prefs.GetInt(PrefKeys.FiveHourDropsTaken), game.Prefs.GetString(PrefKeys.DailyGiftDue), game.OpenBox.openvieobox);
    }
}
