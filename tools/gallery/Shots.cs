/*
 * Joins the features' shot lists, once when the class is first used, into the list that Program
 * filters; a new list must be added here to be taken.
 */
namespace Zorblers.Gallery;

/// <summary>The shots of every feature.</summary>
internal static class Shots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. MenuShots.All,
        .. BoxShots.All,
        .. DropShots.All,
        .. CharacterShots.All,
        .. BattleShots.All,
        .. PassShots.All,
        .. RoadShots.All,
        .. ShopShots.All,
        .. OnlineShots.All,
        .. StorageShots.All,
        .. AdvertShots.All,
        .. NicknameShots.All,
    ];
}
