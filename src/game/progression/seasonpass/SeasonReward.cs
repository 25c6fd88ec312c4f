using System.Globalization;
using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>What one track of the seasonal pass pays on one row.</summary>
/// <param name="Kind">A currency's kind, <see cref="Drop"/>, "skin" and a look's position, or empty for nothing.</param>
public readonly record struct SeasonReward(string Kind, int Amount)
{
    /// <summary>The kind of one reward drop.</summary>
    public const string Drop = "quarn";

    public const string DropPicture = "QuarnDrop/bigQuarn";

    private const string Skin = "skin";

    public bool IsEmpty => Kind == "";

    /// <summary>The position of the pass character's look, if that is the reward.</summary>
    public int? SkinPosition => Kind.StartsWith(Skin, StringComparison.Ordinal) ? int.Parse(Kind.AsSpan(Skin.Length), CultureInfo.InvariantCulture) : null;

    /// <summary>How the reward is shown and granted, if it is a currency.</summary>
    public (string Picture, string Icon, string Intent)? Grant => Kind switch
    {
        "power" => ("QuarnDrop/powerPoints", "plus_star_icon", Grants.PowerPoints),
        "gems" => ("gem_pack2", "gem_one", Grants.Gems),
        "coins" => ("coin_pack2", "coin_one", Grants.Coins),
        "credits" => ("credits_pack2", "creditspin", Grants.Credits),
        _ => null,
    };

    public string Picture => Grant?.Picture ?? (SkinPosition is { } position ? ZorblPassData.Look(position) : DropPicture);

    internal static SeasonReward Read(ContentNode? cell)
    {
        var reward = new SeasonReward(cell?["kind"].Text() ?? "", cell?.Find("amount")?.Number() ?? 0);
        return cell is null || reward.Kind == Drop || reward.Grant is not null || reward.SkinPosition is not null ? reward : throw cell.Fault("is no kind of reward");
    }
}
