namespace Zorblers.Gallery;

internal static class BoxShots
{
    public static IEnumerable<Shot> All =>
    [

    ];
}
