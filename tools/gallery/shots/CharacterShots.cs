namespace Zorblers.Gallery;

internal static class CharacterShots
{
    public static IEnumerable<Shot> All =>
    [

    ];
}
