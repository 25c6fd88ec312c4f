namespace Zorblers.Game.App;

/// <summary>The main menu's three upright parts. The outer two are 400 wide, and take a share of what a wide window adds.</summary>
internal static class MenuColumns
{
    private const float Growth = 0.15f;

    private static readonly float Reach = Theme.Margin + 400 - (Growth * Viewport.DesignSize.X);

    public static Place Left => Place.Share(0, 0, Growth, 1).Inset(Theme.Margin, 0, -Reach, 0);

    public static Place Middle => Place.Share(Growth, 0, 1 - Growth, 1).Inset(Reach, 0);

    public static Place Right => Place.Share(1 - Growth, 0, 1, 1).Inset(-Reach, 0, Theme.Margin, 0);
}
