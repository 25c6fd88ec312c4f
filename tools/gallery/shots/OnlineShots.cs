namespace Zorblers.Gallery;

internal static class OnlineShots
{
    public static IEnumerable<Shot> All =>
    [

    ];
}
