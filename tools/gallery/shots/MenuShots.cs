namespace Zorblers.Gallery;

internal static class MenuShots
{
    public static IEnumerable<Shot> All =>
    [
        new("menu", _ => { }),
    ];
}
