using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Loot;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Progression;

/// <summary>What each picture of a reward stands for, on every road and pass, to hold against what the reward pays.</summary>
internal static class PrizePictures
{
    public const string Drop = "drop";

    private static readonly Dictionary<string, string> Stands = new()
    {
        ["free_box"] = BoxKinds.Free,
        ["normal_box"] = BoxKinds.Big,
        ["mega_box"] = BoxKinds.Mega,
        ["coin_pack2"] = Currency.Coins.Key,
        ["coin_pack3"] = Currency.Coins.Key,
        ["coin_one"] = Currency.Coins.Key,
        ["gem_pack2"] = Currency.Gems.Key,
        ["gem_one"] = Currency.Gems.Key,
        ["credits_pack2"] = Currency.Credits.Key,
        ["creditspin"] = Currency.Credits.Key,
        ["morecards"] = Currency.PowerPoints.Key,
        ["plus_star_icon"] = Currency.PowerPoints.Key,
        ["QuarnDrop/powerPoints"] = Currency.PowerPoints.Key,
        ["QuarnDrop/bigQuarn"] = Drop,
    };

    /// <summary>What the visible prize pictures of a card stand for; at least one, as every prize has a picture.</summary>
    public static string[] Of(Node card)
    {
        string[] shown = [.. card.SelfAndDescendants().OfType<Picture>()
            .Where(picture => picture.IsVisible && picture.Path is { } path && Stands.ContainsKey(path))
            .Select(picture => Stands[picture.Path!])];
        Assert.NotEmpty(shown);
        return shown;
    }

    /// <summary>What a change of the wallet paid: the one currency that rose.</summary>
    public static string PaidBy(IReadOnlyList<int> before, IReadOnlyList<int> after) =>
        Assert.Single(Currency.All.Where((_, index) => after[index] > before[index])).Key;

    public static int[] Balances(Playtest play) => [.. Currency.All.Select(currency => play.Game.Wallet[currency])];
}
