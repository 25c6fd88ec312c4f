namespace Zorblers.Game.Shop;

internal static class ShopScene
{
    public static Node Build() => new() { Children = { new Backdrop(), new TopBar(SceneNames.MainMenu) } };
}
