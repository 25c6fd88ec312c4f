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
    private Owing? owing;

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
    /// Closes the game at this very frame and launches it again. No balance may change but by what the closing game owed: the rest
    /// of a box, the boxes left in the shop's chain, a drop, the prize of a turning wheel. A character whose reveal had begun must be owned.
    /// </summary>
    public void Restart(string? scene = null)
    {
        var before = balances;
        var revealed = play.Visible.OfType<RevealView>().Where(view => view.IsShowing)
            .SelectMany(view => view.SelfAndDescendants().OfType<IslandFigure>()).FirstOrDefault()?.Figure.Path;
        var owed = owing = Owing.Of(play.Game, opening);
        opening = null;
        entitlements.Lapse();
        play.Restart(scene);

        Require(owing is null, $"closing lost what it owed: {owed}");
        Require(owed is not null || before.SequenceEqual(balances), "a restart changed the balances");
        Require(!play.Game.Register.Records.Any(record => record.SheetPath == revealed && !record.unlocked), $"closing lost the character that was being revealed, {revealed}");
    }

    private Dictionary<Currency, int> Balances() => Currency.All.ToDictionary(currency => currency, currency => play.Game.Wallet[currency]);

    private void Audit()
    {
        var loot = play.Game.Scenes.LastOrDefault(scene => scene.Name is SceneNames.BoxOpening or SceneNames.QuarnDrop);
        entitlements.FollowScenes();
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
        var earned = entitlements.Renew() || paidFor || Held.Claims > earlier.Claims || Held.Boxes > earlier.Boxes || Settles(gains, characters);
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

    // The closing game pays what it owes before the next launch shows anything.
    private bool Settles(Dictionary<Currency, int> gains, int characters)
    {
        if (owing is null || (gains.Count == 0 && characters == 0))
        {
            return false;
        }

        Require(owing.IsPaidBy(gains, characters), $"closing paid {string.Join(" and ", gains.Select(gain => $"{gain.Value} {gain.Key.Key}"))} and {characters} characters for {owing}");
        owing = null;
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

        /// <summary>What the closing game must still credit for it: exact amounts and characters for a box, one prize for a drop.</summary>
        public void Owe(Dictionary<Currency, int> amounts, ref int characters, ref int drops)
        {
            if (IsPaidInFull)
            {
                return;
            }

            if (content is null)
            {
                drops++;
                return;
            }

            amounts[Currency.Coins] += Unpaid(Currency.Coins, item => item.tipeOfBonus == GiveItem.Coins);
            amounts[Currency.Gems] += Unpaid(Currency.Gems, item => item.tipeOfBonus == GiveItem.Gems);
            amounts[Currency.PowerPoints] += Unpaid(Currency.PowerPoints, item => item is { zorbler: not null, NoveltyKey: null });
            characters += content.Count(item => item is { IsNewZorbler: true, zorbler.unlocked: false });
        }

        private int Unpaid(Currency currency, Func<GiveItem, bool> pays) => content!.Where(pays).Sum(item => item.count) - paid.GetValueOrDefault(currency);
    }

    /// <summary>
    /// What a game that closes now owes: exact amounts and characters, the rest of the box on the screen and the prize of the wheel's
    /// grant; one prize for each drop; and whole boxes whose content is not known, from the shop's chain or the wheel.
    /// </summary>
    private sealed class Owing
    {
        // Every box pays at least this many coins, and between one and five credits or chroma credits.
        private const int LeastCoins = 15;
        private const int MostCredits = 5;

        private readonly Dictionary<Currency, int> amounts = Currency.All.ToDictionary(currency => currency, _ => 0);
        private int characters;
        private int drops;
        private int boxes;

        /// <summary>Null when nothing is owed.</summary>
        public static Owing? Of(ZorblersGame game, Opening? opening)
        {
            var owing = new Owing();
            opening?.Owe(owing.amounts, ref owing.characters, ref owing.drops);
            var chain = game.ShopVideoBonuses;
            owing.boxes += chain.fromShopAction ? chain.leftBoxesCount - 1 : 0;
            var wheel = game.Scenes.SelectMany(scene => scene.Root.SelfAndDescendants()).OfType<PrizeWheel>().FirstOrDefault();
            switch (wheel?.Bound is { } piece ? WheelPrize.Of(piece.Label) : null)
            {
                case { Intent: { } intent } prize:
                    owing.amounts[Grants.CurrencyOf(intent)!] += prize.Amount;
                    break;
                case { Box: not null }:
                    owing.boxes++;
                    break;
                case not null:
                    owing.drops++;
                    break;
            }

            return owing.amounts.Values.Any(amount => amount > 0) || owing.characters + owing.drops + owing.boxes > 0 ? owing : null;
        }

        public bool IsPaidBy(Dictionary<Currency, int> gains, int gained)
        {
            var rest = Currency.All.ToDictionary(currency => currency, currency => gains.GetValueOrDefault(currency) - amounts[currency]);
            var (restCharacters, credits) = (gained - characters, rest[Currency.Credits] + rest[Currency.ChromaCredits]);
            if (rest.Values.Any(amount => amount < 0) || restCharacters < 0)
            {
                return false;
            }

            // A drop pays one prize; a box pays its credits and its coins, and now and then a character.
            return boxes == 0
                ? rest.Values.Count(amount => amount > 0) + restCharacters == drops
                : drops == 0 && credits >= boxes && credits <= MostCredits * boxes && rest[Currency.Coins] >= LeastCoins * boxes && restCharacters <= boxes;
        }

        public override string ToString() =>
            $"{string.Join(", ", amounts.Where(amount => amount.Value > 0).Select(amount => $"{amount.Value} {amount.Key.Key}"))}, {characters} characters, {drops} drops, {boxes} boxes";
    }
}
