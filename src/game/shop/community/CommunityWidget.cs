namespace Zorblers.Game.Shop;

/// <summary>The end of the main menu's bottom bar. It takes room only for those of its buttons that are active.</summary>
internal sealed class CommunityWidget : Row
{
    private const float ButtonWidth = 200;

    public CommunityWidget() => At = Place.LeftBand(0);

    protected override void Tick()
    {
        var width = 0f;
        foreach (var button in Children)
        {
            width += button.Active ? ButtonWidth : 0;
        }

        At = Place.LeftBand(width);
    }
}
