namespace Zorblers.Game.Shop;

/// <summary>A button that scrolls the market to a stall.</summary>
internal sealed class WalkToStall : ButtonScript
{
    public required Stall Stall { get; init; }

    public override void ButtonClick()
    {
        playsound(Sounds.MenuClick);
        Stall.BringIntoView(glide: true);
    }
}
