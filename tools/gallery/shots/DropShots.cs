namespace Zorblers.Gallery;

internal static class DropShots
{
    public static IEnumerable<Shot> All =>
    [

    ];
}
