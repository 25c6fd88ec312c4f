namespace Zorblers.Gallery;

internal static class ShopShots
{
    public static IEnumerable<Shot> All =>
    [

    ];
}
