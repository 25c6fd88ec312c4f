namespace Zorblers.Gallery;

internal static class BattleShots
{
    public static IEnumerable<Shot> All =>
    [

    ];
}
