/*
 * Holds the shop's captions; File is a compile-time constant, so the fields above it can already
 * use its value.
 */
namespace Zorblers.Game.Shop;

internal static class ShopCaptions
{
    public static readonly Caption Featured = new(File);
    public static readonly Caption LuckyDip = new(File);
    public static readonly Caption Exchange = new(File);
    public static readonly Caption BestItem = new(File);
    public static readonly Caption NewsPitch = new(File);

    private const string File = "shop";
}
