namespace Zorblers.Gallery;

internal static class RoadShots
{
    public static IEnumerable<Shot> All =>
    [

    ];
}
