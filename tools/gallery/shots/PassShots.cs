namespace Zorblers.Gallery;

internal static class PassShots
{
    public static IEnumerable<Shot> All =>
    [

    ];
}
