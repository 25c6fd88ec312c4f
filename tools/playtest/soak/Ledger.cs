using Zorblers.Engine;
using Zorblers.Engine.Headless;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Loot;

namespace Zorblers.Testing;

/// <summary>
/// Keeps the books of a running game frame by frame, and fails the frame in which they stop adding up: a balance below zero,
/// a loss from the <see cref="Holdings"/>, a reward without one of the <see cref="Entitlements"/>, or a box or drop that pays wrongly.
/// </summary>
public sealed class Ledger
{
    private readonly Playtest play;
    private readonly Entitlements entitlements;
    private Dictionary<Currency, int> balances;
    private Opening? opening;
    private bool closingOwesDrop;

    /// <summary>Opens the books on what the player has now.</summary>
    public Ledger(Playtest play)
    {
        this.play = play;
        entitlements = new(play);
        (Held, balances) = (new(play.Game), Balances());
        play.Stepped += Audit;
    }

    /// <summary>What the player had at the end of the last frame.</summary>
    public Holdings Held { get; private set; }

    /// <summary>How many rewards have been matched with an entitlement.</summary>
    public int Rewards { get; private set; }

    /// <summary>
    /// Closes the game at this very frame and launches it again. No balance may change but by the one prize of a drop that was
    /// still on its ladder, and a character whose reveal had begun must be owned.
    /// </summary>
    public void Restart(string? scene = null)
    {
        var before = balances;
        var revealed = play.Visible.OfType<RevealView>().Where(view => view.IsShowing)
            .SelectMany(view => view.SelfAndDescendants().OfType<IslandFigure>()).FirstOrDefault()?.Figure.Path;
        closingOwesDrop = opening is { IsDrop: true, IsPaidInFull: false };
        var (owedDrop, begun) = (closingOwesDrop, opening?.Frames > 0);
        opening = null;
        entitlements.Lapse();
        play.Restart(scene);

        // A drop whose scene has not yet stepped may not have begun, and then it owes nothing.
        Require(!closingOwesDrop || !begun, "closing lost the drop that was on its ladder");
        closingOwesDrop = false;
        Require(owedDrop || before.SequenceEqual(balances), "a restart changed the balances");
        Require(!play.Game.Register.Records.Any(record => record.SheetPath == revealed && !record.unlocked), $"closing lost the character that was being revealed, {revealed}");
    }

    private Dictionary<Currency, int> Balances() => Currency.All.ToDictionary(currency => currency, currency => play.Game.Wallet[currency]);

    private void Audit()
    {
        var loot = play.Game.Scenes.LastOrDefault(scene => scene.Name is SceneNames.BoxOpening or SceneNames.QuarnDrop);
        entitlements.FollowScenes();
        if (loot is not null && loot == opening?.Scene)
        {
            opening.Frames++;
        }

        if (loot == opening?.Scene && Held.IsCurrent(play.Game))
        {
            return;
        }

        var (earlier, before) = (Held, balances);
        (Held, balances) = (new(play.Game), Balances());
        Require(balances.Values.Min() >= 0, "a balance fell below zero");
        if (Held.LostSince(earlier) is { } loss)
        {
            Require(false, loss);
        }

        var gains = Currency.All.Where(currency => balances[currency] > before[currency]).ToDictionary(currency => currency, currency => balances[currency] - before[currency]);
        var paidFor = Currency.All.Any(currency => balances[currency] < before[currency]);
        var characters = Held.Characters - earlier.Characters;
        var earned = entitlements.Renew() || paidFor || Held.Claims > earlier.Claims || Held.Boxes > earlier.Boxes || PaysOwedDrop(gains.Count + characters);
        var begins = loot is not null && loot != opening?.Scene;
        if (loot != opening?.Scene)
        {
            Require(opening?.IsPaidInFull ?? true, $"{opening} ended before it had paid all");
            opening = loot is null ? null : new(loot, play.Game);
        }

        if (begins || (loot is null && gains.Count > 0))
        {
            var reward = opening?.ToString() ?? string.Join(" and ", gains.Select(gain => $"{gain.Value} {gain.Key.Key}"));
            Require(earned || entitlements.TryUse(), $"a reward was paid that had not been earned, or had been paid before: {reward}");
            Rewards++;
        }

        opening?.Count(gains, characters);
        Require(opening?.IsOverpaid != true, $"{opening} paid too much");
    }

    // The closing game opens a drop that it leaves on the ladder: one prize, paid before the next launch shows anything.
    private bool PaysOwedDrop(int prizes)
    {
        if (!closingOwesDrop || prizes == 0)
        {
            return false;
        }

        Require(prizes == 1, "closing paid a drop more than one prize");
        closingOwesDrop = false;
        return true;
    }

    private void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new DriverException($"In {play.SceneName} {fault}.");
        }
    }

    /// <summary>One box, which owes its content, or one drop, which owes one prize.</summary>
    private sealed class Opening(Scene scene, ZorblersGame game)
    {
        private readonly IReadOnlyList<GiveItem>? content = scene.Name == SceneNames.BoxOpening ? game.GenerateBoxFill.what_we_should_give : null;
        private readonly Dictionary<Currency, int> paid = [];
        private int prizes;

        public Scene Scene => scene;

        /// <summary>The frames that the scene has stepped through since it was loaded.</summary>
        public int Frames { get; set; }

        public bool IsDrop => content is null;

        public bool IsPaidInFull => Owed.All(amount => amount == 0);

        public bool IsOverpaid => Owed.Any(amount => amount < 0);

        // A box's first entry is its kind, which stands here for its few credits; every entry is paid in a frame of its own.
        private int[] Owed => content is null ? [1 - prizes] :
        [
            content.Count(item => item.Emblem is null) - prizes,
            Unpaid(Currency.Coins, item => item.tipeOfBonus == GiveItem.Coins),
            Unpaid(Currency.Gems, item => item.tipeOfBonus == GiveItem.Gems),
            Unpaid(Currency.PowerPoints, item => item is { zorbler: not null, NoveltyKey: null }),
        ];

        public void Count(Dictionary<Currency, int> gains, int characters)
        {
            prizes += gains.Count + characters;
            foreach (var (currency, amount) in gains)
            {
                paid[currency] = paid.GetValueOrDefault(currency) + amount;
            }
        }

        public override string ToString() => content is null ? "a drop" : "a box";

        private int Unpaid(Currency currency, Func<GiveItem, bool> pays) => content!.Where(pays).Sum(item => item.count) - paid.GetValueOrDefault(currency);
    }
}
